/*
 * Turns a storyboard into a WebP animation and an Ogg soundtrack of the same name. Make films the
 * shots in parallel, joins their frames in order, brings the sound to the wanted loudness and
 * draws the contact sheet. Film and the sheet both draw through Picture, which paints a shot at a
 * given time on a fresh bitmap.
 */
using SkiaSharp;

namespace Quorvane.Media;

/// <summary>Films a storyboard into a clip and its soundtrack, and leaves a contact sheet in the artifacts.</summary>
public sealed record FilmRecipe(string Clip, double Level, Storyboard Storyboard) : IRecipe
{
    private const int Quality = 60, SheetColumns = 6, Shrink = 3;
    private static readonly SKSizeI Size = new(960, 540);

    public static IReadOnlyList<FilmRecipe> All { get; } =
    [
        new("opening", -22, Opening.Storyboard),
        new("story", -27, SecurityTape.Storyboard),
        new("ending", -21, Dawn.Storyboard),
    ];

    public string Name => $"video_{Clip}";

    public string Make(string contentFolder)
    {
        var path = Path.Combine(Directory.CreateDirectory(Path.Combine(contentFolder, "video")).FullName, Clip);
        // AsOrdered keeps the shots in storyboard order, whichever is filmed first.
        var shots = Storyboard.Shots.AsParallel().AsOrdered().Select(Film).ToList();
        var pictures = WebpFile.Join(Size, Storyboard.FramesPerSecond, [.. shots.SelectMany(frames => frames)]);
        File.WriteAllBytes(path + ".webp", pictures);

        var sound = Storyboard.Soundtrack().Each((channel, _) => channel.Cut(Storyboard.Seconds).Fade(0.05, 0.5));
        // Raised by the gap to the aim: a sound that averages -30 with an aim of -22 goes up by 8.
        OggFile.Write(path + ".ogg", Loudness.Raise(sound, Level - Loudness.Average(sound)));

        WriteContactSheet(Path.Combine(contentFolder, "..", "artifacts", Name + ".png"));
        return $"{sound.Seconds,6:F2} s  loudness {Loudness.Average(sound):F1} (aim {Level})  " +
            $"peak {Loudness.Peak(sound):F1}  {pictures.Length / 1e6:F1} MB";
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose of it. Time counts in seconds from the start of
    /// the shot.
    /// </summary>
    private static SKBitmap Picture(Shot shot, float time)
    {
        var picture = new SKBitmap(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        var set = new Set(canvas, Size);
        set.Look();
        shot.Paint(set, time);
        return picture;
    }

    private PicturePatch?[] Film(Shot shot)
    {
        // One encoder for each shot, fed its frames in order; shots are filmed side by side and
        // must not share one.
        var encoder = new PatchEncoder(Quality);
        var frames = new PicturePatch?[(int)MathF.Round(shot.Seconds * Storyboard.FramesPerSecond)];
        for (var frame = 0; frame < frames.Length; frame++)
        {
            using var picture = Picture(shot, (float)frame / Storyboard.FramesPerSecond);
            frames[frame] = encoder.Encode(picture);
        }
        return frames;
    }

    // One picture for each second.
    private void WriteContactSheet(string file)
    {
        // A shot of 2.7 s gives three pictures, at 0.5, 1.5 and 2.5 s, and one of 2.5 s gives two.
        // The added 0.4 keeps the last moment inside the shot; a shot shorter than about 0.6 s
        // gets none.
        var moments = Storyboard.Shots
            .SelectMany(shot => Enumerable.Range(0, (int)(shot.Seconds + 0.4f)), (shot, second) => (shot, second))
            .ToList();
        var cell = new SKSizeI(Size.Width / Shrink, Size.Height / Shrink);
        // Rounds up: 12 pictures take two rows, 13 take three.
        var rows = (moments.Count - 1) / SheetColumns + 1;
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        using var sheet = new SKBitmap(cell.Width * SheetColumns, cell.Height * rows);
        using var canvas = new SKCanvas(sheet);
        foreach (var (index, (shot, second)) in moments.Index())
        {
            using var picture = Picture(shot, second + 0.5f);
            using var image = SKImage.FromBitmap(picture);
            // Fills row by row: with cells of 320 by 180, picture 7 goes to column 1 of row 1, at
            // (320, 180).
            var corner = new SKPoint(index % SheetColumns * cell.Width, index / SheetColumns * cell.Height);
            canvas.DrawImage(image, SKRect.Create(corner, cell), smooth);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
