namespace QuorvaneNetwork;

/// <summary>Has the player press the bag button, unless the keyboard's step has had the bag opened already.</summary>
public class QVProductionBagBtnFocus(QVProductionManager manager) : TutorialStep(manager)
{
    protected override bool ServesThisMode => Find.First<QVInventoryInputManager>()?.GetInventoryState() != true;

    protected override void Highlight(Action done) => QVHighlightUIEvent.OnHighLightOpenInventoryUI(done);
}

/// <summary>Has the player press the slot of the open bag whose number is the row's object id.</summary>
public abstract class BagSlotStep(QVProductionManager manager) : TutorialStep(manager)
{
    private const int CardSlots = 3;

    protected override bool LocksBag => true;

    // Between two steps the player is free to close the bag, and so to leave the lesson.
    protected override bool ServesThisMode => Find.First<QVInventoryInputManager>()?.GetInventoryState() == true;

    public override void Start()
    {
        if (Row.object_id >= CardSlots)
            Log.Error("equipment Index error");
        base.Start();
    }
}

/// <inheritdoc/>
public class QVProductionBagMainSlotFocus(QVProductionManager manager) : BagSlotStep(manager)
{
    protected override void Highlight(Action done) =>
        QVHighlightUIEvent.OnHighLightMainInventorySlotUI(done, Row.object_id);
}

/// <inheritdoc/>
public class QVProductionBagEquipSlotFocus(QVProductionManager manager) : BagSlotStep(manager)
{
    protected override void Highlight(Action done) =>
        QVHighlightUIEvent.OnHighLightEquipInventorySlotUI(done, Row.object_id);
}

/// <summary>Shows where an item's details are.</summary>
public class QVProductionBagDetailFocus(QVProductionManager manager) : TutorialStep(manager)
{
    protected override void Highlight(Action done) => QVHighlightUIEvent.OnHighLightNoticeInventoryDetailUI(done);
}

/// <summary>Closes the bag for the player.</summary>
public class QVProductionForceBagClose(QVProductionManager manager) : TutorialStep(manager)
{
    protected override void Highlight(Action done) => QVHighlightUIEvent.OnHighLightCloseInventoryUI_PC(done);
}
