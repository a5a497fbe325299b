namespace QuorvaneNetwork;

/// <summary>A block that can be opened: it then uses what it guards, and gets out of the way.</summary>
public abstract class OpeningBlock : QVObjectBlock
{
    /// <summary>What the block guards, such as the shut door behind it.</summary>
    public ObjectInstance? blockObject;

    /// <summary>Seconds until it opens.</summary>
    public float interactionDelay;

    protected virtual bool LeavesWhenOpened => true;

    /// <summary>The opening itself.</summary>
    public virtual void Interaction()
    {
        blockObject.Alive()?.OnInteraction();
        if (LeavesWhenOpened)
            Object.SetActive(false);
        instance?.InteractionEndDelegateVoid?.Invoke();
    }

    protected void OpenAfterDelay()
    {
        if (interactionDelay > 0 && Object.ActiveInScene)
            After(interactionDelay, Interaction);
        else
            Interaction();
    }
}
