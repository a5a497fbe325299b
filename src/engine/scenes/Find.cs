namespace Quorvane.Engine;

/// <summary>Searches the active objects, in scene order. A component is found even while it is disabled.</summary>
public static class Find
{
    private static SceneIndex Index => Runtime.Current.Stage.Index;

    public static T? First<T>(bool includeInactive = false) where T : class
    {
        foreach (var component in Index.Types[typeof(T)])
        {
            if (IsFound(component, includeInactive))
                return component as T;
        }

        return null;
    }

    public static List<T> All<T>(bool includeInactive = false) where T : class =>
        [.. Index.Types[typeof(T)].ToArray().Where(component => IsFound(component, includeInactive)).Cast<T>()];

    /// <summary>As <see cref="All{T}(bool)"/>, into a list kept from frame to frame, so that nothing is allocated.</summary>
    public static void All<T>(List<T> found, bool includeInactive = false) where T : class
    {
        found.Clear();
        foreach (var component in Index.Types[typeof(T)])
        {
            if (IsFound(component, includeInactive))
                found.Add((T)(object)component);
        }
    }

    public static SceneObject? Tagged(string tag) => FirstActive(Index.Tags[tag]);

    public static List<SceneObject> AllTagged(string tag) =>
        [.. Index.Tags[tag].ToArray().Where(each => each.ActiveInScene)];

    /// <summary>By name, or by a path such as "Canvas/Bag" that may begin at any object.</summary>
    public static SceneObject? Named(string name)
    {
        var slash = name.IndexOf('/');
        if (slash < 0)
            return FirstActive(Index.Names[name]);

        foreach (var top in Index.Names[name[..slash]])
        {
            if (top.Child(name[(slash + 1)..]) is { ActiveInScene: true } found)
                return found;
        }

        return null;
    }

    private static bool IsFound(Component component, bool includeInactive) =>
        !component.IsDestroyed && (includeInactive || component.Object.ActiveInScene);

    private static SceneObject? FirstActive(ReadOnlySpan<SceneObject> candidates)
    {
        foreach (var candidate in candidates)
        {
            if (candidate.ActiveInScene)
                return candidate;
        }

        return null;
    }
}
