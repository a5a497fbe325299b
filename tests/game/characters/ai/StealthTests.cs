/*
 * Plays scenes of the nurse's patrol, hearing, sight and chase: a test opens a run, places Tavi
 * and the nurse at cells, moves Tavi, and lets time pass until a nurse state or game state is
 * reached. The tests of her sight switch her off instead, pose her through Post, and compare her
 * decision with the triangles of the drawn cone by way of Covers and Edge. A pose must go through
 * Post, which steps the frame that brings sight and cone up to date. The allocation test lets play
 * settle before it counts.
 */
using CsCheck;
using static QuorvaneNetwork.Tests.NightWard;

namespace QuorvaneNetwork.Tests;

public class StealthTests
{
    [Theory, MemberData(nameof(Playground.Controls), MemberType = typeof(Playground))]
    public void She_hears_running_through_a_wall_but_not_walking_and_gives_up_on_a_hidden_player(string controls)
    {
        using var run = Open(controls: controls);
        run.Tavi = Cell(2.2f, 7.4f);
        run.Nurse.Object.Position = Cell(6, 2);
        run.Walk(Vector2.UnitY, seconds: 0.5f);
        Assert.Equal("Patrolling", run.Nurse.StateName);

        // This run is shorter than the walk before it and goes back the same way, so the change of
        // state comes from running, not from the distance or the place.
        run.Walk(-Vector2.UnitY, seconds: 0.15f, running: true);
        Assert.Equal("Suspicious", run.Nurse.StateName);
        Assert.True(run.Nurse.Object.Child("Mark")!.Active);

        run.Use("WestLocker").UntilNurse("Nearby").UntilNurse("PatrolBack").UntilNurse("Patrolling");
        Assert.Equal(eGameState.Play, run.State);
        Assert.False(run.Nurse.Object.Child("Mark")!.Active);
    }

    [Fact]
    public void Being_seen_stops_play_for_a_moment_and_standing_still_is_then_the_end()
    {
        using var run = Open();
        run.Tavi = Cell(9, 2);

        run.UntilNurse("Meeting");
        Assert.Equal(eGameState.Pause, run.State);

        run.UntilNurse("Chase", seconds: 1).Step(2);
        Assert.True(QVGameDataManager.Instance.IsChased);
        Assert.Contains("music_chase", string.Concat(SoundLog.Playing));

        // Tavi has stood at the same cell since the start, so the end comes without any move by
        // the player.
        run.Until(() => run.State == eGameState.GameOver, seconds: 2);
    }

    [Theory, MemberData(nameof(Playground.Controls), MemberType = typeof(Playground))]
    public void Hiding_before_her_eyes_is_the_end(string controls)
    {
        using var run = Open(controls: controls);
        run.Tavi = Cell(10, 2);
        run.UntilNurse("Chase").Use("NorthLocker", running: true);
        // Shows that the locker was reached, so the game over below comes in spite of hiding and
        // not because Tavi failed to hide.
        Assert.True(run.Player.IsHiding);

        run.Until(() => run.State == eGameState.GameOver, seconds: 3);
    }

    [Theory, MemberData(nameof(Playground.Controls), MemberType = typeof(Playground))]
    public void Hiding_round_a_corner_in_a_chase_is_safe(string controls)
    {
        using var run = Open(controls: controls);
        run.Pass(6);
        run.Tavi = Cell(4, 2);
        run.Walk(-Vector2.UnitX, seconds: 0.1f, running: true).UntilNurse("Chase");

        run.Use("WestLocker", running: true);
        // Both are read together: Tavi is hidden while the chase is still on, so the calm that
        // follows is won by hiding and not by having shaken her off earlier.
        Assert.Equal((true, "Chase"), (run.Player.IsHiding, run.Nurse.StateName));

        run.UntilNurse("Nearby").UntilNurse("Patrolling");
        Assert.Equal(eGameState.Play, run.State);
        Assert.False(QVGameDataManager.Instance.IsChased);
    }

    [Fact]
    public void She_follows_round_the_loop_and_through_the_doors_until_the_player_stops()
    {
        using var run = Open();
        run.Tavi = Cell(20, 2);
        run.UntilNurse("Chase");

        run.RunTo(Cell(24.5f, 6.2f)).Walk(-Vector2.UnitY, seconds: 0.05f).Act();
        run.RunTo(Cell(24.5f, 11.5f)).RunTo(Cell(8, 12));
        Assert.Equal("Chase", run.Nurse.StateName);
        // The lower bound says that she has not caught up yet, the upper one that she kept pace
        // round the loop.
        Assert.InRange(Vector2.Distance(run.Tavi, run.Nurse.Object.Position), 1, 7);

        run.Until(() => run.State == eGameState.GameOver, seconds: 3);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(5, false)]
    public void Her_word_stands_under_her_feet_unless_the_bottom_of_the_screen_would_cut_it(
        float overBottom, bool overHerHead)
    {
        using var run = Open();
        run.Tavi = Cell(6, 6);
        run.Pass(1);
        // Read after a second of play, because the nurse's place is worked out from where the
        // camera stands. The bottom of the picture is its centre less half the extent: 0.3 above
        // that leaves no room for a word under her feet, 5 does.
        var camera = Camera.Main!;

        // In the west corridor, which runs the whole height of the picture.
        run.Nurse.Object.Position = new(Cell(2.2f, 0).X, camera.Object.Position.Y - camera.Extent.Y / 2 + overBottom);
        run.Nurse.TransitionToState("Suspicious");
        run.Step(2);

        var tells = run.Nurse.Object.Require<NurseTells>();
        Assert.Equal(overHerHead ? tells.LineAbove : tells.LineBelow, tells.Bubble.Object.Parent!.LocalPosition);
    }

