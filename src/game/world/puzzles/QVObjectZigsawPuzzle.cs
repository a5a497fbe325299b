namespace QuorvaneNetwork;

/// <summary>A jigsaw piece. It is picked like any other item, and the pieces are joined by compounding.</summary>
public class QVObjectZigsawPuzzle : QVInteractItemPicker
{
    public int CompleteDialogue = -1;

    public QVObjectZigsawPuzzle() => DisableObjectWhenDepleted = true;

    public override bool OnInteraction() => base.OnInteraction() && Object.ActiveInScene;

    /// <summary>A piece never finishes the jigsaw: compounding does.</summary>
    public bool GetPuzzleCompleteState() => false;

    /// <summary>Gives the piece without the player's doing, and starts its dialogue.</summary>
    public virtual void PickItem()
    {
        OnEvent();
        DialogueEvent.StartIfAny(CompleteDialogue);
    }
}
