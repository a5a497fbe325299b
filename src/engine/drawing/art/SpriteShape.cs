/*
 * Turns the attributes of a picture's root element into the measures a sprite is placed by:
 * Numbers parses each list, and Read fills in what is absent and turns y upwards.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Quorvane.Engine;

/// <summary>What the root of a picture says about it: size, pivot and border, in its pixels and with y up.</summary>
internal sealed record SpriteShape(Rect ViewBox, Rect Bounds, (Vector2 Near, Vector2 Far) Border, bool IsSoft)
{
    /// <exception cref="FormatException">The picture has no size, or an attribute is not a list of numbers.</exception>
    public static SpriteShape Read(XElement picture)
    {
        // One without the other counts as neither, and the viewBox then gives the size.
        Vector2? stated = (Numbers(picture, "width", 1), Numbers(picture, "height", 1)) is ([var w], [var h])
            ? new Vector2(w, h)
            : null;
        var view = Numbers(picture, "viewBox", 4) is { } box
            ? new Rect(box[0], box[1], box[2], box[3])
            : Rect.Between(Vector2.Zero, stated ?? Vector2.Zero);
        var size = stated ?? view.Size;
        // The pivot's conversion below divides by the view's size.
        if (size.X <= 0 || size.Y <= 0 || view.Width <= 0 || view.Height <= 0)
            throw new FormatException("the picture needs a viewBox, or a width and a height");

        // In viewBox units; without one, a viewBox that starts below zero on either axis pivots on
        // (0, 0).
        var pivot = Numbers(picture, "data-pivot", 2) is { } point
            ? new Vector2(point)
            : view.X < 0 || view.Y < 0 ? Vector2.Zero : view.Centre;
        // In a viewBox 50 wide shown 100 wide, 10 from the left becomes 20.
        var fromTopLeft = (pivot - view.Min) * size / view.Size;
        var border = Numbers(picture, "data-slice", 4) is [var left, var top, var right, var bottom]
            ? (new Vector2(left, bottom), new Vector2(right, top))
            : default;
        // A pivot 30 below the top of a picture 100 high puts the bottom at 30 - 100 = -70.
        var bounds = new Rect(-fromTopLeft.X, fromTopLeft.Y - size.Y, size.X, size.Y);
        return new SpriteShape(view, bounds, border, IsSoft: (bool?)picture.Attribute("data-soft") ?? false);
    }

    private static float[]? Numbers(XElement picture, string name, int count)
    {
        if ((string?)picture.Attribute(name) is not { } text)
            return null;
        var words = text.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words.Length == count
            ? Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture))
            : throw new FormatException($"{name} needs {count} number(s)");
    }
}
