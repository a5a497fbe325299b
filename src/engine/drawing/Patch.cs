namespace Quorvane.Engine;

/// <summary>A rectangle of a texture, by the texture coordinates of its top left and bottom right corners.</summary>
public readonly record struct Patch(Texture Texture, Vector2 TopLeft, Vector2 BottomRight)
{
    /// <summary>
    /// The texture coordinates of a point, from (0, 0) at the bottom left to (1, 1) at the top right.
    /// </summary>
    public Vector2 At(Vector2 fraction) => TopLeft + (BottomRight - TopLeft) * new Vector2(fraction.X, 1 - fraction.Y);

    /// <summary>A piece of this patch, in the fractions of <see cref="At"/>.</summary>
    public Patch Part(Rect fractions) => new(
        Texture, At(new Vector2(fractions.Min.X, fractions.Max.Y)), At(new Vector2(fractions.Max.X, fractions.Min.Y)));
}
