namespace QuorvaneNetwork;

/// <summary>The steps of a unit's frame. Every ability finishes one step before any begins the next.</summary>
public interface IQVUnitAbility
{
    void Init();

    void AbilityStartUpdate();

    void AbilityUpdate();

    void AbilityLateUpdate();

    void AnimationUpdate();
}

/// <summary>Something that the unit on the same object can do. The unit starts, runs and pauses it.</summary>
public abstract class QVUnitAbility : Component, IQVUnitAbility
{
    public bool IsPause { get; protected set; }

    public bool AbilityInitialized { get; private set; }

    protected QVUnit Unit => field ??= Object.Require<QVUnit>();

    protected QVCharacterStates.MovementStates MovementState
    {
        get => Unit.MovementState.CurrentState;
        set => Unit.MovementState.ChangeState(value);
    }

    public virtual void Init() => (IsPause, AbilityInitialized) = (false, true);

    public virtual void AbilityStartUpdate() { }

    public virtual void AbilityUpdate() { }

    public virtual void AbilityLateUpdate() { }

    public virtual void AnimationUpdate() { }

    public virtual void Pause() => IsPause = true;

    public virtual void UnPause() => IsPause = false;
}
