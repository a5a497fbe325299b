namespace Quorvane.Engine;

/// <summary>A distance from each side. Content writes <c>8</c>, <c>[across, down]</c> or all four.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all) : this(all, all)
    {
    }

    public Edges(float across, float down) : this(across, down, across, down)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Rect Inside(Rect area) => new(area.X + Left, area.Y + Bottom, area.Width - Total.X, area.Height - Total.Y);
}
