namespace Quorvane.Engine;

/// <summary>A component that is drawn while it is enabled. Overrides of its hooks must call the base.</summary>
public abstract class Renderer : Component
{
    public Color Color { get; set; } = Color.White;
    public DrawLayer Layer { get; set; } = DrawLayer.Objects;

    /// <summary>Higher is in front. Among standing objects it only settles a tie, as within a sorting group.</summary>
    public int Order { get; set; }

    /// <summary>
    /// How far above the object's position its feet are. A cup on a desk has the desk's feet below it.
    /// </summary>
    public float SortOffset { get; set; }

    /// <summary>What it covers in the world. Without bounds it is drawn wherever the camera is.</summary>
    public virtual Rect? Bounds => null;

    public virtual void Draw(DrawList list)
    {
    }

    /// <summary>Adds to the light map, when the scene has one.</summary>
    public virtual void DrawLight(DrawList lights)
    {
    }

    protected override void OnEnable() => Drawing.Composer.Renderers.Add(this);

    protected override void OnDisable() => Drawing.Composer.Renderers.Remove(this);
}
