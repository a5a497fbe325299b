namespace Quorvane.Engine;

/// <summary>
/// Shows a sprite or a texture. With neither it is a block of its colour, unless that is white: then it is a frame
/// that waits for a picture, and shows nothing.
/// </summary>
public sealed class Image : Graphic
{
    public enum Fitting { Stretch, Inside, Cover }

    public enum Side { Left, Right, Bottom, Top }

    public Sprite? Sprite { get; set; }

    /// <summary>
    /// A picture made while the game runs, such as a frame of video. It is shown in place of the sprite.
    /// </summary>
    [Transient]
    public Texture? Texture { get; set; }

    /// <summary>Whether the picture keeps its shape, by lying inside the rectangle or by reaching beyond it.</summary>
    public Fitting Fit { get; set; }

    /// <summary>How much is shown, from 0 to 1. A nine-slice sprite gets shorter; any other is cut off.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public Side FillFrom { get; set; }

    private Rect FilledPart => FillFrom switch
    {
        Side.Left => new(0, 0, Fill, 1),
        Side.Right => new(1 - Fill, 0, Fill, 1),
        Side.Bottom => new(0, 0, 1, Fill),
        _ => new(0, 1 - Fill, 1, Fill),
    };

    protected internal override void Draw(DrawList list, in Placement placement, Color tint)
    {
        var (color, matrix, part) = (Color * tint, placement.Matrix, FilledPart);
        if (color.A <= 0 || Fill <= 0)
            return;

        var whole = Fitted(placement.Area);
        var area = Engine.Rect.Between(whole.Min + whole.Size * part.Min, whole.Min + whole.Size * part.Max);
        if (Texture is { IsDisposed: false })
            list.Draw(Texture.Whole.Part(part), area, matrix, color);
        else if (Sprite is { } sprite && (Fill == 1 || sprite.Border != default))
            list.Draw(sprite, area, matrix, color);
        else if (Sprite is not null)
            list.Draw(list.PatchOf(Sprite, matrix).Part(part), area, matrix, color);
        else if (Color.WithAlpha(1) != Color.White)
            list.Fill(area, matrix, color);
    }

    private Rect Fitted(Rect area)
    {
        var natural = Texture is null ? Sprite?.Size : new Vector2(Texture.Width, Texture.Height);
        if (Fit == Fitting.Stretch || natural is not { } size)
            return area;

        var ratio = area.Size / size;
        float scale = Fit == Fitting.Inside ? MathF.Min(ratio.X, ratio.Y) : MathF.Max(ratio.X, ratio.Y);
        return Engine.Rect.Around(area.Centre, size * scale);
    }
}
