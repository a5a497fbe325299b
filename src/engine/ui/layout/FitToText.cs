namespace Quorvane.Engine;

/// <summary>Makes a label's rectangle as high as its text and, unless told otherwise, as wide.</summary>
public sealed class FitToText : Layout
{
    private (string, float, bool, string, float) measured;
    private Vector2 size;

    /// <summary>Leaves the width alone and wraps the text at it.</summary>
    public bool HeightOnly { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;
    public Vector2 MinSize { get; set; }

    public override void Arrange()
    {
        var label = Object.Require<Label>();
        float width = HeightOnly ? Placement.Area.Width : MaxWidth;
        var wanted = (label.Text, label.FontSize, label.Bold, Font.Language, width);
        if (measured != wanted)
            (measured, size) = (wanted, Vector2.Max(MinSize, label.Measure(width)));
        Rect.Size = size with { X = HeightOnly ? Rect.Size.X : MathF.Min(size.X, MaxWidth) };
    }
}