    [Fact]
    public void A_long_straight_sprint_shakes_her_off_and_the_chase_is_announced_once()
    {
        using var run = Open();
        // Must listen before the first chase. The states run Chase, Warning, Chase, Warning,
        // PatrolBack, Patrolling, yet two events are expected: falling back to Warning and
        // resuming the chase raises no second announcement.
        var announced = new Heard<QVAIStateEvent>();
        run.Tavi = Cell(6, 2);
        run.UntilNurse("Chase").RunTo(Cell(24.5f, 2));
        Assert.Equal("Warning", run.Nurse.StateName);

        // The waits in the chain are finished before Tavi is moved, since C# evaluates the target
        // of an assignment before it calls the setter.
        run.UntilNurse("Chase").Tavi = Cell(2, 12);
        run.UntilNurse("Warning").UntilNurse("PatrolBack", seconds: 5.1f).Tavi = Cell(60, 60);
        run.UntilNurse("Patrolling");
        Assert.Equal(["Chase", "Patrolling"], announced.Select(each => $"{each.Event}"));
    }

    [Fact]
    public void Leaving_the_room_ends_the_chase_and_she_is_far_away_on_return()
    {
        using var run = Open(RoamingNurse);
        (run.Tavi, run.Nurse.Object.Position) = (Cell(14, 2), Cell(9, 2));
        run.Walk(Vector2.UnitX, seconds: 0.1f, running: true).UntilNurse("Chase");

        run.GoThrough("RoomLoopDoor1", running: true);
        Assert.False(QVGameDataManager.Instance.IsChased);

        run.GoThrough("RoomClosetDoor1");
        Assert.Equal("Patrolling", run.Nurse.StateName);
        Assert.True(Vector2.Distance(run.Tavi, run.Nurse.Object.Position) > 10);
    }

    [Fact]
    public void She_sees_a_player_whose_feet_are_in_the_drawn_cone_and_no_other()
    {
        using var run = Open();
        var nurse = run.Nurse.Object;
        var (sight, cone) = Standing(run);
        var seen = 0;
        for (var trial = 0; trial < 600; trial++)
        {
            Post(run, Dice.Pick([Cell(16, 12), Cell(2, 5), Cell(24.5f, 9), Cell(5, 2)]), Dice.Range(-1, 2), Dice.Range(-1, 2));
            // No step follows this move: the cone keeps the pose that Post settled, and Decide is
            // asked directly about Tavi's new place.
            run.Tavi = nurse.Position + new Vector2(Dice.Range(-5f, 5), Dice.Range(-5f, 5));

            var feet = run.Player.Object.Require<Collider>().Bounds;
            // The middle and the four corners of the feet, so a count of 5 means wholly inside the
            // cone and 0 wholly outside.
            Vector2[] points = [feet.Centre, feet.Min, feet.Max, new(feet.X, feet.Max.Y), new(feet.Max.X, feet.Y)];
            var inside = points.Count(point => Covers(cone.Mesh!, point - nurse.Position));
            // Counts of 1 to 4 mean that the feet straddle the edge; those trials are passed over
            // here and the search in the next test covers them.
            if (inside is 0 or 5)
                Assert.Equal(inside == 5, sight.Decide());
            // Integer division: 5 / 5 adds one, 4 / 5 adds nothing, so this counts the trials with
            // the feet wholly inside.
            seen += inside / 5;
        }
        // Keeps the test from passing on trials that nearly all fell outside the cone.
        Assert.True(seen > 10);
    }

