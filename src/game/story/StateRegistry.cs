namespace QuorvaneNetwork;

/// <summary>One reusable state object for each class.</summary>
internal sealed class StateRegistry<TState> : Dictionary<Type, TState> where TState : class, IState
{
    public bool Add(TState state) => TryAdd(state.GetType(), state);

    public T? Get<T>() where T : class, TState => this.GetValueOrDefault(typeof(T)) as T;
}
