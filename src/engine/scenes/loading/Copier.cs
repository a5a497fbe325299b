/*
 * Copies in two passes that share one map from originals to copies. Shape first makes and records
 * the objects and components of the tree; CopyMembers then fills the components, so CopyValue can
 * redirect a reference to any of them, whichever way it points. The map is not emptied, so each
 * copy needs a new Copier. The result is not on the stage until the caller enters it.
 */
using System.Collections;
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>Copies a tree of objects. References inside the tree point into the copy; all others stay.</summary>
internal sealed class Copier
{
    /// <summary>A shallow copy of any object.</summary>
    public static readonly Func<object, object> Clone = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Keyed by identity, so two equal records stay two in the copy, while one record held in two
    /// places stays one.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>True for a value that belongs to whoever holds it, unlike an asset, an object or a component.</summary>
    public static bool IsPlainData(object value) =>
        value is not (IDestroyable or IEnumerable or Delegate or MemberInfo) &&
        Member.Of(value.GetType()).Length > 0 && !ScalarParsers.IsAsset(value.GetType());

    public SceneObject Copy(SceneObject original, SceneObject? parent)
    {
        var tree = original.Tree();
        // A parent must come before its children in the tree, or the lookup of its copy fails.
        foreach (var each in tree)
            Shape(each, each == original ? parent : (SceneObject)copies[each.Parent!]);
        foreach (var component in tree.SelectMany(each => each.Components))
            CopyMembers(component, copies[component]);
        return (SceneObject)copies[original];
    }

    private void Shape(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, parent, original.Origin)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        // The copy's Serial is still 0, so this sets the switch and runs no hook.
        copy.SetActive(original.Active);
        copies[original] = copy;
        foreach (var component in original.Components)
            copies[component] = copy.Attach(component.GetType());
    }

    private void CopyMembers(object original, object copy)
    {
        foreach (var member in Member.Of(original.GetType()))
        {
            var value = member.Get(original);
            // Of a signal only the bindings come over, not the listeners added by code. Other
            // members without a setter are lists, refilled in place. Delegates are skipped, so the
            // copy keeps what its own construction set.
            if (value is SignalBase signal)
                ((SignalBase)member.Get(copy)!).Bindings = signal.Bindings?.ConvertAll(CopyBinding);
            else if (member.Set == null)
                Collections.Refill((IList)member.Get(copy)!, (IList?)CopyValue(value));
            else if (value is not Delegate)
                member.Set(copy, CopyValue(value));
        }
    }

    private Binding CopyBinding(Binding binding) =>
        binding with { Target = CopyValue(binding.Target)!, Arguments = (object?[]?)CopyValue(binding.Arguments) };

    private object? CopyValue(object? value)
    {
        if (value == null)
            return null;
        if (copies.TryGetValue(value, out var copy))
            return copy;

        var type = value.GetType();
        if (value is IList list && Collections.ItemType(type) is { } itemType)
            return Collections.Make(type, itemType, [.. list.Cast<object?>().Select(CopyValue)]);
        if (value is IDictionary dictionary)
            return CopyDictionary(dictionary);
        // Strings, assets and objects outside the tree end here and are shared with the original.
        if (!IsPlainData(value))
            return value;

        // Recorded before its members are copied, so that data which refers back to itself finds
        // this entry instead of recursing without end.
        copies[value] = copy = type.GetConstructor([])?.Invoke(null) ?? Clone(value);
        CopyMembers(value, copy);
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        // Keys are looked up too, so a key that is an object of the tree becomes its copy.
        foreach (DictionaryEntry entry in original)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }
}
