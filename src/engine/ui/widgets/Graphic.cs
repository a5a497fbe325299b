namespace Quorvane.Engine;

/// <summary>A widget that its canvas draws.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    [Transient]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Keeps presses from what lies behind it. Controls and panels do so without being told.</summary>
    public bool BlocksPointer { get; set; }

    /// <param name="tint">What the groups and controls above it multiply its colour by.</param>
    protected internal abstract void Draw(DrawList list, in Placement placement, Color tint);
}
