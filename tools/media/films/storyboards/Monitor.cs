namespace Quorvane.Media;

/// <summary>Shows a picture as a worn tape does on the security room's screen.</summary>
public static class Monitor
{
    // Which of a digit's seven bars are lit, and where each bar runs.
    private static readonly byte[] Digits = [0x3f, 0x06, 0x5b, 0x4f, 0x66, 0x6d, 0x7d, 0x07, 0x7f, 0x6f];

    private static readonly (Vector2 From, Vector2 To)[] Bars =
    [
        (new(0, 0), new(1, 0)), (new(1, 0), new(1, 1)), (new(1, 1), new(1, 2)), (new(0, 2), new(1, 2)),
        (new(0, 1), new(0, 2)), (new(0, 0), new(0, 1)), (new(0, 1), new(1, 1)),
    ];

    /// <param name="start">The time code of the shot's first picture.</param>
    /// <param name="snow">How much of the picture is lost, from 0 to 1. Every cut begins with some.</param>
    public static void Show(Set set, float t, int camera, TimeOnly start, Action picture, float snow = 0)
    {
        set.Monochrome(Palette.Phosphor, 1.35f, picture);
        set.Vignette(0.75f);

        // The grain stands still but for a band that rolls down: grain that danced would triple the file.
        Grain(set, seed: 0, top: -360, height: 720, specks: 9000, strength: 0.1f);
        var seed = 1 + (int)(t * 100);
        Grain(set, seed, top: (t * 190 + camera * 200) % 900 - 450, height: 46, specks: 700, strength: 0.22f);
        Grain(set, seed, top: -360, height: 720, specks: 24, strength: 0.5f);
        snow = Math.Max(snow, 1 - t.Ramp(0, 0.3f));
        set.Wash(Color.Black, snow * 0.8f);
        Grain(set, seed, top: -360, height: 720, specks: (int)(snow * 7000), strength: 0.6f);

        set.Put("film/tape#frame");
        if (t % 1 < 0.6f)
            set.Line(new(-552, -280), new(-552, -280), 24, Palette.Danger);
        Write(set, -516, $"{camera:00}  {start.Add(TimeSpan.FromSeconds(t)):HH\\:mm\\:ss}");
    }

    private static void Grain(Set set, int seed, float top, float height, int specks, float strength)
    {
        var dice = new Random(seed);
        for (var speck = 0; speck < specks; speck++)
        {
            var shade = (speck % 2 == 0 ? Palette.Phosphor : Color.Black).WithAlpha(strength * dice.NextSingle());
            set.Block(dice.Next(-660, 640), top + height * dice.NextSingle(), dice.Next(3, 22), 2.7f, shade);
        }
    }

    private static void Write(Set set, float x, string code)
    {
        const float Side = 15, Top = -295;
        set.Block(x - 12, Top - 10, 262, 50, Color.Black.WithAlpha(0.45f));
        foreach (var sign in code)
        {
            var corner = new Vector2(x, Top);
            (Vector2 From, Vector2 To)[] strokes = sign switch
            {
                ' ' => [],
                ':' => [(new(0, 0.5f), new(0, 0.6f)), (new(0, 1.4f), new(0, 1.5f))],
                _ => [.. Bars.Where((_, bar) => (Digits[sign - '0'] >> bar & 1) == 1)],
            };
            foreach (var (from, to) in strokes)
                set.Line(corner + from * Side, corner + to * Side, 4, Color.White);
            x += char.IsDigit(sign) ? 26 : 11;
        }
    }
}
