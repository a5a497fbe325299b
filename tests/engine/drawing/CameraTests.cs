/*
 * Checks how the camera rig follows its targets, keeps its view within a room, shakes, and how the
 * current camera is chosen. xUnit builds the class anew for each test, so each gets its own run of
 * the same scene, which Dispose ends. The tests move an object or set the rig, advance time with
 * Step or Pass, then read the result through the static lookups.
 */
namespace Quorvane.Engine.Tests;

public class CameraTests : IDisposable
{
    /// <summary>
    /// The join writes a backslash and an n, which YAML's double quotes turn into a line break; a
    /// real one would not separate the plan's rows.
    /// </summary>
    private readonly HeadlessRun run = Probe.Scene($$$"""
        - {name: rigged, tag: MainCamera, Camera: {}, CameraRig: {FollowTag: Player}}
        - {name: spare, at: [7, 7], Camera: {Enabled: false}}
        - {name: walker, tag: Player, at: [20, -15]}
        - {name: hall, plan: "{{{string.Join("\\n", Enumerable.Repeat(new string('.', 40), 30))}}}"}
        - {name: closet, at: [100, 0], plan: "...\n...\n..."}
        """);

    private static SceneObject Walker => Find.Named("walker")!;
    private static CameraRig Rig => Find.First<CameraRig>()!;
    private static Vector2 Eye => Rig.Object.Position;

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_rig_starts_on_its_target_glides_after_it_and_stops_at_the_edge_of_the_room()
    {
        run.Step();
        Assert.Equal(new Vector2(20, -14), Eye);

        Walker.Position = new Vector2(0, -15);
        run.Step(3);
        // The range shows a glide: after three steps the eye has left 20 but is still far from the
        // walker at 0.
        Assert.InRange(Eye.X, 12, 19);

        run.Pass(3);
        var westWall = Find.Named("hall")!.Require<FloorPlan>().Outline.X;
        Assert.Equal(westWall - Rig.RoomMargin.X, Camera.Main!.ToWorld(Vector2.Zero).X, 0.02f);
    }

    [Fact]
    public void The_rig_cuts_to_another_room_and_holds_a_small_one_in_the_middle()
    {
        run.Step();

        Walker.Position = new Vector2(100, -2);
        run.Step();

        Assert.Equal(Find.Named("closet")!.Require<FloorPlan>().Outline.Centre, Eye);
    }

    [Fact]
    public void A_strip_that_the_interface_covers_lets_the_rig_reach_past_the_wall_and_centres_a_small_room_beside_it()
    {
        run.Step();
        // The view is ten units high, so a tenth of the interface's height hides one unit at the
        // bottom. The view may then reach one unit further south, and a small room is centred in
        // what stays visible by lowering the eye half a unit.
        Rig.Cover = new Edges(0, 0, 0, Ui.Area.Height / 10);
        var hall = Find.Named("hall")!.Require<FloorPlan>().Outline;
        var closet = Find.Named("closet")!.Require<FloorPlan>().Outline;

        Walker.Position = new Vector2(20, hall.Y);
        // Without the cut the rig would still be gliding when one step has passed.
        Rig.Cut();
        run.Step();
        Assert.Equal(hall.Y - Rig.RoomMargin.Y - 1, Camera.Main!.ToWorld(Vector2.Zero).Y, 0.02f);

        Walker.Position = new Vector2(100, -2);
        run.Step();
        Assert.Equal(closet.Centre - new Vector2(0, 0.5f), Eye);
    }

    [Fact]
    public void A_second_target_draws_the_rig_over_within_its_transition_time_and_lets_go_when_destroyed()
    {
        run.Step();
        var other = new SceneObject("other") { Position = new Vector2(28, -14) };
        // With no smoothing, only the transition time holds the rig back. A quarter of the way in,
        // a weight of 0.25 gives (20 + 0.25 × 28) / 1.25 = 21.6; at full weight the eye is midway,
        // at 24.
        Rig.HorizontalSmoothness = 0;

        Rig.AddTarget(other, transitionTime: 2);
        run.Pass(0.5f);
        Assert.InRange(Eye.X, 21, 22);
        run.Pass(2);
        Assert.Equal(24, Eye.X, 0.01f);

        other.Destroy();
        run.Step(2);
        Assert.Equal(20, Eye.X, 0.01f);
    }

    [Fact]
    public void A_shake_moves_the_picture_and_leaves_no_trace()
    {
        run.Step();
        var still = Camera.Main!.ToScreen(Walker.Position);

        Rig.Shake(0);
        run.Step();
        Assert.NotEqual(still, Camera.Main.ToScreen(Walker.Position));

        run.Pass(1);
        // The comparison has no tolerance, so even a small offset left by the shake would fail it.
        Assert.Equal(still, Camera.Main.ToScreen(Walker.Position));
    }

    [Fact]
    public void The_camera_enabled_last_is_on_screen()
    {
        var spare = Find.Named("spare")!.Require<Camera>();

        spare.Enabled = true;
        Assert.Same(spare, Camera.Current);

        spare.Enabled = false;
        Assert.Same(Camera.Main, Camera.Current);
    }
}
