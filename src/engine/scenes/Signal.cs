using System.Reflection;

namespace Quorvane.Engine;

/// <summary>
/// An operation that content has bound to a signal. With no arguments of its own it takes the signal's value.
/// </summary>
internal sealed record Binding(object Target, MethodInfo Method, object?[]? Arguments);

/// <summary>An event that content can bind operations to. They run first, then the listeners added by code.</summary>
public abstract class SignalBase
{
    internal List<Binding>? Bindings { get; set; }

    /// <summary>The operations that content has bound, by name, with the arguments that content gave them.</summary>
    public IEnumerable<(string Operation, IReadOnlyList<object?> Arguments)> Bound =>
        Bindings?.Select(binding => (binding.Method.Name, (IReadOnlyList<object?>)(binding.Arguments ?? []))) ?? [];

    private protected void RaiseBindings<T>(T value)
    {
        for (var index = 0; index < Bindings?.Count; index++)
        {
            var (target, method, arguments) = Bindings[index];
            if (target.Alive() != null)
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments ?? [value], null);
        }
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    /// <summary>Removes the listeners added by code; what content has bound stays.</summary>
    public void Clear() => listeners = null;

    public void Raise()
    {
        RaiseBindings<object?>(null);
        listeners?.Invoke();
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    /// <inheritdoc cref="Signal.Clear"/>
    public void Clear() => listeners = null;

    public void Raise(T value)
    {
        RaiseBindings(value);
        listeners?.Invoke(value);
    }
}
