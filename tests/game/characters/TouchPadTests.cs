/*
 * Checks how the control modes feed the movement in QVInputManager: keys in keyboard mode, the
 * on-screen stick and buttons in touch mode. The tests open a run in one mode, press, drag or
 * click, then read the movement vector, Tavi's gait or her place. ControlsWatch is a probe that
 * one test puts into its own scene, to record what a component finds in its first frame.
 */
namespace QuorvaneNetwork.Tests;

public class TouchPadTests
{
    private static Vector2 Movement => QVInputManager.Instance.PrimaryMovement;

    [Theory, MemberData(nameof(Playground.Controls), MemberType = typeof(Playground))]
    public void Only_touch_shows_the_pad_and_only_the_keyboard_mode_hears_keys(string controls)
    {
        using var run = Playground.Open(controls);

        run.Hold(Key.D);

        var isTouch = controls == "touch";
        Assert.Equal((isTouch, isTouch), (Find.Named("Joystick") != null, Find.Named("btn_action") != null));
        Assert.Equal(isTouch ? 0 : 1, Movement.X);
        Assert.Empty(Widgets.TextFaults());
    }

    [Theory, MemberData(nameof(Playground.Controls), MemberType = typeof(Playground))]
    public void The_controls_are_settled_before_anything_sees_its_first_frame(string controls)
    {
        // Early is listed ahead of the services and the input, so it would catch a mode that is
        // set too late. The test assembly is named so that the scene can find ControlsWatch.
        using var run = TestRun.WithObjects("""
            - {name: Early, ControlsWatch: {}}
            - template: sound/effects
            - template: ui/services
            - template: game/input
            - template: game/hud
            """, new() { Assemblies = [typeof(ControlsWatch).Assembly], Settings = new() { ["controls"] = controls } });

        run.Step();

        var isTouch = controls == "touch";
        var mode = isTouch ? QVInputManager.InputForcedModes.Mobile : QVInputManager.InputForcedModes.Desktop;
        Assert.Equal((mode, isTouch), Find.First<ControlsWatch>()!.Seen);
    }

    [Theory]
    [InlineData(200, 200, 1, 1)]
    [InlineData(26, 48, 0, 1)]
    [InlineData(-30, 45, -1, 1)]
    [InlineData(20, 10, 0, 0)]
    public void The_stick_walks_her_in_eight_ways_once_an_axis_is_over_half(float x, float y, int wayX, int wayY)
    {
        using var run = Playground.Open("touch");
        var start = run.Tavi;

        run.Drag("Joystick", new(x, y)).Pass(0.3f);

        // Even a drag to (200, 200) may not give more than a length of about 1, and (20, 10) must
        // register although it is too weak to move her.
        Assert.InRange(Movement.Length(), 0.1f, 1.001f);
        // Each axis is judged alone: an x of 26 is too little and she goes straight up, while -30
        // with 45 takes her up and left.
        Assert.Equal((wayX, wayY), (Math.Sign(run.Tavi.X - start.X), Math.Sign(run.Tavi.Y - start.Y)));
    }

    [Fact]
    public void With_the_mouse_a_click_on_Run_lasts_for_the_next_walk()
    {
        using var run = Playground.Open("touch");

        // The click is over before the drag begins, so Run has to stay on by itself until she
        // walks.
        run.Click("btn_run").Drag("Joystick", new(80, 0)).Pass(0.5f);
        Assert.Equal(QVCharacterStates.MovementStates.Running, run.Gait);

        // Lifting the stick ends that walk and uses up the click; the next drag must be a plain
        // walk.
        run.Lift().Drag("Joystick", new(80, 0)).Pass(0.5f);
        Assert.Equal(QVCharacterStates.MovementStates.Walking, run.Gait);
    }

    [Fact]
    public void The_stick_lets_go_when_the_HUD_is_put_away_or_the_window_loses_the_foreground()
    {
        using var run = Playground.Open("touch");
        run.Drag("Joystick", new(80, 0));
        QVGUIManager.Instance.SetHUDActive(false);
        // The drag has not been lifted, so the zero can come only from the HUD going away.
        Assert.Equal(Vector2.Zero, Movement);

        QVGUIManager.Instance.SetHUDActive(true);
        // The old drag is lifted first, so this one is a fresh grip on the stick that is back.
        run.Lift().Drag("Joystick", new(80, 0));
        Assert.Equal(Vector2.UnitX, Movement);
        run.Runtime.SetFocus(false);
        run.Runtime.SetFocus(true);
        run.Step();
        // The focus is back by now and the drag was never lifted, so the old grip must not take
        // hold again by itself.
        Assert.Equal(Vector2.Zero, Movement);
    }
}

/// <summary>Notes, in its first frame, the mode of the controls and whether the on-screen pad is up.</summary>
public class ControlsWatch : Component
{
    /// <summary>
    /// Holds the default value until the first frame has run, so step the run before reading it.
    /// </summary>
    public (QVInputManager.InputForcedModes Mode, bool HasPad) Seen { get; private set; }

    protected override void OnFirstFrame() =>
        Seen = (QVInputManager.Instance.InputForcedMode, Find.Named("Joystick") != null);
}
