/*
 * Checks the nurse's round from three sides: the order and choice of stops in QVPath, the way she
 * follows a path, and the faults that ContentChecker reports in a room's text. The path tests use
 * WithPath, which makes a bare path of three stops with no nurse, and move its object by hand. The
 * others open the NightWard loop and let a real nurse walk, often after adding lines to her entry.
 * Cell turns a column and row of the plan into a position, with rows counting downwards.
 */
using static QuorvaneNetwork.Tests.NightWard;

namespace QuorvaneNetwork.Tests;

public class PatrolPathTests
{
    [Theory]
    [InlineData("BackAndForth", "Ascending", "012101")]
    [InlineData("Loop", "Ascending", "012012")]
    [InlineData("Loop", "Descending", "021021")]
    [InlineData("OnlyOnce", "Ascending", "012222")]
    public void Points_are_walked_in_the_order_of_the_cycle(string cycle, string direction, string order)
    {
        using var run = WithPath($"CycleOption: {cycle}, LoopInitialMovementDirection: {direction}", out var path);

        // The expected text also sets the number of rounds. Each round notes the index, puts the
        // object on that stop and steps once, so that the path moves on to the next.
        Assert.Equal(order, string.Concat(order.Select(_ =>
        {
            var index = path.CurrentIndex;
            path.Object.Position = path.CurrentPoint;
            run.Step();
            return index;
        })));
    }

    [Fact]
    public void A_search_ends_though_a_path_walked_once_cannot_go_back()
    {
        using var run = WithPath("CycleOption: OnlyOnce", out var path);

        Assert.Equal(Cell(9, 5), path.GetAlmostPosition(Cell(10, 6)));
        Assert.Equal(Cell(1, 1), path.GetAlmostPosition(Cell(0, 0)));
    }

    [Fact]
    public void A_random_placement_keeps_its_distance_or_leaves_her_where_she_is()
    {
        using var run = WithPath("randomDistancePlayer: 8.5, minDistanceNear: 3, maxDistanceNear: 5", out var path);

        // From (5, 3) each stop is 4.47 away, less than the 8.5 asked for, so nothing fits and she
        // stays.
        Assert.False(path.StartRandomPath(Cell(5, 3)));
        Assert.Equal(Cell(1, 1), path.Object.Position);
        // From (1, 1) the stops are 0, 8 and 8.94 away. Only the last is far enough, so the random
        // choice has one possible result.
        Assert.True(path.StartRandomPath(Cell(1, 1)));
        Assert.Equal((Cell(9, 5), 2), (path.Object.Position, path.CurrentIndex));
        // Near means 3 to 5 away. From (9, 5) the stops are 8.94, 4 and 0 away, which leaves only
        // (9, 1).
        Assert.True(path.NearRandomPath(Cell(9, 5)));
        Assert.Equal(Cell(9, 1), path.Object.Position);
    }

    [Fact]
    public void She_returns_to_a_point_ahead_of_her_rather_than_a_nearer_one_behind()
    {
        using var run = Open();
        var nurse = run.Nurse.Object;

        nurse.Require<QVAI>().SetDir(1, 0);

        // The stop at column 13 is only 2 away but behind her, so the one at 24.5, which is 9.5
        // ahead, must win.
        Assert.Equal(Cell(24.5f, 2), nurse.Require<QVPath>().GetDirectionAlmostPosition(Cell(15, 2)));
    }

    [Fact]
    public void A_nurse_who_minds_obstacles_turns_back_before_one()
    {
        // The added text goes on with the nurse's own entry: four spaces add a component to her,
        // two start another object. The gurney stands between her first two stops.
        using var run = Open(Nurse + """

                QVAIActionPatrol: {ChangeDirectionOnObstacle: true, ObstaclesLayerMask: [Furniture]}
              - {template: furniture/gurney, at: [8, 2.3]}
            """);
        var reached = new Heard<QVPatrolNextEvent>();

        // The stop (2, 12) is last in the list. Going on forwards she would pass (13, 2) before
        // it, so reaching it without that stop shows that she turned back.
        run.Until(() => reached.Exists(stop => stop.position == Cell(2, 12)), seconds: 25);

        Assert.DoesNotContain(reached, stop => stop.position == Cell(13, 2));
    }

    [Fact]
    public void A_path_that_turns_back_is_blended_into_the_old_one()
    {
        using var run = Open(Nurse + "\n    QVAStarMovement: {interpolatePathSwitches: true}");
        var follower = run.Nurse.Object.Require<QVAStarMovement>();
        run.Nurse.TransitionToState("PatrolBack");
        follower.targetPosition = Cell(20, 2);
        run.Pass(2);

        follower.targetPosition = Cell(2, 2);
        follower.ForceSearchPath();
        run.Step(3);
        // Three frames after the switch she still moves the old way. A quarter of a second later
        // she must be near full speed the other way.
        Assert.True(follower.velocity.X > 0);
        run.Pass(0.25f);
        Assert.Equal(-2, follower.velocity.X, 0.5f);
    }

