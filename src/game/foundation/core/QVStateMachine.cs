namespace QuorvaneNetwork.Tools;

public interface IQVStateMachine
{
    /// <summary>Whether each change is also raised on the event bus.</summary>
    bool TriggerEvents { get; set; }
}

/// <summary>Holds one value of an enum, remembers the one before and tells of each change.</summary>
public class QVStateMachine<T>(SceneObject target, bool triggerEvents) : IQVStateMachine where T : struct, Enum
{
    public delegate void OnStateChangeDelegate();

    public OnStateChangeDelegate? OnStateChange;

    public SceneObject Target { get; set; } = target;

    public virtual bool TriggerEvents { get; set; } = triggerEvents;

    public T CurrentState { get; protected set; }

    public T PreviousState { get; protected set; }

    /// <summary>Changing to the current state does nothing.</summary>
    public virtual void ChangeState(T newState)
    {
        if (EqualityComparer<T>.Default.Equals(newState, CurrentState))
            return;

        PreviousState = CurrentState;
        CurrentState = newState;
        Announce();
    }

    public virtual void RestorePreviousState()
    {
        CurrentState = PreviousState;
        Announce();
    }

    private void Announce()
    {
        OnStateChange?.Invoke();
        if (TriggerEvents)
            EventManager.TriggerEvent(new QVStateChangeEvent<T>(this));
    }
}
