namespace QuorvaneNetwork;

/// <summary>Shows how to run.</summary>
public class QVProductionPlayerRun(QVProductionManager manager) : TutorialStep(manager)
{
    protected override bool ServesThisMode => !IsMobile;

    protected override bool LocksBag => true;

    protected override void Highlight(Action done) => QVHighlightUIEvent.OnHighLightRunTutorial_PC(done);
}

/// <summary>Has the player open the bag, by its button or its key.</summary>
public class QVProductionBagBtnPCFocus(QVProductionManager manager) : TutorialStep(manager)
{
    protected override bool ServesThisMode => !IsMobile;

    protected override void Highlight(Action done) => QVHighlightUIEvent.OnHighLightOpenInventoryUI_PC(done);
}

/// <summary>Shows how to equip a card key.</summary>
public class QVProductionCardKeyPC(QVProductionManager manager) : TutorialStep(manager)
{
    protected override bool ServesThisMode => !IsMobile;

    protected override bool LocksBag => true;

    protected override void Highlight(Action done) => QVHighlightUIEvent.OnHighLightEquipInventoryUI_PC(done);
}
