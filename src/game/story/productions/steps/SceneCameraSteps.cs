/*
 * Finds the row's camera and the main one, and switches or moves them. The on and off steps set
 * the two Enabled flags in opposite ways and then wait out the delay. The slide leaves those flags
 * alone: Start sets its course, update moves the camera each frame, and clearing playCamera ends
 * the row.
 */
namespace QuorvaneNetwork;

/// <summary>A step that works with the camera of the row's world object.</summary>
public abstract class SceneCameraStep(QVProductionManager manager) : QVProductionState(manager)
{
    protected Camera? FindPlayCamera() => CameraOf(Target?.Object, "playCamera");

    protected void ShowSceneCamera(bool shown)
    {
        CameraOf(Find.Tagged(Tags.MainCamera), "mainCamera")?.Enabled = !shown;
        FindPlayCamera()?.Enabled = shown;
    }

    private static Camera? CameraOf(SceneObject? holder, string name)
    {
        var camera = holder?.Get<Camera>();
        // A missing holder gives null without a log entry; only a holder that lacks a camera is
        // reported.
        if (holder != null && camera is null)
            Log.Error($"{name} is NULL");
        return camera;
    }
}

/// <summary>Cuts to a scene camera.</summary>
public class QVProductionCameraOn(QVProductionManager manager) : SceneCameraStep(manager)
{
    public override void Start()
    {
        base.Start();
        ShowSceneCamera(true);
    }
}

/// <summary>Cuts back to the main camera.</summary>
public class QVProductionCameraOff(QVProductionManager manager) : SceneCameraStep(manager)
{
    public override void Start()
    {
        base.Start();
        ShowSceneCamera(false);
    }
}

/// <summary>Slides a scene camera between two points of its room, over the row's delay, and ends on arrival.</summary>
public class QVProductionCameraAtoB(QVProductionManager manager) : SceneCameraStep(manager)
{
    private const float ArrivalDistanceSquared = 0.02f;

    private SceneObject? playCamera;
    private Vector2 targetPos;
    private float speed;

    public override void Start()
    {
        base.Start();
        // The step object is reused, so a camera left from an earlier row must go before the
        // checks, or update would keep moving it after GiveUp.
        playCamera = null;
        if (FindPlayCamera() is not { } camera || Row.Point(0) is not { } from || Row.Point(2) is not { } to)
        {
            GiveUp("a slide needs a camera and two points");
            return;
        }

        playCamera = camera.Object;
        playCamera.LocalPosition = from;
        targetPos = to;
        // A distance of 6 over a delay of 3 gives 2 units a second. A delay of 0 is raised to the
        // real frame time, which keeps the divisor off zero.
        speed = Vector2.Distance(from, to) / MathF.Max(Row.delay_time, Time.RealDelta);
        NPCMovementEvent.MoveStart();
    }

    public override void update(float dt)
    {
        base.update(dt);
        if (playCamera.Alive() is not { } camera)
            return;

        // The limit is squared, so arrival counts from about 0.14 units away. The camera then
        // snaps to the exact point.
        if (Vector2.DistanceSquared(camera.LocalPosition, targetPos) < ArrivalDistanceSquared)
            (camera.LocalPosition, playCamera) = (targetPos, null);
        else
            camera.LocalPosition = Maths.MoveTowards(camera.LocalPosition, targetPos, speed * dt);
    }

    /// <summary>
    /// Replaces the delay test, so a late arrival prolongs the row. A camera destroyed on the way
    /// ends it too.
    /// </summary>
    public override bool IsEventEnd() => playCamera.Alive() is null;
}
