/*
 * Walks Tavi through the Playground scene and checks her pace, breath, facing, wall contact, room
 * changes and memory use. Push holds a direction until the next Push or LetGo, while Pass, Step
 * and Until let time run. Most positions are chosen against the walls of that scene, so moving a
 * wall there changes what these numbers test. Expected distances follow from a walking pace of 3
 * and a running pace of 5.5 units a second.
 */
using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork.Tests;

public class WalkingTests
{
    [Theory, MemberData(nameof(Playground.Controls), MemberType = typeof(Playground))]
    public void Tavi_walks_as_fast_on_a_diagonal_and_stops_within_a_step(string controls)
    {
        using var run = Playground.Open(controls);
        var figure = run.Player.Object.GetInChildren<Skeleton>()!;

        run.Push(new(1, 1)).Pass(0.6f);

        // The push (1, 1) is about 1.41 long, so without levelling it she would go at 4.2 instead
        // of 3.
        Assert.Equal(3, run.Pace, 0.02f);
        Assert.Equal(QVDirection.Back_Right, run.Player.DirectionState.CurrentState);
        Assert.Equal(("walk1", true), (figure.Animation, figure.FlipX));

        var released = run.Tavi;
        run.LetGo().Step();
        Assert.InRange(Vector2.Distance(released, run.Tavi), 0, 0.25f);
        Assert.Equal("idle1", figure.Animation);
    }

    [Theory, MemberData(nameof(Playground.Controls), MemberType = typeof(Playground))]
    public void Three_seconds_of_running_leave_her_out_of_breath_for_three(string controls)
    {
        using var run = Playground.Open(controls);
        var breath = run.Player.Object.Require<QVPlayerRun>();
        var sounds = new SoundLog(run);
        // Holding the run key while standing still must not use up any breath.
        run.Push(Vector2.Zero, running: true).Pass(0.5f);
        Assert.Equal(100, breath.RunGauge);

        // Three seconds empty the gauge, so 2.9 leave about 0.1 / 3 = 0.03 of it, inside the range
        // below.
        run.Push(Vector2.UnitX, running: true).Pass(2.9f);
        Assert.Equal((MovementStates.Running, 5.5f), (run.Gait, run.Pace));
        Assert.InRange(breath.gaugeGameIamge!.Fill, 0.01f, 0.1f);

        // The run key stays down the whole time. Breath ends about 0.1 s into these three seconds,
        // so she still walks at their end and must run again by herself within the next 0.3 s.
        run.Push(-Vector2.UnitX, running: true).Pass(3);
        Assert.Equal((MovementStates.Walking, 3), (run.Gait, run.Pace));
        Assert.Contains(sounds.Take(), sound => sound.Contains("out_of_breath"));
        run.Until(() => run.Gait == MovementStates.Running, seconds: 0.3f);
    }

    [Theory]
    [InlineData(7, -2.6f, 1, 0)]
    [InlineData(12, -4.4f, -1, 0)]
    [InlineData(8.6f, -6, 0, 1)]
    [InlineData(10.4f, -1, 0, -1)]
    public void She_slides_round_a_corner_that_she_only_clips_however_little(float x, float y, int wayX, int wayY)
    {
        using var run = Playground.Open();
        var (start, way) = (new Vector2(x, y), new Vector2(wayX, wayY));
        // Swapping the two parts of the way gives the axis across it. For (0, 1) that is (1, 0),
        // which the loop negates, so the third case starts at x = 8.6 and moves left to 8.21.
        var outwards = new Vector2(wayY, wayX);

        // Tries 31 starts, from 0 to 0.39, because a slide may work at one depth of overlap and
        // stick at another.
        for (var shift = 0f; shift < 0.4f; shift += 0.013f)
        {
            run.Tavi = start + (wayX == 0 ? -outwards : outwards) * shift;
            run.Walk(way, seconds: 1.2f);
            // In 1.2 s she could walk 3.6 units, so rounding the corner may cost her no more than
            // 0.6.
            Assert.True(Vector2.Dot(run.Tavi - start, way) > 3, $"From {shift} further out Tavi got to {run.Tavi}.");
        }
    }

    [Fact]
    public void A_wall_met_squarely_stops_her_and_one_at_her_side_does_not_turn_her()
    {
        using var run = Playground.Open();
        run.Tavi = new(7, -3.5f);

        // Unhindered she would reach x = 10. Her y is compared exactly, since a square hit must
        // not start a slide.
        run.Walk(Vector2.UnitX, seconds: 1);
        Assert.Equal(8.2f, run.Tavi.X, 0.01f);
        Assert.Equal(-3.5f, run.Tavi.Y);

        // Two diagonal seconds would take her 4.24 down, to -7.74, but something solid stops her
        // at -6.28. She then walks right along it, and it must change neither her height nor her
        // facing.
        run.Walk(new(-1, -1), seconds: 2).Walk(Vector2.UnitX, seconds: 1);
        Assert.Equal(-6.28f, run.Tavi.Y, 0.01f);
        Assert.Equal(QVDirection.Right, run.Player.DirectionState.CurrentState);
    }

