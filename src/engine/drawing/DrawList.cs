using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>The triangles of one pass, in the order they are painted. Callers work with y up.</summary>
public sealed partial class DrawList(ArtCache art)
{
    private readonly List<Batch> batches = [];
    private readonly Stack<Rect> outerClips = new();
    private Vertex[] vertices = new Vertex[4096];
    private int count;
    private Matrix3x2 toPixels;
    private Rect clip;

    /// <summary>The size in pixels of what is drawn on.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Pixels to one pixel of art that is shown at its natural size.</summary>
    public float Density { get; private set; }

    /// <summary>What can be seen, in the caller's coordinates.</summary>
    public Rect Visible { get; private set; }

    /// <summary>Multiplies every colour drawn.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether colours are added to what is there in place of covering it.</summary>
    public bool Additive { get; set; }

    public Atlas Atlas => art.Atlas;
    public Vertex[] Vertices => vertices;
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>
    /// Empties the list for a target of the given size, with pixels from its bottom left as the view.
    /// </summary>
    public void Begin(Vector2 size)
    {
        batches.Clear();
        outerClips.Clear();
        count = 0;
        Size = size;
        clip = Rect.Between(Vector2.Zero, size);
        SetView(Matrix3x2.Identity, 1);
    }

    /// <summary>Sets how the caller's coordinates map to pixels from the bottom left.</summary>
    public void SetView(in Matrix3x2 view, float density)
    {
        toPixels = view * new Matrix3x2(1, 0, 0, -1, 0, Size.Y);
        Density = density;
        Matrix3x2.Invert(view, out var fromPixels);
        Visible = Rect.Between(Vector2.Zero, Size).Under(fromPixels);
    }

    /// <summary>Until <see cref="PopClip"/>, draws only within the upright box around the placed area.</summary>
    public void PushClip(Rect area, in Matrix3x2 place)
    {
        outerClips.Push(clip);
        var box = area.Under(place * toPixels);
        clip = clip.Intersection(Rect.Between(Vector2.Round(box.Min), Vector2.Round(box.Max)));
    }

    public void PopClip() => clip = outerClips.Pop();

    /// <summary>The nearest point that lies on the corner of a pixel, where text and fine lines stay sharp.</summary>
    public Vector2 Snap(Vector2 point)
    {
        Matrix3x2.Invert(toPixels, out var fromPixels);
        return Vector2.Transform(Vector2.Round(Vector2.Transform(point, toPixels)), fromPixels);
    }

    /// <summary>Stretches a patch over an area, which <paramref name="place"/> then moves, turns and scales.</summary>
    public void Draw(in Patch patch, Rect area, in Matrix3x2 place, Color color) =>
        AddQuad(patch, area, place * toPixels, color, opaque: false);

    public void Fill(Rect area, in Matrix3x2 place, Color color) => Draw(Atlas.White, area, place, color);

    public void Fill(Rect area, Color color) => Fill(area, Matrix3x2.Identity, color);

    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        if (from == to)
            return;
        var along = to - from;
        var across = Vector2.Normalize(new Vector2(-along.Y, along.X)) * width;
        var place = new Matrix3x2(along.X, along.Y, across.X, across.Y, from.X, from.Y);
        Fill(new Rect(0, -0.5f, 1, 1), place, color);
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) =>
        Triangle(Atlas.White, new Corner(a, color), new Corner(b, color), new Corner(c, color));

    public void Triangle(in Patch patch, in Corner a, in Corner b, in Corner c)
    {
        var corners = Reserve(patch.Texture, 3, opaque: false);
        corners[0] = ToVertex(patch, a);
        corners[1] = ToVertex(patch, b);
        corners[2] = ToVertex(patch, c);
    }

    private Vertex ToVertex(in Patch patch, in Corner corner) =>
        new(Vector2.Transform(corner.Position, toPixels), Pack(corner.Color), patch.At(corner.PatchPoint));

    private void AddQuad(in Patch patch, Rect area, in Matrix3x2 matrix, Color color, bool opaque)
    {
        var packed = Pack(color);
        if (packed == 0)
            return;
        var (min, max, first, last) = (area.Min, area.Max, patch.TopLeft, patch.BottomRight);
        var quad = Reserve(patch.Texture, 6, opaque);
        quad[0] = quad[3] = new Vertex(Vector2.Transform(new Vector2(min.X, max.Y), matrix), packed, first);
        quad[1] = new Vertex(Vector2.Transform(max, matrix), packed, new Vector2(last.X, first.Y));
        quad[2] = quad[4] = new Vertex(Vector2.Transform(new Vector2(max.X, min.Y), matrix), packed, last);
        quad[5] = new Vertex(Vector2.Transform(min, matrix), packed, new Vector2(first.X, last.Y));
    }

    private Span<Vertex> Reserve(Texture texture, int more, bool opaque)
    {
        if (count + more > vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);
        if (Batches is not [.., var last] || last.Texture != texture || last.Clip != clip || last.Opaque != opaque)
            batches.Add(new Batch(texture, clip, opaque, count, 0));
        CollectionsMarshal.AsSpan(batches)[^1].Count += more;
        count += more;
        return vertices.AsSpan(count - more, more);
    }

    // With premultiplied colours, one that covers nothing is simply added.
    private uint Pack(Color color)
    {
        color *= Tint;
        var alpha = Math.Clamp(color.A, 0, 1);
        var rgb = Vector3.Clamp(new Vector3(color.R, color.G, color.B), Vector3.Zero, Vector3.One) * alpha;
        var bytes = new Vector4(rgb, Additive ? 0 : alpha) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
