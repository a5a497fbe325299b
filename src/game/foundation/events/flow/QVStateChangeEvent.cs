namespace QuorvaneNetwork.Tools;

/// <summary>A state machine changed its state. Each enum type is a topic of its own.</summary>
public readonly struct QVStateChangeEvent<T>(QVStateMachine<T> stateMachine) where T : struct, Enum
{
    public readonly SceneObject Target = stateMachine.Target;
    public readonly QVStateMachine<T> TargetStateMachine = stateMachine;
    public readonly T NewState = stateMachine.CurrentState;
    public readonly T PreviousState = stateMachine.PreviousState;
}