    [Fact]
    public void She_follows_a_target_that_has_no_collider_as_it_moves()
    {
        using var run = Open();
        var lure = new SceneObject("Lure") { Position = Cell(20, 2) };
        run.Nurse.TransitionToState("PatrolBack");
        // The fixed position is set to Nowhere so that the target object leads her instead.
        var follower = run.Nurse.Object.Require<QVAStarMovement>();
        (follower.targetPosition, follower.target) = (IPathAgent.Nowhere, lure);
        run.Pass(1);

        lure.Position = Cell(2, 8);

        run.Until(() => Vector2.Distance(run.Nurse.Object.Position, lure.Position) < 0.1f, seconds: 6);
    }

    [Fact]
    public void The_random_option_waits_for_its_count_of_points_and_then_turns_her_round()
    {
        using var run = Open(Nurse + """

                QVAIActionPatrol: {patrolRandom: {enable: true, pathCount: 1, percentage: 100}}
            """);
        var (patrol, path) = (run.Nurse.Object.Require<QVAIActionPatrol>(), run.Nurse.Object.Require<QVPath>());
        patrol.InitRandomOption();
        // No stop has been reached since the count was reset, so even a chance of 100 percent must
        // not turn her yet.
        Assert.False(patrol.CheckRandomOption());

        run.Until(() => path.CurrentIndex == 3, seconds: 25);

        // She was heading for stop 3, so turning round sends her back to stop 2. The count then
        // starts again, which is why a second check fails.
        Assert.Equal((true, 2), (patrol.CheckRandomOption(), path.CurrentIndex));
        Assert.False(patrol.CheckRandomOption());
    }

    [Fact]
    public void A_nurse_who_can_get_no_nearer_is_put_back_on_her_round()
    {
        using var run = Open();
        run.Nurse.Object.Position = Cell(23, 3);

        run.ChaseInVain();

        // The exact position shows that she is put on the stop nearest to her.
        run.Until(() => run.Nurse.Object.Position == Cell(24.5f, 2), seconds: 4);
    }

    [Fact]
    public void The_content_check_finds_bad_rounds_bad_or_missing_zones_and_things_out_of_reach()
    {
        // Each entry but the last holds one fault: a round that closes through the block, a stop
        // with no offset, zones that share row 3, and a note inside the block. The note on the
        // gurney must not be reported, since the list below is compared whole.
        var faults = ContentChecker.FindFaults(Setup("""
              - {template: nurse/mina, QVPath: {Stops: [[2, 2], [24.5, 2], [24.5, 12]]}}
              - {template: nurse/jun, at: [2, 2], QVPath: {Stops: [[0, 0], [5, 0]]}}
              - {template: nurse/zones, SurvivalZones: {Areas: [[1, 1, 25, 3], [1, 3, 3, 10]]}}
              - {name: Walled, template: objects/note, at: [13, 7]}
              - {name: OnTheGurney, template: objects/note, at: [18, 1.2]}
            """));

        Assert.Equal(
            [
                "Something stands in the nurse's lane from [24.5, 12] to [2, 2].",
                "A stop has the offset (0, 0), to which the nurse would never return.",
                "The zones 1 and 2 overlap.",
                "Tavi cannot walk to Maps/RoomLoop/Walled.",
            ],
            faults.Where(fault => fault.Contains("RoomLoop.yaml")).Select(fault => fault.Split(": ", 2)[1]));

        // A nurse of its own and no zones: she and Tavi would always be in the same one.
        var bare = Setup("");
        // Copies the files and replaces one room. Leaving out Ways is what removes the zones.
        bare = bare with { Files = new(bare.Files) { ["rooms/RoomLoop.yaml"] = Walls + Door + Nurse } };
        // Splitting into two parts at most removes only the prefix. The message has a colon of its
        // own and would otherwise be cut short.
        Assert.Contains("A room with a nurse of its own needs zones: without them, hiding from her never saves Tavi.",
            ContentChecker.FindFaults(bare).Where(fault => fault.Contains("RoomLoop.yaml")).Select(fault => fault.Split(": ", 2)[1]));
    }

    private static TestRun WithPath(string fields, out QVPath path)
    {
        var run = TestRun.WithObjects($"- QVPath: {{Stops: [[1, 1], [9, 1], [9, 5]], {fields}}}");
        path = Find.First<QVPath>()!;
        // The path has to be set up before a test reads its index or current stop.
        path.Init();
        return run;
    }
}
