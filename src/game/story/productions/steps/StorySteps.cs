namespace QuorvaneNetwork;

/// <summary>Starts the dialogues that its arguments name, and lasts until all have been shown.</summary>
public class QVProductionDialogue(QVProductionManager manager, DialogueManager dialogueManager)
    : QVProductionState(manager)
{
    public override void Start()
    {
        base.Start();
        foreach (var index in Row.Keys)
            DialogueEvent.IndexDiagloue(index);
    }

    public override bool IsEventEnd() => base.IsEventEnd() && dialogueManager.Alive()?.CurRoutine is null;
}

/// <summary>Starts the quests that its arguments name, when the row ends.</summary>
public class QVProductionQuestStart(QVProductionManager manager) : QVProductionState(manager)
{
    public override void Event()
    {
        foreach (var quest in Row.Keys)
            QVQuestStateEvent.Trigger(QVQuestState.Play, quest);
    }
}
