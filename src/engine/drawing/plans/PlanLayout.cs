/*
 * Turns a grid of material characters into the rectangles to paint, all within the constructor.
 * Floors come first, with the passages that continue them past the grid's edge, then wall faces,
 * then shadows, which are laid along the finished faces. Outlines and tops are last, cut from
 * bands around floors and faces with the passages left open. Y grows northwards, and a cell is one
 * unit.
 */
namespace Quorvane.Engine;

/// <summary>
/// The rectangles that a plan is painted with, seen from three quarters above, in the plan's own cells.
/// </summary>
internal sealed class PlanLayout
{
    public const float FaceHeight = 2;
    public const float TopWidth = 0.3f;
    public const float OutlineWidth = 3 / Sprite.PixelsPerUnit;

    private const float Depth = 0.6f;
    /// <summary>
    /// A full face standing in the last row rises FaceHeight - 1 = 1 unit past the grid, so a north
    /// passage must be 1.6 long to come out Depth beyond it.
    /// </summary>
    private const float ThroughFace = FaceHeight - 1 + Depth;

    private readonly PlanGrid grid;

    public PlanLayout(PlanGrid grid)
    {
        this.grid = grid;
        foreach (var material in grid.Materials)
        {
            Floors.AddRange(grid.Merge((x, y) => grid[x, y] == material).Select(area => (area, material)));
            AddPassages(material);
        }
        AddFaces();
        AddShadows();

        List<Rect> passages = [.. Passages.Select(passage => passage.Area)];
        List<Rect> inside = [.. grid.Merge(grid.IsFloor), .. Faces];
        // The whole band around floors and faces, TopWidth + OutlineWidth wide. Tops covers only
        // its middle, from OutlineWidth to TopWidth, so a dark line stays visible on both sides
        // once the tops are painted over it.
        Outlines = Without(Grown(inside, TopWidth + OutlineWidth), [.. inside, .. passages]);
        Tops = Without(Grown(inside, TopWidth), Grown([.. inside, .. passages], OutlineWidth));
        foreach (var face in Faces)
        {
            // A line centred on each end of the face, added after the cutting because it lies half
            // inside the face and would be cut away.
            Outlines.Add(new Rect(face.Min.X - OutlineWidth / 2, face.Y, OutlineWidth, face.Height));
            Outlines.Add(new Rect(face.Max.X - OutlineWidth / 2, face.Y, OutlineWidth, face.Height));
        }
        // Aggregate throws on an empty sequence, so a plan without floor falls back to one default
        // Rect.
        Bounds = Outlines.Concat(passages).DefaultIfEmpty().Aggregate((a, b) => a.Union(b));
    }

    public List<(Rect Area, char Material)> Floors { get; } = [];

    /// <summary>The walls that face the viewer: those to the north of a floor.</summary>
    public List<Rect> Faces { get; } = [];

    /// <summary>Where the floor reaches the plan's edge, it goes on a little way into the dark.</summary>
    public List<(Rect Area, Vector2 Outward)> Passages { get; } = [];

    public List<(Rect Area, Vector2 ToWall)> Shadows { get; } = [];
    public List<Rect> Outlines { get; }
    public List<Rect> Tops { get; }
    public Rect Bounds { get; }

    private void AddPassages(char material)
    {
        var (right, top) = (grid.Columns, grid.Rows);
        Add((x, _) => x == 0, -Vector2.UnitX, run => new Rect(-Depth, run.Y, Depth, run.Height));
        Add((x, _) => x == right - 1, Vector2.UnitX, run => new Rect(right, run.Y, Depth, run.Height));
        Add((_, y) => y == 0, -Vector2.UnitY, run => new Rect(run.X, -Depth, run.Width, Depth));
        Add((_, y) => y == top - 1, Vector2.UnitY, run => new Rect(run.X, top, run.Width, ThroughFace));

        void Add(Func<int, int, bool> onEdge, Vector2 outward, Func<Rect, Rect> beyond)
        {
            foreach (var area in grid.Merge((x, y) => onEdge(x, y) && grid[x, y] == material).Select(beyond))
            {
                // The strip counts as floor too, so it is tiled with the same material before the
                // dark is faded over it.
                Floors.Add((area, material));
                Passages.Add((area, outward));
            }
        }
    }

