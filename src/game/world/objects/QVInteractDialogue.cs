namespace QuorvaneNetwork;

/// <summary>Something to look at: using it starts a dialogue, always the same one.</summary>
public class QVInteractDialogue : QVObjectBase
{
    public int dialogueIndex = -1;

    public override bool InteractionCheck() => base.InteractionCheck() && dialogueIndex > 0;

    public override bool OnInteraction()
    {
        if (!base.OnInteraction())
            return false;

        DialogueEvent.IndexDiagloue(dialogueIndex);
        return true;
    }
}
