namespace Quorvane.Engine;

/// <summary>An area on its object's layer. A solid one stops bodies; a trigger only reports them.</summary>
public abstract class Collider : Component
{
    private protected Collider()
    {
    }

    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool IsTrigger { get; set; }

    /// <summary>The upright rectangle round it, in the world.</summary>
    public Rect Bounds => Rect.Around(Shape.Centre, Shape.Extents * 2);

    /// <summary>The body on its object or above it, as found when the collider was enabled.</summary>
    public Body? Body { get; private set; }

    internal abstract Shape Shape { get; }

    /// <summary>Where the index has it. Queries read this and never walk up the scene's tree.</summary>
    internal Shape FiledShape;
    internal int FiledLayer = ColliderIndex.Unfiled;
    internal long LastSearch;

    private protected Vector2 WorldCentre => Object.LocalToWorld(Offset);

    public bool Contains(Vector2 point) => Shape.Contains(point);

    protected override void OnEnable()
    {
        Body = Object.GetInParents<Body>();
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnMoved() => PhysicsWorld.Current.Index.Refile(this);

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        if (IsLive)
            OnMoved();
    }
}
