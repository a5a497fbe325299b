namespace Quorvane.Engine;

/// <summary>An object described in content/templates, from which any number can be made.</summary>
public sealed class Template : IAsset<Template>
{
    private readonly ContentNode file;

    internal Template(ContentNode file) => this.file = file;

    /// <summary>The name of its file, without folder or ending.</summary>
    public string Name => Path.GetFileNameWithoutExtension(file.Place.File);

    /// <summary>
    /// Makes one, under a parent or as a root. It is set up first; its hooks have run when this returns.
    /// </summary>
    public SceneObject Create(SceneObject? parent = null, Action<SceneObject>? setUp = null)
    {
        var stage = Runtime.Current.Stage;
        var made = new SceneBuilder(stage.Roots).BuildTemplate(file, parent);
        setUp?.Invoke(made);
        stage.Enter([made]);
        return made;
    }

    public T Create<T>(SceneObject? parent = null) where T : class => Create(parent).Require<T>();

    /// <summary>Builds one only to be looked at: no hook runs, and references into a scene are left empty.</summary>
    /// <param name="faults">Given, it hears of every fault, and the parts that have none are built.</param>
    public SceneObject Inspect(Action<ContentException>? faults = null) =>
        new SceneBuilder(null, faults).BuildTemplate(file, null);

    static Template IAsset<Template>.Load(ContentFolder content, string path) =>
        new(content.Yaml($"templates/{path}.yaml"));
}
