namespace QuorvaneNetwork;

/// <summary>
/// Knows which targets lie in a cone before its unit with nothing in between. It searches only when asked, and reports
/// each target once as it comes into view and once as it leaves.
/// </summary>
public class QVFieldOfView : Component
{
    public enum QVFOVDirection { None, Up, Down, Left, Right, Down_Right, Down_Left, Up_Right, Up_Left }

    /// <summary>How near the end of the line of sight an obstacle only touches what is seen.</summary>
    private const float Touching = 0.01f;

    private static readonly float[] AngleByDirection = [0, 0, 180, -90, 90, 135, 225, 45, 315];

    public LayerMask targetMask;
    public LayerMask obstacleMask;
    public List<QVFovUtil> utilList = [];

    private readonly List<SceneObject> visibleTargets = [];
    private readonly List<SceneObject> prevtargets = [];
    private readonly List<Collider> near = [];

    /// <summary>Where the eye is, from the object's position.</summary>
    public Vector2 ViewPosition { get; set; }
    public float ViewRadius { get; set; } = 1;

    /// <summary>The whole width of the cone, in degrees.</summary>
    public float ViewAngle { get; set; } = 1;

    /// <summary>The radius of the moment, which utilities change.</summary>
    [Transient]
    public float CurRadius { get; set; }

    public QVFOVDirection Direction { get; private set; }

    public ListView<SceneObject> VisibleTargets => new(visibleTargets);

    /// <summary>The facing in degrees, clockwise from up.</summary>
    protected float DirAngle => AngleByDirection[(int)Direction];

    protected Vector2 Eye => Object.Position + ViewPosition;

    public virtual void DirectionCal(QVFOVDirection dir) => Direction = dir;

    /// <summary>The direction that lies so many degrees clockwise from the facing.</summary>
    public virtual Vector2 DirFromAngle(float angleIndegrees, bool angleIsGlobal) =>
        Maths.Direction(90 - DirAngle - angleIndegrees + (angleIsGlobal ? 0 : Object.Rotation));

    /// <summary>Searches, then reports what has changed.</summary>
    public void Look()
    {
        FindVisibleTargets();
        TargetCheckEvent();
    }

    public virtual void FindVisibleTargets()
    {
        visibleTargets.Clear();
        Physics.OverlapCircle(Eye, CurRadius, targetMask, near);
        foreach (var collider in near)
        {
            if (Sees(collider.Object))
                visibleTargets.Add(collider.Object);
        }
    }

    public virtual void TargetCheckEvent()
    {
        for (var i = 0; i < prevtargets.Count; i++)
        {
            var target = prevtargets[i];
            if (visibleTargets.Contains(target))
                continue;
            prevtargets.RemoveAt(i--);
            TargetOff(target);
        }

        for (var i = 0; i < visibleTargets.Count; i++)
        {
            if (prevtargets.Contains(visibleTargets[i]))
                continue;
            prevtargets.Add(visibleTargets[i]);
            TargetOn(visibleTargets[i]);
        }
    }

    public virtual void AllEventOff()
    {
        visibleTargets.Clear();
        TargetCheckEvent();
    }

    public virtual SceneObject? GetFirstObject() => null;

    public void OnUtilEnter(Type utilType) => UtilOf(utilType)?.OnEnter();

    public void OnUtilExit(Type utilType) => UtilOf(utilType)?.OnExit();

    protected virtual void TargetOn(SceneObject target) { }

    protected virtual void TargetOff(SceneObject target) { }

    protected override void OnFirstFrame() => CurRadius = ViewRadius;

    protected override void OnFrame()
    {
        foreach (var util in utilList)
            util.Alive()?.UtilUpdate(this, Time.Delta);
    }

    protected virtual bool Sees(SceneObject target)
    {
        var way = target.Position - Object.Position;
        var offFacing = way == Vector2.Zero ? 0 : MathF.Abs(Maths.Turn(90 - DirAngle, way.Angle()));
        if (offFacing >= ViewAngle / 2)
            return false;

        // A locker is tall enough to block sight, but not the sight of itself; a bed that stands against a wall, with
        // its position on the wall's face, is not behind that wall.
        var hit = Physics.Raycast(Object.Position, way, way.Length(), obstacleMask);
        return !hit.IsHit || hit.Collider.Object.IsWithin(target) || hit.Distance > way.Length() - Touching;
    }

    private QVFovUtil? UtilOf(Type type)
    {
        foreach (var util in utilList)
        {
            if (util.GetType() == type)
                return util.Alive();
        }
        return null;
    }
}
