/*
 * The input field carries the wish to move through AbilityStartUpdate: HandleInput lets a subclass
 * fill it, HandleDirection narrows it to the allowed axes and turns the unit, HandleFrozen clears
 * it under the Frozen condition, and HandleMovement updates the walk state and calls the
 * parameterless SetMovement. That eases the input, scales it by the speed and hands it to the
 * controller, whose CurrentMovement decides the walk state a frame later. Other code can write the
 * input through the setters, and it stays until it is overwritten or cleared.
 */
using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork;

/// <summary>Turns a wish to move, from -1 to 1 on each axis, into a facing, a walk state and an eased speed.</summary>
public class QVUnitMovement : QVUnitAbility
{
    public enum Movements
    {
        Free,
        Strict2DirectionsHorizontal,
        Strict2DirectionsVertical,
        Strict4Directions,
        Strict8Directions,
    }

    public Movements Movement;

    /// <summary>Whether a half-pushed stick walks at half the speed.</summary>
    public bool AnalogInput;
    public float WalkSpeed = 2;
    public bool ShouldSetMovement = true;
    public float IdleThreshold = 0.05f;

    /// <summary>How briskly a walk starts and stops. Either at 0 turns the easing off.</summary>
    public float Acceleration = 10;
    public float Deceleration = 10;
    public bool InterpolateMovementSpeed;
    public ParticleEmitter[] WalkParticles = [];
    public ParticleEmitter[] TouchTheGroundParticles = [];

    protected Vector2 input;
    private Vector2 lerpedInput;
    /// <summary>
    /// How far the walk has eased in, from 0 at rest towards 1 at full pace. It caps the length of
    /// the eased input.
    /// </summary>
    private float easing;
    private float speed;

    /// <summary>The top speed of the moment, in units a second.</summary>
    [Transient]
    public float MovementSpeed { get; set; }

    [Transient]
    public float MovementSpeedMultiplier { get; set; } = 1;

    [Transient]
    public bool MovementForbidden { get; set; }

    public bool AbilityPermitted { get; set; } = true;

    /// <summary>By the movement handed over a frame ago, so the walk state is one frame late.</summary>
    protected bool IsMoving => Unit.Controller.CurrentMovement.Length() > IdleThreshold;

    public override void Init()
    {
        OnRespawn();
        MovementState = MovementStates.Idle;
        Array.ForEach([.. TouchTheGroundParticles, .. WalkParticles], particles => particles.Stop());
        // Comes last because it marks the ability as initialised, which the unit requires before
        // running it.
        base.Init();
    }

    public override void AbilityStartUpdate()
    {
        HandleInput();
        // Must follow HandleInput to see this frame's wish, and precede HandleMovement, which
        // moves by the narrowed input.
        HandleDirection();
        HandleFrozen();
        HandleMovement();
    }

    public override void Pause()
    {
        // A paused ability gets no more steps, so the controller has to be zeroed now or it would
        // keep the last movement.
        Stop();
        base.Pause();
    }

    public void SetMovement(Vector2 value) => input = value;

    public void SetHorizontalMovement(float value) => input.X = value;

    public void SetVerticalMovement(float value) => input.Y = value;

    public void ResetSpeed() => MovementSpeed = WalkSpeed;

    /// <summary>Stands still at once, without easing, and will start again at a walk.</summary>
    public virtual void Stop()
    {
        Halt();
        ResetSpeed();
    }

    public void OnRespawn()
    {
        ResetSpeed();
        MovementForbidden = false;
    }

    public void OnDeath() => Array.ForEach(WalkParticles, particles => particles.Stop());

    /// <summary>Eases the input into a movement and hands it to the controller.</summary>
    public void SetMovement()
    {
        EaseInput();
        var wanted = MovementSpeed * MovementSpeedMultiplier;
        speed = InterpolateMovementSpeed ? Maths.Lerp(speed, wanted, easing * Time.Delta) : wanted;

        // Easing out only shrinks the movement by a fraction each frame and would never quite end,
        // so below the threshold it is cut to zero.
        var atRest = input.Length() <= IdleThreshold && Unit.Controller.CurrentMovement.Length() < IdleThreshold;
        // The cap is MovementSpeed alone, with the multiplier already counted in speed.
        Unit.Controller.SetMovement(atRest ? Vector2.Zero : (lerpedInput * speed).Limited(MovementSpeed));
    }

