/*
 * Holds each component once, sorted by serial, and runs a hook on them in that order. Run keeps
 * its place in a shared cursor, which Add and Remove shift so that a hook may change the list
 * under it; the cursor is -1 when no walk is on.
 */
namespace Quorvane.Engine;

/// <summary>Components in scene order. They may join and leave while the list is being walked.</summary>
internal sealed class HookList
{
    private static readonly Comparer<Component> sceneOrder =
        Comparer<Component>.Create((a, b) => a.Serial.CompareTo(b.Serial));

    private readonly List<Component> components = [];
    private int cursor = -1;

    public void Add(Component component)
    {
        // A search that fails gives the complement of the insertion point, so a negative index
        // here means that the component is already listed.
        var index = ~components.BinarySearch(component, sceneOrder);
        if (index < 0)
            return;

        components.Insert(index, component);
        // With the cursor at 2, an insertion at 1 moves the running component to 3; without this
        // step it would run twice. One inserted after the cursor still runs in this walk.
        if (index <= cursor)
            cursor++;
    }

    public void Remove(Component component)
    {
        var index = components.BinarySearch(component, sceneOrder);
        if (index < 0)
            return;

        components.RemoveAt(index);
        // The next component has slid back one place and would otherwise be skipped.
        if (index <= cursor)
            cursor--;
    }

    /// <summary>
    /// Leaves the cursor alone, so it belongs outside a walk.
    /// </summary>
    public Component? TakeFirst()
    {
        if (components is not [var first, ..])
            return null;

        components.RemoveAt(0);
        return first;
    }

    public void Run(Hook hook)
    {
        for (cursor = 0; cursor < components.Count; cursor++)
            components[cursor].Call(hook);
        cursor = -1;
    }
}
