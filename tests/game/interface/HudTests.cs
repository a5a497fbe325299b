/*
 * Checks the alpha and active state of the touch controls, the toast of a button and the layers of
 * the touch stick, each in a small scene written as inline YAML. Every test opens its own run,
 * acts on it and reads the result from the scene's objects or from an event listener.
 */
namespace QuorvaneNetwork.Tests;

public class HudTests
{
    /// <summary>
    /// Arrows is written with no alpha of its own, yet the second row expects 0.6 of it, the figure
    /// given to Stick.
    /// </summary>
    [Theory]
    [InlineData(true, QVInputManager.MovementControls.Joystick, 0.6f, 0, 0.8f)]
    [InlineData(true, QVInputManager.MovementControls.Arrows, 0, 0.6f, 0.8f)]
    [InlineData(false, QVInputManager.MovementControls.Joystick, 0, 0, 0)]
    public void The_touch_controls_come_back_as_faint_as_the_scene_made_them(
        bool shown, QVInputManager.MovementControls control, float joystick, float arrows, float buttons)
    {
        using var run = TestRun.WithObjects("""
            - {name: Input, QVInputManager: {}, DesktopControls: {}}
            - name: Hud
              QVGUIManager: {Joystick: Stick, Arrows: Arrows, Buttons: Buttons}
              objects:
                - {name: Stick, UiGroup: {Alpha: 0.6}}
                - {name: Arrows, UiGroup: {}}
                - {name: Buttons, UiGroup: {Alpha: 0.8}}
            """);
        var hud = QVGUIManager.Instance;

        hud.SetMobileControlsActive(shown, control);

        UiGroup[] groups = [hud.Joystick!, hud.Arrows!, hud.Buttons!];
        Assert.Equal([joystick, arrows, buttons], groups.Select(group => group.Alpha));
        // Alpha and activity must agree: in the first row Stick and Buttons are active, while
        // Arrows, at 0, is not.
        Assert.All(groups, group => Assert.Equal(group.Alpha > 0, group.Object.Active));
    }

    [Fact]
    public void A_toast_button_says_nothing_until_the_game_has_begun()
    {
        using var run = TestRun.WithObjects("""
            - {Canvas: {}, objects: [{name: Hint, template: ui/button, SimpleButton: {index: 2, texID: 54}}]}
            - {name: Game, Game: {}}
            """);
        // Listening starts before the first click, so a toast from that click would make two and
        // fail Assert.Single.
        var toasts = new Heard<QVGlobalToastEvent>();

        run.Click("Hint").Until(() => run.State == eGameState.Play);
        run.Click("Hint");

        Assert.Equal(QVTextManager.Instance.GetUIText(54), Assert.Single(toasts).comment);
    }

    [Fact]
    public void The_touch_layer_closes_its_own_stick_as_it_starts()
    {
        using var run = TestRun.WithObjects("""
            - template: ui/services
            - {JoyStickTouchController: {bg: Ring, knob: Knob}, objects: [{name: Ring}, {name: Knob}]}
            """);
        QVLayerEvent.OnShowUI(run.Widget("Ring"), QVLayerManager.LayerType.UI);
        QVLayerEvent.OnShowUI(run.Widget("Knob"), QVLayerManager.LayerType.UI);

        run.Step();

        // Knob is looked for when Ring is not found, so null means that neither was.
        Assert.Null(Find.Named("Ring") ?? Find.Named("Knob"));
    }
}
