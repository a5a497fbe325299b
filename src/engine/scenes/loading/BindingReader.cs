/*
 * Turns content nodes into the bindings that a signal invokes when raised. Bind passes each node
 * to Read, which settles the target and keeps the first matching method there that can take the
 * arguments. That choice is made while content is read, so a wrong operation name faults here and
 * not when the signal is raised.
 */
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>
/// Reads what a signal is bound to: <c>{target: path, call: Operation, with: value}</c>, or a list of them.
/// </summary>
internal sealed class BindingReader(ValueReader values, References references)
{
    public void Bind(SignalBase signal, ContentNode node)
    {
        var valueType = signal.GetType().GenericTypeArguments.FirstOrDefault();
        foreach (var item in node.IsMap ? [node] : node.Items)
        {
            if (Read(item, valueType) is { } binding)
                (signal.Bindings ??= []).Add(binding);
        }
    }

    private Binding? Read(ContentNode node, Type? valueType)
    {
        foreach (var (key, _) in node.Entries)
        {
            if (key.Text is not ("target" or "call" or "with"))
                throw key.Fault($"A binding has a target, a call and a with, but no '{key.Text}'.");
        }

        var call = node["call"] ?? throw node.Fault("A binding needs a call.");
        var target = node["target"] is { } path ? references.Resolve(path, typeof(object)) : references.Self;
        // A target that resolves to nothing gives no binding and no fault; Bind passes over it.
        if (target == null)
            return null;

        // Components come first: an operation of the object itself, such as SetActive, is the last resort.
        IEnumerable<object> candidates = target is SceneObject holder ? [.. holder.Components, holder] : [target];
        var with = node["with"];
        foreach (var candidate in candidates)
        {
            foreach (var method in Operations(candidate, call.Text))
            {
                var parameters = method.GetParameters();
                // Null arguments make the signal pass its own value when raised: a signal of float
                // bound to Volume can pick set_Volume(float). A signal without a value has a null
                // valueType, which matches no parameter.
                if (with == null && parameters is [var only] && only.ParameterType == valueType)
                    return new(candidate, method, null);
                // A list is spread only over several parameters: [1, 2] is two arguments for a
                // method of two, but one whole list for a method of one.
                var given = with == null ? [] : parameters.Length > 1 && with.IsList ? with.Items : [with];
                if (values.ReadArguments(given, parameters) is { } arguments)
                    return new(candidate, method, arguments);
            }
        }

        throw call.Fault($"{target} has no operation '{call.Text}' that takes these arguments.");
    }

    private static IEnumerable<MethodInfo> Operations(object target, string name) =>
        target.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .Where(method => !method.IsGenericMethod && (method.Name == name || method.Name == $"set_{name}"));
}
