namespace Quorvane.Engine;

/// <summary>Draws an arranged text on whole pixels, so that it is sharp at any window size.</summary>
/// <param name="Scale">How much the text was shrunk to fit.</param>
/// <param name="Align">From (0, 0) for the bottom left of the box to (1, 1) for its top right.</param>
/// <param name="Count">How many letters to draw.</param>
internal readonly record struct TextPainter(TextLayout Layout, float Scale, Vector2 Align, int Count)
{
    public void Draw(DrawList list, Rect box, Matrix3x2 place, Color plain, Color tint)
    {
        place.Translation = list.Snap(place.Translation);
        place = Matrix3x2.CreateScale(1 / list.Density) * place;

        var atlas = GlyphAtlas.Current;
        float pixels = Scale * list.Density;
        float top = box.Max.Y - (box.Height - Layout.Size.Y * Scale) * (1 - Align.Y);
        foreach (var line in Layout.Lines)
        {
            float left = box.X + (box.Width - line.Width * Scale) * Align.X;
            var pen = new Vector2(left, top - line.Baseline * Scale) * list.Density;
            for (int i = line.Start; i < Math.Min(line.End, Count); i++)
            {
                var letter = Layout.Letters[i];
                if (letter.Glyph is { } glyph && !LineBreaks.IsSpace(letter.Character))
                {
                    var (patch, area) = atlas.Get(list.Atlas, glyph, letter.Style.Size * pixels, pen);
                    list.Draw(patch, area, place, (letter.Style.Color ?? plain) * tint);
                }

                pen.X += letter.Advance * pixels;
            }
        }
    }
}
