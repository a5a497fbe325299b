namespace QuorvaneNetwork;

/// <summary>Her sight: a cone with a clear line, in which nobody hiding is seen.</summary>
public class QVAIDecisionDetectPlayer : SensingDecision
{
    public float DetectRadius = 3;

    /// <summary>The whole width of the cone, in degrees.</summary>
    public float DetectAngle = 150;
    public LayerMask ObstacleMask;

    private QVUnit Unit => field ??= Object.Require<QVUnit>();

    public override bool Decide() => DetectTarget();

    protected virtual bool DetectTarget() => Sense(DetectRadius) is { Object: var target } found
        && IsBeforeHer(target) && IsInPlainSight(target) && target.Get<QVUnit>()?.IsHiding != true && Aim(found);

    private bool IsBeforeHer(SceneObject target)
    {
        var way = target.Position - Object.Position;
        return way == Vector2.Zero || MathF.Abs(Maths.Turn(Unit.GetDirVec3().Angle(), way.Angle())) < DetectAngle / 2;
    }

    private bool IsInPlainSight(SceneObject target)
    {
        var eye = Object.Require<Collider>().Bounds.Centre;
        var way = target.Require<Collider>().Bounds.Centre - eye;
        return !QVDebug.RayCast(eye, way, way.Length(), ObstacleMask, Color.Red).IsHit;
    }
}
