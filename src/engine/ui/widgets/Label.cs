namespace Quorvane.Engine;

/// <summary>A text in its rectangle: wrapped as its language wants, and shrunk when it would not fit.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.05f;
    private const float OutlineWidth = 1.5f;

    private readonly TextLayout layout = new();
    private (string, TextStyle, bool, GlyphSource) read;
    private (Vector2, bool, float, float)? arranged;
    private float scale = 1;

    public Label() => Color = Color.FromBytes(0xf3, 0xef, 0xe4);

    /// <summary>With <see cref="Tags"/> it may hold the tags b, color and size.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>Without one, the usual font of the language.</summary>
    public Font? Font { get; set; }

    public float FontSize { get; set; } = 22;
    public bool Bold { get; set; }
    public Anchor Align { get; set; }
    public bool Wrap { get; set; } = true;
    public bool Tags { get; set; } = true;

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public float LineHeight { get; set; } = 1.35f;

    /// <summary>How far it may shrink to fit; 1 for not at all.</summary>
    public float MinScale { get; set; } = 0.7f;

    /// <summary>For a text over a picture.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>Draws only so many characters, where they will stand in the whole text: for typing it out.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>How many characters it has, without its tags.</summary>
    public int CharacterCount => Read().Letters.Length;

    /// <summary>Whether it reaches out of its rectangle, or cuts a word in two, even at its smallest.</summary>
    public bool Overflows => !FitInto(Placement.Area.Size);

    /// <summary>The characters that no installed font can draw.</summary>
    public string MissingGlyphs => string.Concat(Read().Letters.ToArray()
        .Where(letter => letter.Glyph is null && letter.Character != '\n')
        .Select(letter => char.ConvertFromUtf32(letter.Character)));

    /// <summary>The lines as they are shown.</summary>
    public IEnumerable<string> Lines
    {
        get
        {
            FitInto(Placement.Area.Size);
            var letters = Array.ConvertAll(layout.Letters.ToArray(), letter => char.ConvertFromUtf32(letter.Character));
            return [.. layout.Lines.ToArray().Select(line => string.Concat(letters[line.Start..line.End]).TrimEnd())];
        }
    }

    /// <summary>The room that it needs at full size, when it may be so wide.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        Read().Arrange(Wrap ? width : float.PositiveInfinity, LineHeight);
        arranged = null;
        return Vector2.Round(layout.Size, MidpointRounding.ToPositiveInfinity);
    }

    protected internal override void Draw(DrawList list, in Placement placement, Color tint)
    {
        tint = tint.WithAlpha(tint.A * Alpha);
        if (tint.A <= 0 || Text.Length == 0)
            return;

        FitInto(placement.Area.Size);
        var painter = new TextPainter(layout, scale, Align.Point(), VisibleCharacters);
        for (int angle = 0; Outline.A > 0 && angle < 360; angle += 45)
        {
            var box = placement.Area.Moved(Maths.Direction(angle) * OutlineWidth);
            painter.Draw(list, box, placement.Matrix, Color.White, Outline * tint);
        }

        painter.Draw(list, placement.Area, placement.Matrix, Color.WithAlpha(1), tint);
    }

    private TextLayout Read()
    {
        var (style, glyphs) = (new TextStyle(FontSize, Bold), (Font ?? Font.Standard).Glyphs);
        if (read != (Text, style, Tags, glyphs))
        {
            (read, arranged) = ((Text, style, Tags, glyphs), null);
            layout.SetText(Text, style, Tags, glyphs);
        }

        return layout;
    }

    private bool FitInto(Vector2 box)
    {
        Read();
        if (arranged == (box, Wrap, LineHeight, MinScale))
            return Fits(box);

        arranged = (box, Wrap, LineHeight, MinScale);
        for (scale = 1; ; scale = MathF.Max(MinScale, scale - ShrinkStep))
        {
            layout.Arrange(Wrap ? box.X / scale : float.PositiveInfinity, LineHeight);
            if (Fits(box) || scale <= MathF.Max(MinScale, ShrinkStep * 2))
                return Fits(box);
        }
    }

    // The gap above the first line and below the last holds no ink, and may stick out.
    private bool Fits(Vector2 box) => layout.FitsIn(box / scale + new Vector2(0, (LineHeight - 1) * FontSize));
}
