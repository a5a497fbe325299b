namespace Quorvane.Engine;

/// <summary>A named place in the scene's tree, which holds components.</summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<SceneObject> children = [];
    private string name;
    private string tag = "";

    /// <summary>Makes an empty, active object in the running scene.</summary>
    public SceneObject(string name, SceneObject? parent = null) : this(name, parent, default) => Stage.Enter([this]);

    /// <summary>Makes an object that is not on the stage yet: nothing finds it and none of its hooks run.</summary>
    internal SceneObject(string name, SceneObject? parent, Place origin)
    {
        this.name = name;
        Origin = origin;
        Parent = parent;
        parent?.children.Add(this);
    }

    public string Name
    {
        get => name;
        set => Relabel(Stage.Index.Names, ref name, value);
    }

    public string Tag
    {
        get => tag;
        set => Relabel(Stage.Index.Tags, ref tag, value);
    }

    /// <summary>An index into the project's layers; see <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where content placed it.</summary>
    public Place Origin { get; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public ListView<SceneObject> Children => new(children);
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>
    /// Its own switch. It is <see cref="ActiveInScene"/> only if every object above it is active too.
    /// </summary>
    public bool Active { get; private set; } = true;

    public bool ActiveInScene { get; private set; }
    public bool IsDestroyed { get; internal set; }

    /// <summary>Whether it is a root that outlives changes of scene.</summary>
    public bool IsPersistent { get; private set; }

    internal Stage Stage { get; } = Runtime.Current.Stage;

    /// <summary>Its place in scene order; 0 until it is on the stage.</summary>
    internal long Serial { get; set; }

    private List<SceneObject> Siblings => Parent?.children ?? Stage.Roots;

    public bool HasTag(string tag) => this.tag == tag;

    public void SetActive(bool active)
    {
        if (Active == active)
            return;
        Active = active;
        RefreshActivity();
    }

    /// <summary>The object at a path of names below this one, active or not.</summary>
    public SceneObject? Child(string path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path.AsSpan(0, slash);
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.name))
                return slash < 0 ? child : child.Child(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>True for the other object itself and for everything below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Makes it the last child of another object, or a root of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepPosition = false)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        var position = Position;
        IsPersistent = parent == null && Root.IsPersistent;
        Detach();
        Parent = parent;
        Siblings.Add(this);
        Moved();
        if (keepPosition)
            Position = position;
        RefreshActivity();
    }

    /// <summary>Its place among its parent's children, which is the order that interfaces draw in.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>Makes it a root that outlives changes of scene.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent != null)
            SetParent(null, keepPosition: true);
        IsPersistent = true;
    }

    /// <summary>A deep copy under a parent, or as a root. Its hooks have run when this returns.</summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = new Copier().Copy(this, parent);
        Stage.Enter([copy]);
        return copy;
    }

    /// <summary>Destroys it and everything below it, at the end of the frame.</summary>
    public void Destroy() => Stage.Destroy(this);

    public override string ToString() => Path;

    internal void Detach() => Siblings.Remove(this);

    /// <summary>
    /// Settles <see cref="ActiveInScene"/> from here down, and lists the components that it changed for.
    /// </summary>
    internal void SettleActivity(List<Component> changed)
    {
        var active = Active && Serial != 0 && !IsDestroyed && (Parent?.ActiveInScene ?? true);
        if (active == ActiveInScene)
            return;

        ActiveInScene = active;
        foreach (var component in components)
        {
            changed.Add(component);
            if (!active)
                component.StopAllSequences();
        }

        foreach (var child in children)
            child.SettleActivity(changed);
    }

    private void RefreshActivity() => Stage.RefreshActivity([this]);

    private void Relabel(Groups<string, SceneObject> index, ref string label, string value)
    {
        if (Serial != 0)
            index.Move(this, label, value);
        label = value;
    }
}
