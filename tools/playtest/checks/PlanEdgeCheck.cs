namespace Quorvane.Playtest;

/// <summary>
/// No line of a floor plan stops short in the floor, where it would gain a wall that nobody drew. In a room with
/// doorways, floor meets the plan's edge only where a doorway leads on or something solid stands in the way: the edge
/// is drawn as a passage into the dark.
/// </summary>
internal sealed class PlanEdgeCheck : IContentCheck
{
    // A doorway stands within a cell of its gap: openings lie on the line between the edge and the floor.
    private const float DoorwayReach = 1;

    public void Run(ContentChecker content)
    {
        foreach (var plan in content.Scenes.Keys.SelectMany(content.InScene<FloorPlan>).DistinctBy(PlanPlace))
        {
            if (PlanPlace(plan) is not { } place)
                continue;
            var lines = plan.Plan.ReplaceLineEndings("\n").Trim('\n').Split('\n');
            var width = lines.Max(line => line.Length);
            foreach (var (row, line) in lines.Index().Where(each => StopsInFloor(each.Item, width)))
            {
                content.Report(place with { Line = place.Line + 1 + row },
                    $"This line of the plan is {width - line.Length} short of the widest: the rest of it becomes wall.");
            }

            var doorways = plan.Object.GetAllInChildren<QVTeleporter>(includeInactive: true);
            var solids = plan.Object.GetAllInChildren<Collider>(includeInactive: true).Where(each => !each.IsTrigger)
                .ToList();
            if (doorways.Count == 0)
                continue;
            foreach (var gap in Gaps(plan.Grid).Where(gap => Cells(gap, plan) is var cells &&
                !doorways.Exists(doorway => cells.Contains(doorway.Object.Position)) &&
                !solids.Exists(solid => solid.Bounds.Intersection(cells) is { Width: > 0, Height: > 0 })))
            {
                content.Report(place with { Line = place.Line + plan.Grid.Rows - gap.Top },
                    $"The floor meets the plan's edge at column {gap.Left} with no doorway there: close the wall, " +
                    "or put a doorway in the gap.");
            }
        }
    }

    /// <summary>Where the plan is written: the line of its key in the room's file.</summary>
    private static Place? PlanPlace(FloorPlan plan) =>
        new[] { plan.Object.Origin.File, $"rooms/{plan.Object.Name}.yaml" }
            .Where(Assets.Folder.Has)
            .Select(file => Assets.Folder.Yaml(file)["plan"])
            .FirstOrDefault(node => node is { IsScalar: true } && node.Text == plan.Plan)?.Place;

    /// <summary>The runs of floor along each edge of the grid, as cells of the grid, whose y goes up.</summary>
    private static IEnumerable<(int Left, int Top, int Width, int Height)> Gaps(PlanGrid grid)
    {
        var (right, top) = (grid.Columns - 1, grid.Rows - 1);
        var edges = new (int X, int Y, int StepX, int StepY, int Length)[]
        {
            (0, top, 1, 0, grid.Columns), (0, 0, 1, 0, grid.Columns),
            (0, 0, 0, 1, grid.Rows), (right, 0, 0, 1, grid.Rows),
        };
        foreach (var (x, y, stepX, stepY, length) in edges)
        {
            for (var at = 0; at < length; at++)
            {
                if (!grid.IsFloor(x + stepX * at, y + stepY * at))
                    continue;
                var end = at;
                while (end + 1 < length && grid.IsFloor(x + stepX * (end + 1), y + stepY * (end + 1)))
                    end++;
                var (first, last) = ((x + stepX * at, y + stepY * at), (x + stepX * end, y + stepY * end));
                yield return (first.Item1, last.Item2, last.Item1 - first.Item1 + 1, last.Item2 - first.Item2 + 1);
                at = end;
            }
        }
    }

    private static bool StopsInFloor(string line, int width) =>
        line.Length < width && line is [.., var last] && last is not ('#' or ' ');

    /// <summary>What a gap covers in the world, and the cell around it where its doorway may stand.</summary>
    private static Rect Cells((int Left, int Top, int Width, int Height) gap, FloorPlan plan) =>
        new Rect(gap.Left, gap.Top - gap.Height + 1, gap.Width, gap.Height).Moved(plan.Origin).Grown(DoorwayReach);
}
