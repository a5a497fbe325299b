namespace QuorvaneNetwork;

/// <summary>What a unit's abilities know of its body: the movement asked of it, and how it really moved.</summary>
public abstract class QVController : Component
{
    protected Vector2 positionLastFrame;
    private bool groundedLastFrame;

    public float CrouchedRaycastLengthMultiplier { get; set; } = 1;

    /// <summary>While false, only impacts move the body.</summary>
    public bool FreeMovement { get; set; } = true;

    /// <summary>The measured speed, to a hundredth of a unit a second.</summary>
    public Vector2 Speed { get; private set; }
    public Vector2 Velocity { get; protected set; }
    public Vector2 VelocityLastFrame { get; protected set; }
    public Vector2 Acceleration { get; protected set; }
    public bool Grounded { get; protected set; }
    public bool JustGotGrounded { get; private set; }

    /// <summary>What the next physics step applies, in units a second.</summary>
    public Vector2 CurrentMovement { get; protected set; }

    /// <summary>The direction of the last movement that was not zero.</summary>
    public Vector2 CurrentDirection { get; protected set; }
    public Vector2 AppliedImpact { get; protected set; }
    public Vector2 AddedForce { get; set; }
    public float Friction { get; set; }

    public SceneObject? ObjectBelow { get; set; }
    public bool OnAMovingPlatform { get; set; }
    public Vector2 MovingPlatformSpeed { get; set; }

    public SceneObject? DetectedObstacleLeft { get; protected set; }
    public SceneObject? DetectedObstacleRight { get; protected set; }
    public SceneObject? DetectedObstacleUp { get; protected set; }
    public SceneObject? DetectedObstacleDown { get; protected set; }

    public abstract Vector2 ColliderCenter { get; }
    public abstract Vector2 ColliderBottom { get; }
    public abstract Vector2 ColliderTop { get; }

    public void SetMovement(Vector2 movement) => CurrentMovement = movement;

    public void Impact(Vector2 direction, float force) => AppliedImpact += direction.Normalized() * force;

    public void AddForce(Vector2 movement) => Impact(movement, movement.Length());

    /// <summary>Comes to rest where it stands.</summary>
    public void Reset()
    {
        AppliedImpact = AddedForce = CurrentMovement = CurrentDirection = Vector2.Zero;
        Speed = Velocity = VelocityLastFrame = Acceleration = Vector2.Zero;
        (Grounded, JustGotGrounded) = (true, false);
    }

    public abstract void MovePosition(Vector2 position);

    public abstract void DetectObstacles(float distance, Vector2 offset);

    public abstract void ResizeCollider(float newHeight);

    public abstract void ResetColliderSize();

    public virtual bool CanGoBackToOriginalSize() => true;

    public abstract void CollisionsOn();

    public abstract void CollisionsOff();

    public abstract void SetKinematic(bool state);

    protected virtual void CheckIfGrounded()
    {
        JustGotGrounded = Grounded && !groundedLastFrame;
        groundedLastFrame = Grounded;
    }

    protected void ComputeSpeed()
    {
        if (Time.Delta != 0)
            Speed = (Object.Position - positionLastFrame) / Time.Delta;
        Speed = Vector2.Round(Speed * 100) / 100;
        positionLastFrame = Object.Position;
    }
}
