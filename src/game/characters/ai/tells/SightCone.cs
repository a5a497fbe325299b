namespace QuorvaneNetwork;

/// <summary>
/// Draws the nurse's sight by the measures of the decision beside it, so the two cannot differ. She sees a player
/// whose feet touch her circle, so the cone reaches as far as the middle of the feet can be when they touch it.
/// </summary>
public class SightCone : QVFieldOfRender
{
    /// <summary>Half the size of the feet that she looks for.</summary>
    private Vector2 feet;

    protected override float FarthestReach => CurRadius + feet.Length();

    protected override void OnCreate()
    {
        var sight = Object.Require<QVAIDecisionDetectPlayer>();
        (ViewRadius, ViewAngle, viewMask) = (sight.DetectRadius, sight.DetectAngle, sight.ObstacleMask);
        ViewPosition = sight.DetectionOriginOffset;
    }

    protected override void OnFirstFrame()
    {
        // Until she first turns she looks down the screen, as her sight does.
        if (Direction == QVFOVDirection.None)
            DirectionCal(QVFOVDirection.Down);
        base.OnFirstFrame();
        if (Find.First<QVPlayer>()?.Object.Get<Collider>() is { } player)
            feet = player.Bounds.Size / 2;
    }

    /// <summary>
    /// How far along the direction a box of the feet's size can stand and still touch the circle: the corner nearest
    /// the eye then lies on it, or one side does where the box straddles the direction's axis.
    /// </summary>
    protected override float ReachAlong(Vector2 direction)
    {
        var (across, down) = (MathF.Abs(direction.X), MathF.Abs(direction.Y));
        if (down * (CurRadius + feet.X) <= across * feet.Y)
            return (CurRadius + feet.X) / across;
        if (across * (CurRadius + feet.Y) <= down * feet.X)
            return (CurRadius + feet.Y) / down;
        var side = across * feet.X + down * feet.Y;
        return side + MathF.Sqrt(side * side - feet.LengthSquared() + CurRadius * CurRadius);
    }
}
