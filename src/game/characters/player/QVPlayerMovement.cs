using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork;

/// <summary>The player's walk: it reads the controls, and steers round a corner that is only clipped.</summary>
public class QVPlayerMovement : QVUnitMovement
{
    private const float ProbeLength = 0.1f;
    private const float ProbeMargin = 0.02f;
    private const float VerticalProbeLead = 0.0075f;

    /// <summary>What the corner probes see.</summary>
    public LayerMask collisionMask;
    public int horizontalRayCount = 4;
    public int VerticalRayCount = 4;

    private CollisionInfo collisions;

    /// <summary>The way that was asked for, while the walk is steered off it.</summary>
    private Vector2? steeredFrom;

    /// <summary>The sides on which this frame's probe met something.</summary>
    public CollisionInfo Collisions => collisions;

    private BoxCollider Box => field ??= Object.Require<BoxCollider>();

    public static float CalcForceMoveDistance(int index, float space) => MathF.Round(index * space * 100) / 100;

    public static QVDirection GetRotationDirectionByCollisionTime(QVDirection dir, bool endIndexFlag) => dir switch
    {
        QVDirection.Front => endIndexFlag ? QVDirection.Left : QVDirection.Right,
        QVDirection.Back => endIndexFlag ? QVDirection.Right : QVDirection.Left,
        QVDirection.Left => endIndexFlag ? QVDirection.Back : QVDirection.Front,
        QVDirection.Right => endIndexFlag ? QVDirection.Front : QVDirection.Back,
        _ => QVDirection.Right,
    };

    public bool isMobile() => Unit.InputManager.InputForcedMode == QVInputManager.InputForcedModes.Mobile;

    public bool isMobileUICheck() => isMobile();

    public void ClimbSlope(ref Vector2 velocity, float slopeAngle)
    {
        var along = Maths.Direction(slopeAngle) * MathF.Abs(velocity.X);
        if (velocity.Y > along.Y)
            return;
        velocity = new(MathF.CopySign(along.X, velocity.X), along.Y);
        collisions.below = true;
    }

    protected override void HandleInput()
    {
        input = Unit.IsHiding ? Vector2.Zero : Unit.InputManager.PrimaryMovement;
        var step = Vector2.Round(input);
        if (isMobile())
            input = step;

        var asked = input;
        RayCastCollisionMove(step);
        steeredFrom = input == asked ? null : step;
    }

    // Turning with the steering would point Tavi away from the very thing that the player walked up to.
    protected override Vector2 FacingStep() => steeredFrom ?? base.FacingStep();

    protected override void HandleMovement()
    {
        base.HandleMovement();
        if (Unit.Controller.Grounded && IsMoving && MovementState != MovementStates.Running)
            MovementState = MovementStates.Walking;
    }

    private void RayCastCollisionMove(Vector2 step)
    {
        collisions.Reset();
        if (step.X != 0)
            ProbeSideways(step);
        else if (step.Y != 0)
            ProbeUpOrDown(step.Y);
    }

    private void ProbeSideways(Vector2 step)
    {
        var box = Box.Bounds;
        var corner = new Vector2(step.X > 0 ? box.Max.X : box.X, box.Y);
        var margin = step.Y == 0 ? ProbeMargin : -ProbeMargin;
        var (met, slide) = Probe(corner, new(0, box.Height), margin, horizontalRayCount, new(step.X, 0));
        (collisions.right, collisions.left) = (met && step.X > 0, met && step.X < 0);

        // A diagonal walk slides by itself; steering against it would leave Tavi trembling at the corner.
        if (slide != 0 && step.Y == 0)
            SetMovement(new Vector2(step.X, slide));
    }

    private void ProbeUpOrDown(float way)
    {
        var box = Box.Bounds;
        var corner = new Vector2(box.X, (way > 0 ? box.Max.Y : box.Y) + way * VerticalProbeLead);
        var (met, slide) = Probe(corner, new(box.Width, 0), ProbeMargin, VerticalRayCount, new(0, way));
        (collisions.above, collisions.below) = (met && way > 0, met && way < 0);

        if (slide != 0)
            SetMovement(new Vector2(slide > 0 ? 1 : -1 - VerticalProbeLead / ProbeLength, way));
    }

    /// <summary>
    /// Casts a row of short rays from the leading edge. When only some hit, the slide is 1 if the edge's far end is
    /// free and -1 otherwise.
    /// </summary>
    private (bool Met, int Slide) Probe(Vector2 corner, Vector2 edge, float margin, int rays, Vector2 way)
    {
        var last = Math.Max(2, rays) - 1;
        var (hits, lastIsFree) = (0, false);
        for (var ray = 0; ray <= last; ray++)
        {
            var outwards = ray == 0 ? -margin : ray == last ? margin : 0;
            var origin = corner + edge * ray / last + edge.Normalized() * outwards;
            lastIsFree = !QVDebug.RayCast(origin, way, ProbeLength, collisionMask, Color.Red, true).IsHit;
            hits += lastIsFree ? 0 : 1;
        }

        var slide = hits == 0 || hits > last ? 0 : lastIsFree ? 1 : -1;
        return (hits > 0, slide != 0 && HasRoomTowards(edge * slide) ? slide : 0);
    }

    // Steering into something else would only turn Tavi away from what lies ahead.
    private bool HasRoomTowards(Vector2 way) =>
        !Physics.BoxCast(Box.Bounds.Centre, Box.Bounds.Size, 0, way, 2 * ProbeMargin, collisionMask).IsHit;

    public struct CollisionInfo
    {
        public bool above, below, left, right, climbingSlope;

        public void Reset() => this = default;
    }
}
