namespace Quorvane.Engine;

/// <summary>
/// Builds objects from content files in two passes: first every object and component, then their fields, so that a
/// reference may point anywhere. docs/content/scenes.md describes the format.
/// </summary>
/// <param name="sceneRoots">Where references from the scene's root begin; without any they are left empty.</param>
/// <param name="faults">
/// Where faults go when the whole build is to be looked at: an object that has one is left out, a field is left as it
/// was, and the build goes on. Without it the first fault ends the build.
/// </param>
internal sealed class SceneBuilder(IReadOnlyList<SceneObject>? sceneRoots, Action<ContentException>? faults = null)
{
    private readonly List<(Component Component, ContentNode Fields, SceneObject? FileRoot)> wiring = [];
    private readonly HashSet<ContentNode> openFiles = [];

    public static List<SceneObject> BuildScene(ContentNode file, Action<ContentException>? faults = null)
    {
        List<SceneObject> roots = [];
        var builder = new SceneBuilder(roots, faults);
        foreach (var (key, value) in file.Entries)
        {
            if (key.Text != "objects")
                throw key.Fault("A scene holds only 'objects'.");
            roots.AddRange(value.Items.Select(item => builder.Build(item, null, default)).OfType<SceneObject>());
        }

        builder.Wire();
        return roots;
    }

    /// <summary>Parses a file and all that it includes, on any thread. Returns how many files that is.</summary>
    public static int ReadAhead(ContentFolder content, string path)
    {
        HashSet<string> read = [path];
        Visit(content.Yaml(path));
        return read.Count;

        void Visit(ContentNode node)
        {
            if (IncludedPath(node) is { } included && read.Add(included))
                Visit(content.Yaml(included));
            foreach (var child in node["objects"]?.Items ?? [])
                Visit(child);
        }
    }

    public SceneObject BuildTemplate(ContentNode file, SceneObject? parent)
    {
        var made = new SceneObject("", parent, file.Place);
        try
        {
            ApplyFile(made, file);
            Wire();
            return made;
        }
        catch (ContentException)
        {
            made.Detach();
            throw;
        }
    }

    private static string? IncludedPath(ContentNode node) =>
        node["template"] is { } template ? $"templates/{template.Text}.yaml" :
        node["room"] is { } room ? $"rooms/{room.Text}.yaml" : null;

    private SceneObject? Build(ContentNode node, SceneObject? parent, Scope scope)
    {
        var made = new SceneObject("Object", parent, node.Place);
        var wired = wiring.Count;
        try
        {
            Apply(made, node, scope);
            return made;
        }
        catch (ContentException fault) when (faults is not null)
        {
            faults(fault);
            wiring.RemoveRange(wired, wiring.Count - wired);
            made.Detach();
            return null;
        }
    }

    private void ApplyFile(SceneObject target, ContentNode file)
    {
        if (!openFiles.Add(file))
            throw file.Fault("This template includes itself.");

        try
        {
            Apply(target, file, new(target, RowsDown: file["plan"] != null));
        }
        finally
        {
            openFiles.Remove(file);
        }

        if (file["name"] == null)
            target.Name = Path.GetFileNameWithoutExtension(file.Place.File);
    }

    private void Apply(SceneObject target, ContentNode node, Scope scope)
    {
        if (IncludedPath(node) is { } path)
        {
            if (!Assets.Folder.Has(path))
                throw node.Fault($"There is no {path}.");
            ApplyFile(target, Assets.Folder.Yaml(path));
        }

        foreach (var (key, value) in node.Entries)
        {
            switch (key.Text)
            {
                case "template" or "room": break;
                case "name": target.Name = value.Text; break;
                case "tag": target.Tag = value.Text; break;
                case "layer": target.Layer = ReadLayer(value); break;
                case "active": target.SetActive(value.As<bool>()); break;
                case "at": target.LocalPosition = value.As<Vector2>() * scope.AxesFor(target); break;
                case "rotation": target.LocalRotation = value.As<float>(); break;
                case "scale": target.LocalScale = value.As<Vector2>(); break;
                case "plan":
                    List<(ContentNode, ContentNode)> fields = [(key, value)];
                    wiring.Add((ComponentFor(target, new(key.Place, "FloorPlan")), new(key.Place, fields), scope.Root));
                    break;
                case "objects":
                    foreach (var item in value.Items)
                        Build(item, target, scope);
                    break;
                case "overrides":
                    foreach (var (child, changes) in value.Entries)
                        Apply(ChildNamed(target, child), changes, scope);
                    break;
                default: wiring.Add((ComponentFor(target, key), value, scope.Root)); break;
            }
        }
    }

    private static SceneObject ChildNamed(SceneObject parent, ContentNode path) =>
        parent.Child(path.Text) ?? throw path.Fault($"{parent.Name} has no '{path.Text}'.");

    private static int ReadLayer(ContentNode name) =>
        Project.Current.Layers.Contains(name.Text)
            ? Layers.Index(name.Text)
            : throw name.Fault($"There is no layer '{name.Text}'.");

    /// <summary>The component that a key names: the template's own if it has one, otherwise a new one.</summary>
    private static Component ComponentFor(SceneObject target, ContentNode key)
    {
        var name = ComponentName.Parse(key.Text);
        var type = Runtime.Current.Types.Find(name.Type, typeof(Component));
        return name.FindOn(target) ?? target.Attach(type ?? throw key.Fault($"Unknown key or component '{key.Text}'."));
    }

    private void Wire()
    {
        foreach (var (component, fields, fileRoot) in wiring)
        {
            try
            {
                new ValueReader(new References(component.Object, fileRoot, sceneRoots)).Fill(component, fields);
            }
            catch (ContentException fault) when (faults is not null)
            {
                faults(fault);
            }
        }
    }

    /// <summary>The file being read: its root object (none in a scene), and whether it is a room's.</summary>
    private readonly record struct Scope(SceneObject? Root, bool RowsDown)
    {
        public Vector2 AxesFor(SceneObject placed) => new(1, RowsDown && placed != Root ? -1 : 1);
    }
}
