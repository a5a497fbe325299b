using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>The hooks of a component: each is its method's name without "On".</summary>
internal enum Hook
{
    // The stage keeps a list of takers for each of these.
    PhysicsStep,
    Frame,
    Animate,
    LateFrame,
    FocusChanged,
    Quit,

    Create,
    Enable,
    FirstFrame,
    Disable,
    Destroy,
    Moved,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
}

/// <summary>The hooks that a class overrides, so that no frame pays for the others.</summary>
internal readonly struct HookSet(int bits)
{
    private static readonly ConcurrentDictionary<Type, HookSet> known = [];

    public static HookSet Of(Type type) => known.GetOrAdd(type, Inspect);

    public bool Has(Hook hook) => (bits & 1 << (int)hook) != 0;

    private static HookSet Inspect(Type type)
    {
        var bits = 0;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            if (method.IsVirtual && method.DeclaringType != typeof(Component) &&
                method.GetBaseDefinition().DeclaringType == typeof(Component))
                bits |= 1 << (int)Enum.Parse<Hook>(method.Name.AsSpan("On".Length));
        }

        return new(bits);
    }
}
