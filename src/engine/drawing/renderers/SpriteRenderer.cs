namespace Quorvane.Engine;

/// <summary>Shows a sprite in the world, with its pivot on the object.</summary>
public class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>In units. When set, the sprite is stretched to it, by its nine slices if it has a border.</summary>
    public Vector2? Size { get; set; }

    public override Rect? Bounds => Sprite is null ? null : Area(Sprite).Under(Place);

    private Matrix3x2 Place =>
        Matrix3x2.CreateScale(new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1) / Sprite.PixelsPerUnit) * Object.ToWorld;

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;
        if (Size is null)
            list.Draw(Sprite, Place, Color);
        else
            list.Draw(Sprite, Area(Sprite), Place, Color);
    }

    private Rect Area(Sprite sprite) => Size is { } size
        ? sprite.Bounds.Under(Matrix3x2.CreateScale(size * Sprite.PixelsPerUnit / sprite.Size))
        : sprite.Bounds;
}
