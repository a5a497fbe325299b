using SkiaSharp;

namespace Quorvane.Media;

/// <summary>
/// What a shot paints one picture on, from back to front. It measures as the art does: in pixels from the middle,
/// with y down and turns clockwise. At zoom 1 the camera sees 1280 by 720 of them.
/// </summary>
public sealed partial class Set(SKCanvas canvas, SKSizeI size)
{
    private const float ViewHeight = 720;

    /// <summary>Points the camera, for everything that is painted afterwards.</summary>
    public void Look(float x = 0, float y = 0, float zoom = 1)
    {
        canvas.ResetMatrix();
        canvas.Translate(size.Width / 2f, size.Height / 2f);
        canvas.Scale(zoom * size.Height / ViewHeight);
        canvas.Translate(-x, -y);
    }

    /// <summary>A camera that has come a share of the way between two views. Both stay framed as it goes.</summary>
    public void Look((float X, float Y, float Zoom) from, (float X, float Y, float Zoom) to, float share) => Look(
        float.Lerp(from.X, to.X, share),
        float.Lerp(from.Y, to.Y, share),
        1 / float.Lerp(1 / from.Zoom, 1 / to.Zoom, share));

    /// <param name="wide">Multiplies the width alone: -1 mirrors.</param>
    public void Put(string sprite, float x = 0, float y = 0, float scale = 1, float turn = 0, float wide = 1) =>
        At(x, y, scale, turn, wide, () => Paint(Assets.Load<Sprite>(sprite)));

    public void Put(Figure figure, float x = 0, float y = 0, float scale = 1, float turn = 0, float wide = 1) =>
        At(x, y, scale, turn, wide, () =>
        {
            foreach (var (sprite, place, alpha) in figure.Pieces())
            {
                // A rig is posed with y up.
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Concat(
                    new SKMatrix(place.M11, -place.M21, place.M31, -place.M12, place.M22, -place.M32, 0, 0, 1));
                Faded(alpha, () => Paint(sprite));
            }
        });

    /// <summary>Paints a group of things about a place of its own.</summary>
    public void At(float x, float y, float scale, float turn, float wide, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale * wide, scale);
        paint();
    }

    /// <summary>Repeats one of the game's wall or floor tiles over an area.</summary>
    public void Tile(string sprite, float left, float top, int columns, int rows)
    {
        var tile = Assets.Load<Sprite>(sprite);
        foreach (var overlap in (float[])[1, 0])
        {
            // The first coat lies a little aside, or the background would show in the joints.
            for (var index = 0; index < columns * rows; index++)
            {
                var corner = new Vector2(index % columns, index / columns) * tile.Size + new Vector2(overlap);
                At(left + corner.X, top + corner.Y, 1, 0, 1, () => tile.Paint(canvas));
            }
        }
    }

    public void Block(float left, float top, float width, float height, Color color)
    {
        using var paint = Brush(color);
        canvas.DrawRect(left, top, width, height, paint);
    }

    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        using var paint = Brush(color);
        (paint.StrokeWidth, paint.StrokeCap) = (width, SKStrokeCap.Round);
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
    }

    private static SKColorF Of(Color color) => new(color.R, color.G, color.B, color.A);

    private static SKPaint Brush(Color color) => new() { ColorF = Of(color), IsAntialias = true };

    private void Paint(Sprite sprite)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(sprite.Bounds.Min.X, -sprite.Bounds.Max.Y);
        sprite.Paint(canvas);
    }
}