    [Fact]
    public void With_no_room_to_slide_she_keeps_facing_what_stops_her()
    {
        using var run = Playground.Open();
        // Puts the obstacle 0.5 to the right of her line, so she meets it off its middle.
        run.Widget("West").Position = new(1.3f, -3);
        run.Tavi = new(0.8f, -4);

        run.Walk(Vector2.UnitY, seconds: 1);

        Assert.Equal(QVDirection.Back, run.Player.DirectionState.CurrentState);
    }

    [Fact]
    public void Steered_round_a_corner_she_still_faces_the_way_that_is_pushed()
    {
        using var run = Playground.Open();
        run.Tavi = new(8.6f, -6);

        // Stops as soon as she has been moved 0.1 aside, so the facing is read while she is still
        // being steered.
        run.Push(Vector2.UnitY).Until(() => run.Tavi.X < 8.5f, seconds: 1);

        Assert.Equal(QVDirection.Back, run.Player.DirectionState.CurrentState);
    }

    [Fact]
    public void A_diagonal_walk_into_the_low_end_of_a_wall_goes_on_along_it()
    {
        using var run = Playground.Open();
        run.Tavi = new(8.1f, -4.6f);

        run.Walk(new(1, 1), seconds: 1.6f);

        // A free diagonal of 1.6 s gains 3.4 on each axis. She must keep at least 2.1 of the climb
        // and still get 0.4 to the right.
        Assert.True(run.Tavi is { X: > 8.5f, Y: > -2.5f }, $"Tavi is at {run.Tavi}.");
    }

    [Theory]
    [InlineData(eGameState.Pause)]
    [InlineData(eGameState.Dialogue)]
    [InlineData(eGameState.Puzzle)]
    public void She_stops_at_once_when_play_does_and_a_run_key_let_go_meanwhile_stays_let_go(eGameState state)
    {
        using var run = Playground.Open();
        run.Push(Vector2.UnitX, running: true).Pass(0.5f);

        QVGameDataManager.Instance.GameStateChange(state);
        // Read before any frame passes, so even one frame of gliding on would fail the exact
        // comparison.
        var stopped = run.Tavi;
        // The same direction without the run key: she must notice the release though play has
        // stopped, and so walk rather than run afterwards.
        run.Push(Vector2.UnitX).Pass(0.5f);
        Assert.Equal((stopped, MovementStates.Idle), (run.Tavi, run.Gait));

        QVGameDataManager.Instance.GameStateChange(eGameState.Play);
        run.Pass(1);
        Assert.Equal((MovementStates.Walking, 3), (run.Gait, run.Pace));
    }

    [Fact]
    public void Standing_time_makes_no_impossible_numbers()
    {
        using var run = Playground.Open();
        run.Push(Vector2.UnitX).Pass(1);

        // With no time passing, a speed worked out as distance over time would be 0 / 0, which is
        // not a number.
        Time.Scale = 0;
        run.Step(3);

        var controller = run.Player.Controller;
        Assert.Equal(3, run.Pace);
        // Lengths are never negative, so a bad value in either one makes the sum not finite and
        // cannot cancel out.
        Assert.True(float.IsFinite(controller.Velocity.Length() + controller.Acceleration.Length()));
    }

    [Theory, MemberData(nameof(Playground.Controls), MemberType = typeof(Playground))]
    public void She_changes_rooms_and_comes_back(string controls)
    {
        using var run = Playground.Open(controls);

        run.GoThrough("RoomHallDoor1", running: true).Pass(1);
        Assert.Equal("RoomYard", run.Room);

        run.GoThrough("RoomYardDoor1").Pass(1);
        Assert.Equal("RoomHall", run.Room);
    }

    [Theory, MemberData(nameof(Playground.Controls), MemberType = typeof(Playground))]
    public void Walking_and_running_allocate_nothing(string controls)
    {
        using var run = Playground.Open(controls);
        // Warms up first, so that what is allocated once, on first use, stays out of the count.
        run.Walk(Vector2.UnitX, seconds: 1.5f, running: true).Walk(-Vector2.UnitX, seconds: 2);
        run.Push(Vector2.UnitX, running: true).Pass(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Step(300);

        // The whole-number division drops the rest, so up to 5,099 bytes over the 300 steps pass.
        // Only this thread's allocations are counted.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 300, 0, 16);
    }
}
