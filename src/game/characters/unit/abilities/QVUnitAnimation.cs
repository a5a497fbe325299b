using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork;

/// <summary>Shows a unit's gait and facing through its animator's "Walking", "Running", "DirX" and "DirY".</summary>
public class QVUnitAnimation : QVUnitAbility
{
    /// <summary>The facing last shown.</summary>
    public QVDirection CurDir { get; private set; }

    /// <summary>A diagonal facing shows the side. The unit's own facing does not change.</summary>
    public virtual void SetAnimationDirection(QVDirection dir)
    {
        var way = dir.ToVector();
        CurDir = dir;
        Unit.CharacterAnimator?.SetFloat("DirX", way.X);
        Unit.CharacterAnimator?.SetFloat("DirY", way.X == 0 ? way.Y : 0);
    }

    public void ShowMovement() => Show(MovementState);

    public override void AnimationUpdate()
    {
        ShowMovement();
        SetAnimationDirection(Unit.DirectionState.CurrentState);
    }

    public override void Pause()
    {
        base.Pause();
        Show(MovementStates.Idle);
    }

    public override void UnPause()
    {
        base.UnPause();
        ShowMovement();
    }

    /// <summary>A mood beyond the list keeps the controller that there is.</summary>
    protected void UseController(List<AnimatorController> byMood, int mood)
    {
        if (mood < byMood.Count)
            Unit.CharacterAnimator?.Controller = byMood[mood];
    }

    private void Show(MovementStates gait)
    {
        Unit.CharacterAnimator?.SetBool("Walking", gait == MovementStates.Walking);
        Unit.CharacterAnimator?.SetBool("Running", gait == MovementStates.Running);
    }
}
