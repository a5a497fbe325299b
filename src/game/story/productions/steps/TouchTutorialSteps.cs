namespace QuorvaneNetwork;

/// <summary>Shows the joystick for the row's delay.</summary>
public class QVProductionMoveBtnFocus(QVProductionManager manager) : TutorialStep(manager)
{
    protected override bool ServesThisMode => IsMobile;

    protected override void Highlight(Action done) =>
        QVHighlightUIEvent.OnHighLightMoveUI("Controller/face", Row.delay_time, done);
}

/// <summary>Has the player press the action button, which then acts on whatever is in front.</summary>
public class QVProductionActionBtnFocus(QVProductionManager manager) : TutorialStep(manager)
{
    protected override bool ServesThisMode => IsMobile;

    protected override void Highlight(Action done) => QVHighlightUIEvent.OnHighLightActionUI(() =>
    {
        QVInputManager.Instance.InteractButtonDown();
        done();
    });
}

/// <summary>Has the player press the action button in front of a hide spot.</summary>
public class QVProductionHideBtnFocus(QVProductionManager manager) : QVProductionActionBtnFocus(manager)
{
    protected override string? Obstacle()
    {
        var sensor = Find.Tagged(Tags.Player)?.Get<QVFOVObjectBaseChecker>();
        sensor?.FindVisibleTargets();
        sensor?.TargetCheckEvent();
        return sensor?.IsHideObjectDetected() == true ? null : "no hide spot is in view";
    }
}