    protected void Halt()
    {
        (input, lerpedInput, easing) = (Vector2.Zero, Vector2.Zero, 0);
        Unit.Controller.SetMovement(Vector2.Zero);
    }

    protected virtual void HandleInput() { }

    protected virtual void HandleMovement()
    {
        if (!AbilityPermitted && !Unit.IsFree)
            return;

        CheckJustGotGrounded();
        if (MovementForbidden)
            input = Vector2.Zero;

        var grounded = Unit.Controller.Grounded;
        // Landing gives Idle first, so a unit that is still moving can go on to Walking below in
        // the same frame.
        if (grounded && MovementState == MovementStates.Falling)
            MovementState = MovementStates.Idle;
        if (!grounded && Unit.IsFree && MovementState is MovementStates.Walking or MovementStates.Idle)
            MovementState = MovementStates.Falling;

        if (grounded && IsMoving && MovementState == MovementStates.Idle)
            MovementState = MovementStates.Walking;
        // Only Walking is ended here. Running is left to the run ability, which sets and ends it.
        if (!IsMoving && MovementState == MovementStates.Walking)
            MovementState = MovementStates.Idle;

        if (ShouldSetMovement)
            SetMovement();
    }

    protected virtual void CheckJustGotGrounded()
    {
        if (Unit.Controller.JustGotGrounded)
            MovementState = MovementStates.Idle;
    }

    protected virtual void HandleDirection()
    {
        // For four directions, Abs turns the straight facing into a mask that keeps the input's
        // sign: (-0.8, 0.5) faces Left, the mask is (1, 0), and (-0.8, 0) remains.
        input = Movement switch
        {
            Movements.Strict2DirectionsHorizontal => input with { Y = 0 },
            Movements.Strict2DirectionsVertical => input with { X = 0 },
            Movements.Strict4Directions => input * Vector2.Abs(Facings.Straight(input).ToVector()),
            Movements.Strict8Directions => Vector2.Round(input),
            _ => input,
        };

        // Rounding the unit vector drops a weak axis: (0.9, 0.3) normalises to about (0.95, 0.32)
        // and faces (1, 0), while equal axes give a diagonal.
        var step = FacingStep();
        Unit.SetDir((int)step.X, (int)step.Y);
    }

    /// <summary>The way to face, as -1, 0 or 1 on each axis.</summary>
    protected virtual Vector2 FacingStep() => Vector2.Round(input.Normalized());

    protected virtual void HandleFrozen()
    {
        if (Unit.ConditionState.CurrentState != CharacterConditions.Frozen)
            return;
        input = Vector2.Zero;
        SetMovement();
    }

    private void EaseInput()
    {
        var direction = input.Normalized();
        if (Acceleration == 0 || Deceleration == 0)
        {
            // With easing off the input passes through at its own length, whatever AnalogInput
            // says.
            lerpedInput = input;
        }
        else if (direction != Vector2.Zero)
        {
            // With Acceleration 10 and a frame of 0.02 seconds, easing goes 0, 0.2, 0.36, so a
            // full push at speed 2 moves at 0.4, then 0.72.
            easing = Maths.Lerp(easing, 1, Acceleration * Time.Delta);
            lerpedInput = (AnalogInput ? input : direction).Limited(easing);
        }
        else
        {
            easing = Maths.Lerp(easing, 0, Deceleration * Time.Delta);
            // The old direction is kept while it fades, so the unit glides on the way it was
            // going. From 1, with Deceleration 10 and 0.02 seconds, easing falls to 0.8 and the
            // eased input to 0.96.
            lerpedInput = Maths.Lerp(lerpedInput, lerpedInput * easing, Deceleration * Time.Delta);
        }
    }
}
