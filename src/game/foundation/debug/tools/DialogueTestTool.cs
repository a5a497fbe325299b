namespace QuorvaneNetwork;

/// <summary>A test tool: wakes a scene's managers one after another, and starts any dialogue from a button.</summary>
public class DialogueTestTool : Component
{
    private const float Interval = 0.3f;

    public QVGameDataManager? GDManager;
    public DialogueManager? DManager;
    public QVQuestManager? QManager;
    public Game? game;

    public void StartDialogue(int index) => DialogueEvent.IndexDiagloue(index);

    /// <summary>The line that is shown, or -1.</summary>
    public int GetDialogueIndex() => DManager?.Info?.index ?? -1;

    protected override void OnFirstFrame() => StartSequence(Wake());

    private IEnumerator<Wait> Wake()
    {
        GDManager?.Object.SetActive(true);
        yield return Wait.Seconds(Interval);
        DManager?.Object.SetActive(true);
        QManager?.Object.SetActive(true);
        yield return Wait.Seconds(Interval);
        game?.Object.SetActive(true);
    }
}
