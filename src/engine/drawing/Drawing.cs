namespace Quorvane.Engine;

/// <summary>Turns the enabled renderers into frames. A run that never asks for one pays nothing for drawing.</summary>
public static class Drawing
{
    private static readonly PerRun<Composer> composer = new(() => new());

    /// <summary>Set by a host that can paint. Without one, pictures taken in the game stay blank.</summary>
    public static IPainter? Painter
    {
        get => Composer.Painter;
        set => Composer.Painter = value;
    }

    public static ArtCache Art => Composer.Art;

    internal static Composer Composer => composer.Value;

    /// <summary>The picture for a window of that many pixels. It holds until the next call.</summary>
    /// <param name="unitsHigh">The view for which the art is sharpest. Every change rasterises all of it again.</param>
    public static Frame Compose(Vector2 size, float unitsHigh = Camera.UsualSize) =>
        Composer.ComposeWindow(size, size.Y / (unitsHigh * Sprite.PixelsPerUnit));
}
