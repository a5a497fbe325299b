namespace QuorvaneNetwork;

/// <summary>
/// A block that opens for someone who has the right item, even in a chase. The dialogue of its step plays when it has
/// opened.
/// </summary>
public abstract class LockBlock : OpeningBlock
{
    public InventoryItem? Key;

    /// <summary>What is said when it refuses outside a chase.</summary>
    public int LockDialogueIndex = -1;

    public QVSoundData refusalSound;

    protected abstract bool KeyFits { get; }

    public override bool Init()
    {
        base.Init();
        refusalSound.SetSound();
        return true;
    }

    public override bool InteractionConnect()
    {
        if (!base.InteractionConnect())
            return false;

        instance!.InteractionDelegateVoid -= instance.OnDialogue;
        instance.InteractionEndDelegateVoid += instance.OnDialogue;
        return true;
    }

    public override bool InteractionCheck()
    {
        if (!BaseInteractionCheck())
            return false;
        if (KeyFits)
            return true;

        refusalSound.PlaySound();
        Refusal.ByLock(LockDialogueIndex);
        return false;
    }

    public override bool OnInteraction()
    {
        if (!base.OnInteraction())
            return false;

        OpenAfterDelay();
        PlayOpeningSound();
        return true;
    }

    protected abstract void PlayOpeningSound();
}