    [Fact, Trait("Category", Searches.Category)]
    public void Where_the_feet_straddle_the_edge_of_her_cone_she_sees_the_player_whose_middle_is_in_the_drawn_cone()
    {
        using var run = Open();
        var nurse = run.Nurse.Object;
        var (sight, cone) = Standing(run);
        Vector2[] posts = [Cell(16, 12), Cell(2, 5), Cell(24.5f, 9), Cell(5, 2), Cell(21, 2.5f)];
        // No real index is -1, so the first placement is sure to pose her.
        var (post, facing) = (-1, -1);

        // Across both sides of the cone and out past its rim, where the feet straddle it.
        (int, int)[] ways = [(1, 0), (1, 1), (0, 1), (-1, 1), (-1, 0), (-1, -1), (0, -1), (1, -1)];
        var placements =
            Gen.Select(Gen.Int[0, posts.Length - 1], Gen.Int[0, ways.Length - 1], Gen.Float[-75, 75], Gen.Float[0.3f, 4.6f]);
        placements.Search(20000, placement =>
        {
            var (at, way, off, distance) = placement;
            // Posing costs a frame, so it is done again only when the post or the facing differs
            // from the last placement.
            if ((at, way) != (post, facing))
            {
                (post, facing) = (at, way);
                Post(run, posts[at], ways[way].Item1, ways[way].Item2);
            }
            // An offset from the nurse, turned by off from the way she faces. The mesh is measured
            // from her position too, so the same vector serves for placing Tavi and for testing
            // the cone.
            var feet = Maths.Direction(nurse.Require<QVAI>().GetDirVec3().Angle() + off) * distance;
            run.Tavi = nurse.Position + feet;

            // Within a pixel of the outline, the picture cannot tell.
            Assert.True(Edge(cone.Mesh!, feet) < 0.015f || Covers(cone.Mesh!, feet) == sight.Decide());
        });
    }

    /// <summary>Stops her, and gives what she sees by and the cone that is drawn for it.</summary>
    private static (QVAIDecisionDetectPlayer Sight, MeshRenderer Cone) Standing(TestRun run)
    {
        run.Nurse.IsActive = false;
        var nurse = run.Nurse.Object;
        return (nurse.Require<QVAIDecisionDetectPlayer>(), nurse.Child("Cone")!.Require<MeshRenderer>());
    }

    /// <summary>Puts her at a post, facing a way, while Tavi is far off: her sight and its cone settle in a frame.</summary>
    private static void Post(TestRun run, Vector2 post, int x, int y)
    {
        run.Tavi = Cell(60, 60);
        run.Nurse.Object.Position = post;
        run.Nurse.Object.Require<QVAI>().SetDir(x, y);
        run.Step();
    }

    [Fact]
    public void A_toe_in_the_next_zone_does_not_take_the_player_out_of_her_own()
    {
        using var run = Open();
        run.Nurse.IsActive = false;
        var zones = Find.First<QVSurvivalZoneManager>()!;
        run.Nurse.Object.Position = Cell(20, 2);

        // Row 3 counts as the same place both on arrival and on coming back from 3.45, while 3.45
        // and 5 do not. The rows are walked in order as the assertion reads them, so each answer
        // follows from the move before it.
        Assert.Equal([true, false, true, false], new[] { 3, 3.45f, 3, 5 }.Select(row =>
        {
            run.Tavi = Cell(2, row);
            run.Step(2);
            return zones.IsSamePlace();
        }));
    }

    [Fact]
    public void Her_round_and_a_chase_allocate_nothing()
    {
        using var run = Open();
        run.Tavi = Cell(60, 60);
        // Lets whatever is allocated once, early in the round, happen before the count begins.
        run.Pass(40);
        Assert.Equal(0, BytesPerFrame(frames: 600));

        run.Nurse.Object.Position = Cell(2, 7);
        run.ChaseInVain();
        run.Pass(3);
        // The bytes are counted first and the state read afterwards, so Chase here means that she
        // was still chasing at the end of the 180 frames.
        Assert.Equal((0, "Chase"), (BytesPerFrame(frames: 180), run.Nurse.StateName));

        // Rounded down: a door that swings starts a sequence.
        long BytesPerFrame(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
                run.Runtime.Step();
            // Whole-number division lets up to 599 bytes pass over 600 frames, or 179 over 180.
            // Allocations on other threads are not counted.
            return (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        }
    }

    /// <summary>How far a point lies from the outline of a fan.</summary>
    private static float Edge(Mesh mesh, Vector2 point) => mesh.Vertices.Select((corner, i) =>
    {
        // The remainder joins the last corner to the first, closing the outline; the vertices must
        // therefore be listed in order around the fan.
        var next = mesh.Vertices[(i + 1) % mesh.Vertices.Count];
        // Clamping keeps the nearest point on the side. For a side from (0, 0) to (2, 0) and the
        // point (3, 1), 6 / 4 becomes 1, so the distance is taken to the corner (2, 0).
        var along = Math.Clamp(Vector2.Dot(point - corner, next - corner) / (next - corner).LengthSquared(), 0, 1);
        return Vector2.Distance(point, corner + (next - corner) * along);
    }).Min();

    private static bool Covers(Mesh mesh, Vector2 point) => mesh.Triangles.Chunk(3).Any(corners =>
    {
        // The sign tells on which side of an edge the point lies. For the triangle (0, 0), (1, 0),
        // (0, 1) and the point (0.25, 0.25) the values are 0.25, 0.5 and 0.25: one sign
        // throughout, so inside.
        var sides = corners.Select((corner, i) =>
            Vector2.Cross(mesh.Vertices[corners[(i + 1) % 3]] - mesh.Vertices[corner], point - mesh.Vertices[corner]));
        // Either sign will do, so the winding of the triangle does not matter, and the small
        // tolerance counts a point on an edge as covered.
        return sides.All(side => side > -1e-5f) || sides.All(side => side < 1e-5f);
    });
}