    // A wall with floor close behind it is cut down, so that it hides nobody.
    private void AddFaces()
    {
        foreach (var thickness in (int[])[1, 2, 3])
        {
            // Leaves room for the top and its outline before the floor behind: a wall one cell
            // thick gets a face of 0.7 less OutlineWidth, while three cells allow the full 2.
            var height = Math.Min(FaceHeight, thickness - TopWidth - OutlineWidth);
            var feet = grid.Merge((x, y) => y < grid.Rows && grid.IsFloor(x, y - 1) && Thickness(x, y) == thickness);
            Faces.AddRange(feet.Select(foot => new Rect(foot.X, foot.Y, foot.Width, height)));
        }
    }

    /// <summary>
    /// Counts wall cells northwards from this one up to the next floor, stopping at 3. Floor itself
    /// gives 0, which AddFaces never asks for.
    /// </summary>
    private int Thickness(int x, int y) =>
        grid.IsFloor(x, y) ? 0 : grid.IsFloor(x, y + 1) ? 1 : grid.IsFloor(x, y + 2) ? 2 : 3;

    private void AddShadows()
    {
        const float Long = 0.48f;
        const float Short = 0.22f;
        foreach (var face in Faces)
            Shadows.Add((new Rect(face.X, face.Y - Long, face.Width, Long), Vector2.UnitY));
        // Beside skips neighbours outside the grid, so an opening at the edge casts no shadow
        // across itself.
        foreach (var run in Beside(-1))
            Shadows.Add((new Rect(run.X, run.Y, Short, run.Height), -Vector2.UnitX));
        foreach (var run in Beside(1))
            Shadows.Add((new Rect(run.Max.X - Short, run.Y, Short, run.Height), Vector2.UnitX));
    }

    /// <summary>The runs of floor that have a wall on that side, followed into the passages.</summary>
    private IEnumerable<Rect> Beside(int side) => grid
        .Merge((x, y) => x + side >= 0 && x + side < grid.Columns && grid.IsFloor(x, y) && !grid.IsFloor(x + side, y))
        .Select(run => Rect.Between(
            run.Min - new Vector2(0, run.Y == 0 ? Depth : 0),
            run.Max + new Vector2(0, run.Max.Y == grid.Rows ? ThroughFace : 0)));

    private static List<Rect> Grown(List<Rect> boxes, float by) =>
        boxes.ConvertAll(box => box.Grown(by));

    /// <summary>
    /// Each hole cuts the pieces that the holes before it left over.
    /// </summary>
    private static List<Rect> Without(List<Rect> boxes, List<Rect> holes) =>
        holes.Aggregate(boxes, (left, hole) => [.. left.SelectMany(box => Without(box, hole))]);

    private static IEnumerable<Rect> Without(Rect box, Rect hole)
    {
        // Rounding can make boxes that merely touch seem to overlap; anything thinner than this is
        // ignored, both as overlap and as a leftover piece.
        const float Sliver = 1e-4f;
        var (min, max) = (Vector2.Max(box.Min, hole.Min), Vector2.Min(box.Max, hole.Max));
        if (max.X - min.X < Sliver || max.Y - min.Y < Sliver)
            return [box];
        // Below and above take the box's full width, left and right only the overlap's height, so
        // pieces never overlap. A 3 by 3 box with its middle cell cut out gives two of 3 by 1 and
        // two of 1 by 1.
        Rect[] around =
        [
            Rect.Between(box.Min, box.Max with { Y = min.Y }),
            Rect.Between(box.Min with { Y = max.Y }, box.Max),
            Rect.Between(min with { X = box.Min.X }, max with { X = min.X }),
            Rect.Between(min with { X = max.X }, max with { X = box.Max.X }),
        ];
        return around.Where(piece => piece.Width > Sliver && piece.Height > Sliver);
    }
}
