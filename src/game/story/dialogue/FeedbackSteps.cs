namespace QuorvaneNetwork;

/// <summary>A feedback step that asks for another dialogue: by its first line, or else by that line's index.</summary>
public class FeedbackDialogue : FeedbackStep
{
    public enum FeedbackDialogueType { Index }

    public DialogueData? info;
    public int targetIndex = -1;
    public FeedbackDialogueType dialogueType;

    protected override void CustomPlayFeedback(Vector2 position, float attenuation)
    {
        if (dialogueType == FeedbackDialogueType.Index && (info != null || targetIndex >= 0))
            DialogueEvent.IndexDiagloue(info?.index ?? targetIndex);
    }
}

/// <summary>A feedback step that changes the player's costume.</summary>
public class FeedbackPlayerCondition : FeedbackStep
{
    public enum FeedbackItemType { normal, detective }

    public FeedbackItemType noticeType;

    protected override void CustomPlayFeedback(Vector2 position, float attenuation)
    {
        if (Enum.IsDefined(noticeType))
            PlayerEvent.ChangeCostume();
    }
}
