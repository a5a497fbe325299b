using Quorvane.Playtest;

namespace Quorvane.Dev;

/// <summary>The nurse's search from every seventh floor cell of the room to every cell, walls included.</summary>
internal static class PathBench
{
    private const int Suspects = 200;
    private const int Retries = 9;

    public static void Measure(Figures figures)
    {
        using var run = TestRun.InRoom(Chase.Room);
        var nurse = run.Nurse.Object;
        var plan = nurse.GetInParents<FloorPlan>()!;
        var finder = new PathFinder(plan, nurse.Require<BoxCollider>().Size);
        var (points, failures) = (new List<Vector2>(), 0);

        var cells = (
            from y in Enumerable.Range(0, plan.Grid.Rows)
            from x in Enumerable.Range(0, plan.Grid.Columns)
            select (Place: plan.CentreOf(x, y), IsFloor: plan.Grid.IsFloor(x, y))).ToList();
        var starts = cells.Where(cell => cell.IsFloor).Where((_, index) => index % 7 == 0);
        var searches = starts.SelectMany(_ => cells, (from, to) => (From: from.Place, To: to.Place))
            .Select(pair => (pair.From, pair.To, Time: Search(pair.From, pair.To))).ToList();
        var mean = searches.Average(each => each.Time);
        figures.Explain($"{searches.Count} searches, {failures} of them in vain: {mean:0.000} ms on average");

        // Among so many, some are interrupted by the system. A search that is slow itself is slow every time.
        figures.Set("path_worst_ms", searches.OrderByDescending(each => each.Time).Take(Suspects).Max(Retry));

        double Retry((Vector2 From, Vector2 To, double Time) suspect) =>
            Enumerable.Range(0, Retries).Select(_ => Search(suspect.From, suspect.To)).Order().ElementAt(Retries / 2);

        double Search(Vector2 from, Vector2 to) => Timings.Of(() => failures += finder.Find(from, to, points) ? 0 : 1);
    }
}
