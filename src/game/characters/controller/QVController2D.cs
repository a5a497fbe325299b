/*
 * Turns the movement asked of a unit into body movement and measures what came of it. A physics
 * step applies the impact, then moves by CurrentMovement plus AddedForce. A frame sets the ground
 * flags, clears friction and added force, and measures velocity against the position and velocity
 * that the late frame before it stored. Subclasses can hold back Move, as QVAIController2D does
 * while a path carries her.
 */
namespace QuorvaneNetwork;

/// <summary>Moves a unit's body across the floor in every physics step. Needs a body and a box collider.</summary>
public class QVController2D : QVController
{
    private const float LeastImpact = 0.2f;
    private const float ImpactDecay = 5;

    private Vector2 originalColliderSize;
    private Vector2 originalColliderCenter;

    public LayerMask GroundLayerMask { get; set; }
    public LayerMask HoleLayerMask { get; set; }
    public LayerMask ObstaclesLayerMask { get; set; }
    public LayerMask InteractionLayerMask { get; set; }

    public bool OverHole { get; private set; }

    public override Vector2 ColliderCenter => Object.Position + Box.Offset;
    public override Vector2 ColliderBottom => ColliderCenter - Vector2.UnitY * Box.Bounds.Height / 2;
    public override Vector2 ColliderTop => ColliderCenter + Vector2.UnitY * Box.Bounds.Height / 2;

    protected Body Body => field ??= Object.Require<Body>();
    protected BoxCollider Box => field ??= Object.Require<BoxCollider>();

    public override void MovePosition(Vector2 position) => Body.MovePosition(position);

    public override void DetectObstacles(float distance, Vector2 offset)
    {
        DetectedObstacleRight = Towards(Vector2.UnitX);
        DetectedObstacleLeft = Towards(-Vector2.UnitX);
        DetectedObstacleUp = Towards(Vector2.UnitY);
        DetectedObstacleDown = Towards(-Vector2.UnitY);

        SceneObject? Towards(Vector2 way) =>
            QVDebug.RayCast(Object.Position + offset, way, distance, ObstaclesLayerMask, Color.Yellow, true)
                .Collider?.Object;
    }

    /// <summary>The bottom edge stays where it was.</summary>
    public override void ResizeCollider(float newHeight)
    {
        Box.Size = Box.Size with { Y = newHeight };
        // Worked out from the original size and centre, so repeated calls do not add up. From
        // height 2 and centre 0, a new height of 1 gives centre -0.5, with the bottom still at -1.
        Box.Offset = new(0, originalColliderCenter.Y - (originalColliderSize.Y - newHeight) / 2);
    }

    public override void ResetColliderSize() => (Box.Size, Box.Offset) = (originalColliderSize, originalColliderCenter);

    public override void CollisionsOn() => Box.Enabled = true;

    public override void CollisionsOff() => Box.Enabled = false;

    public override void SetKinematic(bool state) => Body.IsKinematic = state;

    protected override void OnCreate()
    {
        (originalColliderSize, originalColliderCenter) = (Box.Size, Box.Offset);
        // Without this the first frame would measure a leap from the zero position.
        positionLastFrame = Object.Position;
    }

    protected override void OnPhysicsStep() => Move();

    protected override void OnFrame()
    {
        CheckIfGrounded();
        HandleFriction();
        DetermineDirection();

        if (Time.Delta == 0)
            return;
        Velocity = (Object.Position - positionLastFrame) / Time.Delta;
        Acceleration = (Velocity - VelocityLastFrame) / Time.Delta;
    }

    protected override void OnLateFrame()
    {
        ComputeSpeed();
        VelocityLastFrame = Velocity;
    }

    protected override void CheckIfGrounded()
    {
        var bounds = Box.Bounds;
        Grounded = true;
        // Two opposite corners must both lie over a hole, so a box with just one of them there
        // does not count.
        OverHole = Physics.OverlapPoint(bounds.Min, HoleLayerMask) != null
            && Physics.OverlapPoint(bounds.Max, HoleLayerMask) != null;
        base.CheckIfGrounded();
    }

    /// <summary>
    /// Whatever sets these has to set them again after each frame's reset for the effect to go on.
    /// </summary>
    protected virtual void HandleFriction() => (Friction, AddedForce) = (0, Vector2.Zero);

    protected virtual void DetermineDirection()
    {
        if (CurrentMovement != Vector2.Zero)
            CurrentDirection = CurrentMovement.Normalized();
    }

    protected virtual void Move()
    {
        ApplyImpact();
        if (!FreeMovement)
            return;

        // Above 1 it slows, and the result is stored: friction 2 turns a movement of 4 into 2, and
        // a second such step into 1 unless it is set anew. Between 0 and 1 it slides: at 0.5 and a
        // step of 0.02 s, the measured speed shifts only 1% towards the movement asked.
        if (Friction > 1)
            CurrentMovement /= Friction;
        else if (Friction is > 0 and < 1)
            CurrentMovement = Maths.Lerp(Speed, CurrentMovement, Time.Delta * Friction);
        Body.MovePosition(Object.Position + (CurrentMovement + AddedForce) * Time.Delta);
    }

    private void ApplyImpact()
    {
        if (AppliedImpact.Length() > LeastImpact)
            Body.AddForce(AppliedImpact);
        // With a step of 0.02 s a tenth is lost, so 1 becomes 0.9; from 0.2 down it no longer
        // pushes.
        AppliedImpact = Maths.Lerp(AppliedImpact, Vector2.Zero, Time.Delta * ImpactDecay);
    }
}
