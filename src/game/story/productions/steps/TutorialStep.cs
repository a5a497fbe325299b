namespace QuorvaneNetwork;

/// <summary>
/// A step that points at a control and lasts until the player has used it. In a control mode that it does not serve
/// it only waits out its delay. No quest hears of these steps.
/// </summary>
public abstract class TutorialStep(QVProductionManager manager) : QVProductionState(manager)
{
    private bool isEnd;

    protected static bool IsMobile => QVInputManager.Instance.IsMobile;

    protected virtual bool ServesThisMode => true;

    /// <summary>Whether the bag can be neither opened nor closed until the player has done the step.</summary>
    protected virtual bool LocksBag => false;

    public override void Start()
    {
        isEnd = !ServesThisMode;
        if (isEnd)
            return;

        if (Obstacle() is { } why)
        {
            GiveUp(why);
            return;
        }

        HoldBag(true);
        Highlight(Done);
        if (Find.First<QVHighlightUIManager>()?.Fault is { } fault)
            GiveUp(fault);
    }

    public override bool IsEventEnd() => base.IsEventEnd() && isEnd;

    /// <summary>Why the player could not do the step now, if there is a reason.</summary>
    protected virtual string? Obstacle() => null;

    protected abstract void Highlight(Action done);

    private void Done()
    {
        HoldBag(false);
        isEnd = true;
    }

    private void HoldBag(bool held)
    {
        if (LocksBag)
            Find.First<QVInventoryInputManager>()?.InventoryOpenForceFlag = held;
    }
}
