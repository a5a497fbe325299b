using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quorvane.Engine;

/// <summary>
/// A picture of the art folder: "furniture/locker", or "guard/parts#head" for one of several in a file.
/// It is read when its size is asked for, and rasterised only when something is drawn.
/// </summary>
public sealed class Sprite : IAsset<Sprite>
{
    public const float PixelsPerUnit = 72;

    /// <summary>From a sprite's pixels to world units.</summary>
    public static readonly Matrix3x2 ToUnits = Matrix3x2.CreateScale(1 / PixelsPerUnit);

    private readonly Lazy<SpriteShape> shape;
    private readonly Lazy<SKPicture> drawing;

    private Sprite(string name, SvgFile file, string? id)
    {
        Name = name;
        shape = new(() => SpriteShape.Read(file.Picture(id)!));
        drawing = new(() => Record(file.Document(file.Picture(id)!, shape.Value.ViewBox, Size)));
    }

    public string Name { get; }

    /// <summary>What the sprite covers, in its pixels about the pivot, with y up.</summary>
    public Rect Bounds => shape.Value.Bounds;

    public Vector2 Size => Bounds.Size;

    /// <summary>The margins that are not stretched: left and bottom, then right and top.</summary>
    public (Vector2 Near, Vector2 Far) Border => shape.Value.Border;

    /// <summary>It has no sharp edge, so it is stretched and not rasterised again when it is drawn larger.</summary>
    internal bool IsSoft => shape.Value.IsSoft;

    public static Sprite Load(ContentFolder content, string path)
    {
        var (name, id) = path.Split('#', 2) is [var before, var after] ? (before, after) : (path, null);
        var file = content.Load<SvgFile>(name);
        return id is null || file.Picture(id) is not null
            ? new Sprite(path, file, id)
            : throw new FileNotFoundException($"art/{name}.svg holds no picture '{id}'.");
    }

    /// <summary>A sprite that has no file of its own.</summary>
    internal static Sprite FromSvg(string name, XElement picture) => new(name, new SvgFile(() => picture), null);

    /// <summary>The pictures of a file that holds several, or else the file as one.</summary>
    public static List<Sprite> LoadAll(ContentFolder content, string path) =>
    [
        .. content.Load<SvgFile>(path).Parts
            .Select(part => $"{path}#{part.Attribute("id")!.Value}")
            .DefaultIfEmpty(path)
            .Select(content.Load<Sprite>),
    ];

    /// <summary>
    /// Paints the sprite over a canvas's rectangle from (0, 0) to <see cref="Size"/>. Safe on any thread.
    /// </summary>
    public void Paint(SKCanvas canvas) => canvas.DrawPicture(drawing.Value);

    /// <summary>Premultiplied RGBA pixels of the sprite, enlarged by the scale, from its top left corner.</summary>
    public byte[] Rasterise(int width, int height, Vector2 scale) =>
        Rasterise(width, height, scale, static pixels => pixels.ToArray());

    /// <summary>Gives the pixels to <paramref name="use"/>, which must not keep them.</summary>
    internal T Rasterise<T>(int width, int height, Vector2 scale, Func<ReadOnlySpan<byte>, T> use)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale.X, scale.Y);
        Paint(canvas);
        return use(bitmap.GetPixelSpan());
    }

    public override string ToString() => Name;

    // Only the strokes are kept: the library's model of the document is many times their size.
    private static SKPicture Record(string document)
    {
        using var svg = SKSvg.CreateFromSvg(document);
        var picture = svg.Picture ?? throw new FormatException("the file is not an SVG picture");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
