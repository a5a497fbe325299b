/*
 * Checks that paths through a floor plan are short, free of walls and fit for the size of the
 * body, and covers the seeker and interpolator built around them. Random rooms are compared with a
 * simple search over cells, and every leg is tested by sweeping the body along it through the
 * physics. The other tests use small rooms with known gaps. PathFinder writes into a list the
 * caller passes, here one shared field per test.
 */
using CsCheck;

namespace Quorvane.Engine.Tests;

public sealed class PathFinderTests : IDisposable
{
    /// <summary>
    /// Two halls three cells wide, joined only by the gap in the bottom row at x 3.
    /// </summary>
    private const string TwoHalls = """
        ...#...
        ...#...
        .......
        """;

    private static readonly Vector2 Body = new(0.56f, 0.4f);

    private readonly PhysicsRun run = new();
    private readonly List<Vector2> path = [];

    public void Dispose() => run.Dispose();

    [Fact, Trait("Category", Searches.Category)]
    public void Paths_through_random_rooms_are_as_short_as_any_and_touch_no_wall()
    {
        // So wide that it passes a gap of one cell only down the middle: the reference can then count in cells.
        var body = new Vector2(0.9f);
        // The seed alone determines the room and both ends, so a failing one can be run again.
        // About one cell in four is a wall.
        Gen.Int.Search(200, seed =>
        {
            var random = new Random(seed);
            var rows = Enumerable.Range(0, 9).Select(_ => random.GetString("...#", 12));
            var plan = Room(string.Join('\n', rows));
            var floor = Cells(plan).ToArray();
            var (from, to) = (floor[random.Next(floor.Length)], floor[random.Next(floor.Length)]);
            var finder = new PathFinder(plan, body);

            var arrives = finder.Find(plan.CentreOf(from.X, from.Y), plan.CentreOf(to.X, to.Y), path);

            var shortest = ShortestByTrial(plan, from, to);
            Assert.Equal(shortest != null, arrives);
            var legs = path.Zip(path.Skip(1)).ToList();
            // This holds for failed searches too: a path that stops short must not cross a wall
            // either.
            Assert.All(legs, leg => Assert.False(Touches(leg.First, leg.Second, body)));
            if (arrives)
                Assert.Equal(shortest!.Value, legs.Sum(leg => Vector2.Distance(leg.First, leg.Second)), 0.001f);
            // The next room is built in the same place, where this one's colliders would block it.
            plan.Object.SetActive(false);
        });
    }

    [Fact]
    public void A_gap_is_used_only_while_it_is_open_and_wide_enough()
    {
        var plan = Room(TwoHalls);
        var block = new SceneObject("Block", plan.Object) { Position = new(3, -2) }.Add<BoxCollider>();
        var finder = new PathFinder(plan, Body);
        Vector2 west = new(0.1f, 0.07f), east = new(5.9f, -0.2f);

        Assert.False(finder.Find(west, east, path));
        // With the gap blocked, the path still leads as far as it can in the west hall. At x 2 the
        // body, 0.28 to each side, is clear of the wall's face at 2.5.
        Assert.Equal(new(2, -0.25f), path[^1]);

        block.Object.SetActive(false);
        Assert.True(finder.Find(west, east, path));
        // The path starts and ends at exactly the points asked for, although they lie off the cell
        // centres.
        Assert.Equal((west, east), (path[0], path[^1]));
        // A body 1.1 wide does not fit through a gap of one unit.
        Assert.False(new PathFinder(plan, new(1.1f)).Find(new(1, -1), new(5, -1), path));
    }

    [Fact]
    public void A_slot_that_is_barely_wider_than_the_body_can_be_entered_and_left()
    {
        var plan = Room(TwoHalls);
        // The centres are 1.64 apart, which leaves 0.64 between boxes one unit wide. The body of
        // 0.56 has 0.04 to spare on each side, and only around x 1.12.
        foreach (var x in new[] { 0.3f, 1.94f })
            new SceneObject("Cupboard", plan.Object) { Position = new(x, 0) }.Add<BoxCollider>();
        var (finder, slot, hall) = (new PathFinder(plan, Body), new Vector2(1.12f, 0.2f), new Vector2(5, -1));

        foreach (var (from, to) in new[] { (hall, slot), (slot, hall) })
        {
            Assert.True(finder.Find(from, to, path));
            Assert.All(path.Zip(path.Skip(1)), leg => Assert.False(Touches(leg.First, leg.Second, Body)));
        }
    }

