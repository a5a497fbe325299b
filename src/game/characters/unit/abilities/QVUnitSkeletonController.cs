using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork;

/// <summary>Shows a unit's gait and facing on a skeleton directly, with one rig for each side.</summary>
public class QVUnitSkeletonController : QVUnitAbility
{
    /// <summary>The facing shown until the unit's first frame.</summary>
    public QVDirection InitDir;
    public Rig? back;
    public Rig? front;

    /// <summary>Faces left; it is mirrored for the right.</summary>
    public Rig? side;
    public Skeleton? skeletonAnimation;

    public Rig? GetAssetByDir(QVDirection dir) => dir.ToVector() switch
    {
        { Y: < 0 } => front,
        { Y: > 0 } => back,
        { X: not 0 } => side,
        _ => null,
    };

    public override void Init()
    {
        Show(InitDir);
        base.Init();
    }

    public override void AnimationUpdate()
    {
        Show(Unit.DirectionState.CurrentState);
        skeletonAnimation?.Animation = MovementState switch
        {
            MovementStates.Idle => "idle1",
            MovementStates.Walking => "walk1",
            MovementStates.Running => "run1",
            _ => "",
        };
    }

    private void Show(QVDirection facing)
    {
        skeletonAnimation?.FlipX = facing == QVDirection.Right;
        skeletonAnimation?.Rig = GetAssetByDir(facing) ?? skeletonAnimation.Rig;
    }
}
