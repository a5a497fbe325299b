/*
 * Turns the names in a clip into delegates by reflection, so that a wrong name fails when an
 * AnimatorLayer is built and not during play. Channels and Events both go through Resolve to find
 * the target and member; a channel then passes through Bind, which finds the setter and its type,
 * to Drive, which reads the keys as that type.
 */
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>
/// Ties what a clip names to the objects under an animator. "LocalScale" is the object's own, "Image.Color" belongs to
/// a component, and "lid/lamp:Light.Intensity" to one of a child.
/// </summary>
internal sealed class ClipBinder(SceneObject root, Clip clip)
{
    /// <summary>
    /// The type of a property is known only at run time, so Bind closes this generic method over
    /// it.
    /// </summary>
    private static readonly MethodInfo drive =
        typeof(ClipBinder).GetMethod(nameof(Drive), BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>
    /// A property of a type not listed here, such as a flag, gets no blend and holds each key until
    /// the next.
    /// </summary>
    private static readonly Dictionary<Type, Delegate> blends = new()
    {
        [typeof(float)] = (Func<float, float, float, float>)float.Lerp,
        [typeof(Vector2)] = (Func<Vector2, Vector2, float, Vector2>)Vector2.Lerp,
        [typeof(Color)] = (Func<Color, Color, float, Color>)Color.Lerp,
    };

    /// <summary>What sets every keyed property for a time in the clip.</summary>
    public Action<float>[] Channels() => [.. clip.Channels.Select(channel => Bind(channel.Target, channel.Keys))];

    public Cues<Action> Events() => clip.ReadEvents(name =>
    {
        var (target, member) = Resolve(name);
        var method = target.GetType().GetMethod(member, []) ?? throw name.Fault($"There is no operation '{member}'.");
        return new Action(() => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null));
    });

    private Action<float> Bind(ContentNode name, ContentNode keys)
    {
        var (target, member) = Resolve(name);
        // A settable property is preferred; failing that, "Color" looks for a method SetColor,
        // which must take exactly one parameter.
        var setter = target.GetType().GetProperty(member)?.GetSetMethod() ?? target.GetType().GetMethod("Set" + member);
        if (setter?.GetParameters() is not [{ ParameterType: var type }])
            throw name.Fault($"{target.GetType().Name} has no property '{member}' that can be set.");

        return (Action<float>)drive.MakeGenericMethod(type)
            .Invoke(this, BindingFlags.DoNotWrapExceptions, null, [target, setter, keys], null)!;
    }

    private Action<float> Drive<T>(object target, MethodInfo setter, ContentNode node)
    {
        // A typed delegate, so that setting the value in each frame needs no reflection call.
        var set = setter.CreateDelegate<Action<T>>(target);
        var keys = clip.ReadKeys(node, key => key.As<T>(), (Func<T, T, float, T>?)blends.GetValueOrDefault(typeof(T)));
        return time => set(keys.At(time));
    }

    private (object Target, string Member) Resolve(ContentNode name)
    {
        // "lid/lamp:Light.Intensity" gives the child lid/lamp and "Light.Intensity", which splits
        // again into component and member. Without a dot, as in "lid:LocalScale", the target is
        // the object itself.
        var (owner, rest) = name.Text.Split(':') is [var path, var after]
            ? (root.Child(path) ?? throw name.Fault($"{root} has no child '{path}'."), after)
            : (root, name.Text);
        if (rest.Split('.') is not [var component, var member])
            return (owner, rest);
        var found = ComponentName.Parse(component).FindOn(owner);
        return (found ?? throw name.Fault($"{owner} has no {component}."), member);
    }
}
