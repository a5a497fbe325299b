namespace Quorvane.Engine;

/// <summary>A sprite in the atlas at one scale.</summary>
/// <param name="Area">
/// What the patch covers about the pivot: a little more than the sprite, to fill whole pixels.
/// </param>
internal readonly record struct Raster(Patch Patch, Rect Area, float Scale)
{
    /// <summary>The part of the patch that is the sprite and no more.</summary>
    public Patch Exact(Sprite sprite) =>
        Patch with { BottomRight = Patch.TopLeft + (Patch.BottomRight - Patch.TopLeft) * sprite.Size / Area.Size };
}
