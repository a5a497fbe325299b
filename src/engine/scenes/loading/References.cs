namespace Quorvane.Engine;

/// <summary>Follows the paths that a component's fields hold, from the component's own object.</summary>
internal sealed class References(SceneObject self, SceneObject? fileRoot, IReadOnlyList<SceneObject>? sceneRoots)
{
    public SceneObject Self => self;

    /// <summary>The object at a path or, for any other type, its component of that type.</summary>
    public object? Resolve(ContentNode node, Type type)
    {
        var (path, named) = node.Text.Split('@') switch
        {
            [var before, var after] => (before, after),
            _ when self.Child(node.Text) == null && ComponentName.Parse(node.Text).FindOn(self) != null =>
                (".", node.Text),
            _ => (node.Text, null),
        };
        if (path.StartsWith("//") && sceneRoots == null)
            return null;

        var found = Follow(path) ?? throw node.Fault($"There is no object at '{path}' from {self.Path}.");
        if (named == null && type.IsInstanceOfType(found))
            return found;

        var component = named == null
            ? found.Components.FirstOrDefault(type.IsInstanceOfType)
            : ComponentName.Parse(named).FindOn(found);
        return type.IsInstanceOfType(component) ? component : throw node.Fault($"'{node.Text}' is not a {type.Name}.");
    }

    private SceneObject? Follow(string path)
    {
        // Null stands for the scene itself, above its roots.
        var at = path.StartsWith("//") ? null : path.StartsWith('/') ? fileRoot : self;
        foreach (var step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == "..")
                at = at?.Parent;
            else if (step != ".")
            {
                at = at == null ? sceneRoots?.FirstOrDefault(root => root.Name == step) : at.Child(step);
                if (at == null)
                    return null;
            }
        }

        return at;
    }
}
