/*
 * Start saves the rig's two smoothness values, applies the row's speed and makes the row's object
 * the only target. Event, run once the delay has passed, puts the saved values back and targets
 * the player. One step object serves successive rows, so the rig is looked up until found and then
 * kept.
 */
namespace QuorvaneNetwork;

/// <summary>Has the main camera follow a world object for the row's delay, and then the player again.</summary>
public class QVProductionCameraMove(QVProductionManager manager) : QVProductionState(manager)
{
    private CameraRig? cameraRigComponent;
    private SceneObject? playerObject;
    private (float Horizontal, float Vertical)? usualSmoothness;

    public override bool OnEnter()
    {
        cameraRigComponent ??= Find.Tagged(Tags.MainCamera)?.Get<CameraRig>();
        // Looked up on each entry; the last player found is kept when the tag finds none.
        playerObject = Find.Tagged(Tags.Player) ?? playerObject;
        return base.OnEnter();
    }

    public override void Start()
    {
        base.Start();
        if (cameraRigComponent is not { } rig)
            return;

        usualSmoothness = (rig.HorizontalSmoothness, rig.VerticalSmoothness);
        // A speed of -1 leaves the smoothness alone.
        if (Row.speed != -1)
            rig.HorizontalSmoothness = rig.VerticalSmoothness = Row.speed;
        if (Target is { } target)
            Follow(rig, target.Object, Vector2.Zero);
    }

    public override void Event()
    {
        if (cameraRigComponent is not { } rig || usualSmoothness is not { } usual)
            return;

        (rig.HorizontalSmoothness, rig.VerticalSmoothness) = usual;
        Follow(rig, playerObject.Alive(), Vector2.UnitY);
    }

    private static void Follow(CameraRig rig, SceneObject? target, Vector2 offset)
    {
        // Without this the camera would follow the old target as well. A null target leaves the
        // rig with none.
        rig.RemoveAllTargets();
        if (target != null)
            rig.AddTarget(target, offset: offset);
    }
}
