/*
 * Checks the two kinds of surveillance camera in the NightWard loop and how a sighting calls the
 * nurse. A camera watches while its view object is active, so the tests find out its phase by
 * looking for that object by name or type. They wait for the right phase before moving Tavi, then
 * follow the nurse through her state names.
 */
using static QuorvaneNetwork.Tests.NightWard;

namespace QuorvaneNetwork.Tests;

public class CameraTests
{
    /// <summary>
    /// The empty first line is needed: Nurse ends without a line break, and the next list item must
    /// start on a line of its own.
    /// </summary>
    private const string Cameras = Nurse + """

          - {name: Blinking, template: cctv/blinking, at: [6, 10.5]}
          - {name: Turning, template: cctv/turning, at: [19.5, 10.5]}
        """;

    private const string Call = """

          - {template: nurse/call, overrides: {Nurse: {QVPath: {Stops: [[24.5, 2], [2, 2]]}}}}
        """;

    [Fact]
    public void Both_kinds_keep_their_beat_and_only_the_turning_one_goes_on_in_a_pause()
    {
        using var run = Open(Cameras);
        run.Pass(0.2f);
        Assert.Equal("View West", Watched());
        run.Pass(3);
        Assert.Equal("Middle", Watched());

        PauseEvent.Trigger(PauseEvent.PauseEventEnum.Pause, GetType());
        run.Pass(3.5f);
        // The blinking camera was resting when the pause began and must still be resting, while
        // the turning one has moved on from Middle to East.
        Assert.Equal("East", Watched());

        PauseEvent.Trigger(PauseEvent.PauseEventEnum.UnPause, GetType());
        run.Pass(3);
        Assert.Equal("View West", Watched());

        static string Watched() => string.Join(' ', Find.All<QVCctvColliderObject>().Select(view => view.Object.Name));
    }

    [Fact]
    public void A_resting_camera_can_be_passed_and_a_watching_one_sends_the_nurse()
    {
        using var run = Open(Cameras);
        run.WalkTo(Cell(8.5f, 12)).Until(() => Find.Named("Blinking/View") == null);
        run.WalkTo(Cell(3.5f, 12));
        Assert.Equal("Patrolling", run.Nurse.StateName);

        run.Until(() => Find.Named("Blinking/View") != null);
        run.WalkTo(Cell(6, 12));
        Assert.Equal("Called", run.Nurse.StateName);
        run.UntilNurse("Meeting");
    }

    [Fact]
    public void The_first_sighting_swaps_the_nurse_for_the_called_one_who_stays()
    {
        using var run = Open(Cameras + Call);
        var first = run.Nurse;

        run.WalkTo(Cell(7, 12)).Step(3);
        var called = run.Nurse;
        Assert.Equal((false, "Called"), (first.IsLive, called.StateName));

        // Far out of sight, so that the called nurse gives up and goes back to her round before
        // the second sighting.
        run.Tavi = Cell(500, 500);
        run.UntilNurse("Patrolling").Until(() => Find.Named("Blinking/View") != null);
        run.Tavi = Cell(6, 12);
        // The wait for the view above makes this short limit possible, as the camera is already
        // watching when Tavi appears.
        run.UntilNurse("Called", seconds: 0.1f);
        Assert.Same(called, Assert.Single(Find.All<QVBrain>()));
    }

    [Fact]
    public void A_nurse_who_opens_the_hide_spot_ends_the_game()
    {
        using var run = Open(Cameras);
        // Takes chance out of the result: opening the locker is now certain to end the game.
        run.Nurse.Object.Require<QVAIActionNearby>().deathPercentage = 100;

        run.Use("SouthLocker").UntilNurse("Called").UntilNurse("Nearby");

        run.Until(() => run.State == eGameState.GameOver, seconds: 4.1f);
    }
}
