/*
 * Carries the nurse along the current path by distance travelled. A step is two calls:
 * MovementUpdate reads where she is and works out the next position and rotation, then
 * FinalizeMovement records the step and writes it out. The interpolator holds the path and her
 * place on it. When a path replaces another, ConfigurePathSwitchInterpolation must save the old
 * movement before ConfigureNewPath overwrites the interpolator; CalculateNextPosition then blends
 * from the saved line into the new path.
 */
namespace QuorvaneNetwork;

// Sliding along the path, and blending from one path into the next.
public partial class QVAStarMovement
{
    private const float AtEnd = 0.0001f;
    private const float AtDestination = 0.05f;

    public bool interpolatePathSwitches = true;

    /// <summary>The blend lasts one second divided by this.</summary>
    public float switchPathInterpolationSpeed = 5;

    /// <summary>Whether a rotation towards the way she goes is worked out.</summary>
    public bool enableRotation = true;
    public float rotationSpeed = 10;

    /// <summary>Whether the position and the rotation are written to her object, or only simulated.</summary>
    public bool updatePosition = true;
    public bool updateRotation;

    private readonly PathInterpolator interpolator = new();
    private Vector2 simulatedPosition;
    private float simulatedRotation;
    private Vector2 lastStep;
    private Vector2 previousMovementOrigin;
    private Vector2 previousMovementDirection;
    /// <summary>
    /// Infinity means that no blend is running, as the blend value is then never under 1.
    /// </summary>
    private float pathSwitchInterpolationTime = float.PositiveInfinity;

    public bool isStopped { get; set; }
    public bool reachedEndOfPath { get; private set; }
    public bool hasPath => interpolator.IsValid;
    public Vector2 position => updatePosition ? Object.Position : simulatedPosition;
    public float rotation => updateRotation ? Object.Rotation : simulatedRotation;
    public Vector2 velocity => Time.Delta > 1e-5f ? lastStep / Time.Delta : Vector2.Zero;
    public Vector2 desiredVelocity => velocity;

    public Vector2 steeringTarget => hasPath ? interpolator.Position + interpolator.Tangent : simulatedPosition;

    /// <summary>
    /// A path can end short of the destination, so that gap counts too: 0.01 left plus a gap of 0.3
    /// makes 0.31, which is not under 0.05.
    /// </summary>
    public bool reachedDestination => reachedEndOfPath && hasPath
        && remainingDistance + Vector2.Distance(destination, interpolator.EndPoint) < AtDestination;

    [Transient]
    public float remainingDistance
    {
        get => interpolator.RemainingDistance;
        set => interpolator.RemainingDistance = MathF.Max(value, 0);
    }

    [Transient]
    public float maxSpeed
    {
        get => Walk.MovementSpeed;
        set => Walk.MovementSpeed = value;
    }

    public Vector2 GetFeetPosition() => position;

    /// <summary>Her position, then the corners that are left. It is stale when there is no path.</summary>
    public void GetRemainingPath(List<Vector2> buffer, out bool stale)
    {
        buffer.Clear();
        buffer.Add(position);
        stale = !hasPath;
        if (stale)
            return;

        interpolator.AddRemainingPoints(buffer);
        buffer.RemoveAt(1);
    }

    public void Teleport(Vector2 place, bool clearPath)
    {
        if (clearPath)
            ClearPath();
        // Set before FinalizeMovement, so that lastStep comes out as zero and the jump does not
        // show as velocity.
        simulatedPosition = place;
        FinalizeMovement(place, rotation);
        reachedEndOfPath = false;
        if (clearPath)
            SearchPath();
    }

    public void MovementUpdate(float deltaTime, out Vector2 nextPosition, out float nextRotation)
    {
        (simulatedPosition, simulatedRotation) = (position, rotation);
        // Stopping freezes only the distance; the rotation below still uses the full deltaTime.
        nextPosition = CalculateNextPosition(isStopped ? 0 : deltaTime);
        var turns = enableRotation && hasPath && interpolator.Tangent != Vector2.Zero;
        var turn = turns ? Maths.Turn(simulatedRotation, interpolator.Tangent.Angle()) : 0;
        nextRotation = simulatedRotation + Maths.Lerp(0, turn, rotationSpeed * deltaTime);
    }

    public void FinalizeMovement(Vector2 nextPosition, float nextRotation)
    {
        lastStep = nextPosition - simulatedPosition;
        (simulatedPosition, simulatedRotation) = (nextPosition, nextRotation);
        if (updatePosition)
            Object.Position = nextPosition;
        if (updateRotation)
            Object.Rotation = nextRotation;
    }

    private void ConfigurePathSwitchInterpolation()
    {
        pathSwitchInterpolationTime = float.PositiveInfinity;
        if (!interpolatePathSwitches || !hasPath || remainingDistance < AtEnd)
            return;

        previousMovementOrigin = interpolator.Position;
        // The length is what was left of the old path, so the blend cannot carry her further than
        // that along the old line.
        previousMovementDirection = interpolator.Tangent.Normalized() * remainingDistance;
        pathSwitchInterpolationTime = 0;
    }

    private void ConfigureNewPath(List<Vector2> points)
    {
        var oldWay = hasPath ? interpolator.Tangent.Normalized() : Vector2.Zero;
        interpolator.SetPath(points);
        interpolator.MoveToClosestPoint(GetFeetPosition());

        // A path that turns back starts a little behind, so that the blend does not rush her.
        var turnBack = MathF.Max(0, -Vector2.Dot(oldWay, interpolator.Tangent.Normalized()));
        // At maxSpeed 3 and interpolation speed 5, a full reversal gives turnBack 1 and a start
        // 0.6 further back; a right angle gives 0.
        if (interpolatePathSwitches && switchPathInterpolationSpeed > 0.01f)
            interpolator.Distance -= maxSpeed * turnBack / switchPathInterpolationSpeed;
        reachedEndOfPath = remainingDistance < AtEnd;
    }

    private Vector2 CalculateNextPosition(float deltaTime)
    {
        if (!hasPath)
            return simulatedPosition;

        interpolator.Distance += maxSpeed * deltaTime;
        // Once true it stays true along this path, until a new path, Teleport or ClearPath sets it
        // afresh.
        reachedEndOfPath |= remainingDistance < AtEnd;

        pathSwitchInterpolationTime += deltaTime;
        var blend = pathSwitchInterpolationTime * switchPathInterpolationSpeed;
        // Negated so that NaN, which an infinite time and a speed of zero give, also ends in the
        // plain path position.
        if (!(blend < 1))
            return interpolator.Position;

        var onOldPath = previousMovementDirection.Limited(maxSpeed * pathSwitchInterpolationTime);
        // At interpolation speed 5 the blend takes 0.2 s: after 0.1 s she is halfway between the
        // point on the old line and the one on the new path.
        return Maths.Lerp(previousMovementOrigin + onOldPath, interpolator.Position, blend);
    }
}
