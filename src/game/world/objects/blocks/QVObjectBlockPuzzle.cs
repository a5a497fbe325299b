namespace QuorvaneNetwork;

/// <summary>A block that sets the player a puzzle, and opens when the puzzle reports that it is solved.</summary>
public class QVObjectBlockPuzzle : OpeningBlock
{
    public PuzzleEvent.PuzzleEventEnum PuzzleType;

    /// <summary>The answer, such as the number pad's code.</summary>
    public int Passward;

    public int CompleteDialogue = -1;
    public QVSoundData interactionSound;

    /// <summary>Whether the block is switched off once it has opened.</summary>
    public bool isInteractionActiveChange = true;

    protected override bool LeavesWhenOpened => isInteractionActiveChange;

    public override bool Init()
    {
        base.Init();
        interactionSound.SetSound();
        return true;
    }

    public override bool InteractionCheck() => BaseInteractionCheck();

    public override bool OnInteraction()
    {
        if (!base.OnInteraction())
            return false;

        PuzzleEvent.Puzzle(PuzzleType, Object, Passward);
        return true;
    }

    public virtual void Complete()
    {
        interactionSound.PlaySound();
        OpenAfterDelay();
    }

    /// <summary>Lets the player through without the answer, silently.</summary>
    public virtual void FailORCancle() => After(interactionDelay, Interaction);

    public override void Interaction()
    {
        OnEvent();
        DialogueEvent.StartIfAny(CompleteDialogue);
        base.Interaction();
    }
}