    [Fact]
    public void A_seeker_answers_its_last_request_later_and_allocates_nothing_once_warm()
    {
        var seeker = new SceneObject("Walker", Room(TwoHalls).Object).Add<Seeker>();
        var answers = 0;
        seeker.PathFinished += _ => answers++;

        Ask();
        // Nothing is answered within the call itself; the answer comes with the next step.
        Assert.Equal(0, answers);
        run.Step();
        // Two requests were made but one answer came, and its path ends at the second goal.
        Assert.Equal((1, new Vector2(6, 0)), (answers, seeker.Latest!.Points[^1]));

        // A second full round lets buffers grow to their size before the allocations are counted.
        Ask();
        run.Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Ask();
        run.Runtime.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Ask()
        {
            seeker.StartPath(Vector2.Zero, new(1, 0));
            seeker.StartPath(Vector2.Zero, new(6, 0));
        }
    }

    [Fact]
    public void The_interpolator_goes_round_corners_and_stops_at_both_ends()
    {
        var line = new PathInterpolator();
        line.SetPath([new(0, 0), new(4, 0), new(4, 3)]);

        line.MoveToClosestPoint(new(5, 1));
        line.AddRemainingPoints(path);
        // The line is 4 + 3 = 7 long. The point nearest to (5, 1) is (4, 1), 5 along it with 2
        // left. The tangent is the whole second leg, not a unit vector.
        Assert.Equal((5, 2, new Vector2(0, 3)), (line.Distance, line.RemainingDistance, line.Tangent));
        Assert.Equal([new(4, 1), new(4, 3)], path);

        line.Distance = -1;
        // Distances outside the line are held at its ends: -1 gives the start and 99 the last
        // point.
        Assert.Equal(Vector2.Zero, line.Position);
        line.Distance = 99;
        Assert.Equal((new Vector2(4, 3), 0), (line.Position, line.RemainingDistance));
    }

    private static FloorPlan Room(string plan) => new SceneObject("Room").Add<FloorPlan>(room => room.Plan = plan);

    /// <summary>
    /// Sweeps the body's box, unrotated, along the leg, so a wall that only its side would graze
    /// counts as well.
    /// </summary>
    private static bool Touches(Vector2 from, Vector2 to, Vector2 body) =>
        Physics.BoxCast(from, body, 0, to - from, Vector2.Distance(from, to), LayerMask.All).IsHit;

    private static IEnumerable<(int X, int Y)> Cells(FloorPlan plan) =>
        from x in Enumerable.Range(0, plan.Grid.Columns)
        from y in Enumerable.Range(0, plan.Grid.Rows)
        where plan.Grid.IsFloor(x, y)
        select (x, y);

    /// <summary>Spreads from cell to cell in eight directions, never across a corner.</summary>
    private static float? ShortestByTrial(FloorPlan plan, (int X, int Y) from, (int X, int Y) to)
    {
        Dictionary<(int X, int Y), float> best = new() { [from] = 0 };
        Queue<(int X, int Y)> changed = new([from]);
        // A cell is queued again whenever a cheaper way to it turns up. Costs only fall, so the
        // queue runs dry, and what remains is the shortest for each cell.
        while (changed.TryDequeue(out var cell))
        {
            // A distance below 2 admits the eight neighbours, at 1 or 1.41, and the cell itself,
            // which is dropped below because its cost is no improvement.
            foreach (var next in Cells(plan).Where(each => float.Hypot(each.X - cell.X, each.Y - cell.Y) < 2))
            {
                var cost = best[cell] + float.Hypot(next.X - cell.X, next.Y - cell.Y);
                // For a diagonal step these are the two cells beside it, and both must be floor.
                // For a straight step they are the cell and its neighbour, so nothing is ruled
                // out.
                var cutsCorner = !plan.Grid.IsFloor(next.X, cell.Y) || !plan.Grid.IsFloor(cell.X, next.Y);
                if (cutsCorner || cost >= best.GetValueOrDefault(next, float.MaxValue))
                    continue;
                best[next] = cost;
                changed.Enqueue(next);
            }
        }
        // A goal that was never reached has no entry and gives null; a start that is also the goal
        // gives 0.
        return best.TryGetValue(to, out var length) ? length : null;
    }
}
