/*
 * Numbers objects and components from one counter and files them in groups that searches read.
 * AddTree takes in a whole tree and Add a single component; both set the serial first, because the
 * groups sort by it. Destroyed things stay filed until DropDestroyed.
 */
namespace Quorvane.Engine;

/// <summary>Everything on the stage, active or not, by name, by tag and by each class and interface.</summary>
internal sealed class SceneIndex
{
    /// <summary>
    /// The keys to file a component under, worked out once for each class.
    /// </summary>
    private readonly Dictionary<Type, Type[]> kinds = [];
    private long lastSerial;

    public Groups<string, SceneObject> Names { get; } = new(each => each.Serial);
    public Groups<string, SceneObject> Tags { get; } = new(each => each.Serial);
    public Groups<Type, Component> Types { get; } = new(each => each.Serial);

    public void AddTree(SceneObject top)
    {
        // An object comes before its components, and those before its children: one component and
        // one child give 1, 2 and 3. Counting starts at 1, so a serial of 0 marks an object not
        // yet on the stage.
        top.Serial = ++lastSerial;
        Names.Add(top.Name, top);
        if (top.Tag != "")
            Tags.Add(top.Tag, top);
        foreach (var component in top.Components)
            Add(component);
        foreach (var child in top.Children)
            AddTree(child);
    }

    public void Add(Component component)
    {
        // A component added later is numbered after everything already here, wherever its object
        // stands.
        component.Serial = ++lastSerial;
        var type = component.GetType();
        if (!kinds.TryGetValue(type, out var all))
            kinds[type] = all = [.. Lineage(type), .. type.GetInterfaces().Except([typeof(IDestroyable)])];
        foreach (var kind in all)
            Types.Add(kind, component);
    }

    public void DropDestroyed()
    {
        Names.DropDestroyed();
        Tags.DropDestroyed();
        Types.DropDestroyed();
    }

    /// <summary>
    /// Runs from the class itself up to, but not including, object.
    /// </summary>
    private static IEnumerable<Type> Lineage(Type type)
    {
        for (; type != typeof(object); type = type.BaseType!)
            yield return type;
    }
}
