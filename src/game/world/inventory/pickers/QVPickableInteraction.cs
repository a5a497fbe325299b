namespace QuorvaneNetwork;

/// <summary>
/// Has the picker beside it give its item, with effects before and after, and then goes away. What did not fit stays.
/// </summary>
public class QVPickableInteraction : Component
{
    /// <summary>Seconds from the pick until the object is switched off.</summary>
    public float DisableDelay;

    public FeedbackSequence? PickedFeedbacks;
    public FeedbackSequence? AfterPickedFeedbacks;

    private ItemPicker? Picker => Object.Get<ItemPicker>();

    public virtual void PickItem(SceneObject taker)
    {
        if (!CheckIfPickable())
            return;

        Effects();
        Picker?.Pick();
        Pick(taker);
        AfterPickFeedbacks();
        if (Picker is { Quantity: > 0 })
            return;

        if (DisableDelay == 0)
            Object.SetActive(false);
        else
            After(DisableDelay, () => Object.SetActive(false));
    }

    public virtual bool CheckIfPickable() => Picker?.HasRoom() ?? true;

    protected virtual void Effects() => PickedFeedbacks?.Play();

    protected virtual void AfterPickFeedbacks() => AfterPickedFeedbacks?.Play();

    /// <summary>What else the pick does to whoever took the item.</summary>
    protected virtual void Pick(SceneObject taker) { }

    protected override void OnFirstFrame()
    {
        PickedFeedbacks?.Initialise(Object);
        AfterPickedFeedbacks?.Initialise(Object);
    }

    protected override void OnTriggerEnter(Collider other) => PlayerEvent.AddInteraction(0, Object);

    protected override void OnTriggerExit(Collider other) => PlayerEvent.RemoveInteraction(0, Object);
}
