/*
 * Checks which widget a pointer reaches, and what pressing, dragging and lifting do to it. The
 * tests open small scenes on a canvas, drive one or more pointers through the run, and read the
 * clicks, signals and positions that result. Drag leaves its pointer down until Lift, so a test
 * can look at the state in between.
 */
using Quorvane.Harness;
using static Quorvane.Engine.Tests.Screens;

namespace Quorvane.Engine.Tests;

public class PointerTests
{
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// Each row adds a widget after the button below. A null means that the click was swallowed: a
    /// disabled button still takes it, while a group that is transparent or lets pointers through
    /// does not. In the last row the button of 900 would cover the middle, but its parent's clip
    /// cuts it off there.
    /// </summary>
    [Theory]
    [InlineData("{Image: {Color: '#000000'}}", "below")]
    [InlineData("{Image: {BlocksPointer: true}}", null)]
    [InlineData("{FocusScope: {}}", null)]
    [InlineData("{name: above, Button: {}}", "above")]
    [InlineData("{Button: {Interactable: false}}", null)]
    [InlineData("{Button: {}, UiGroup: {Alpha: 0}}", "below")]
    [InlineData("{Button: {}, UiGroup: {BlocksPointer: false}}", "below")]
    [InlineData("{Button: {}, Canvas: {Order: -1}}", "below")]
    [InlineData("{at: [200, 0], UiRect: {}, UiClip: {}, objects: [{UiRect: {Size: 900}, Button: {}}]}", "below")]
    public void A_click_goes_to_the_top_most_thing_that_takes_it(string later, string? clicked)
    {
        using var run = Open($"- {{name: below, UiRect: {{}}, Button: {{}}}}\n- {later}", out var clicks);

        run.Click(Middle);

        // This throws if more than one button was clicked, so a click that also falls through to
        // the one beneath fails too.
        Assert.Equal(clicked, clicks.SingleOrDefault());
    }

    [Fact]
    public void A_press_that_slides_off_a_button_is_no_click()
    {
        using var run = Open("- {name: button, UiRect: {}, Button: {}}", out var clicks);

        run.Drag("button", new(200, 0)).Lift();

        Assert.Empty(clicks);
    }

    [Fact]
    public void Two_fingers_work_two_widgets_and_a_held_one_is_released_even_if_hidden()
    {
        using var run = Open("""
            - {name: slider, template: ui/slider, at: [-300, 0], Slider: {Value: 0}}
            - {name: held, at: [300, 0], UiRect: {}, PointerSignals: {}}
            """, out _);
        bool held = false;
        Named<PointerSignals>("held").Pressed.Add(_ => held = true);
        Named<PointerSignals>("held").Released.Add(_ => held = false);

        // Lifting pointer 2 must end only the slider's drag; pointer 1 is still down on the held
        // widget.
        run.Drag("held", new(0, 20), pointer: 1).Drag("slider", new(74, 90), pointer: 2).Lift(2);
        Assert.Equal(0.75f, Named<Slider>("slider").Value, 2);
        Assert.True(held);

        // The widget is hidden while it is pressed, and its Released signal must still have come
        // by the time the finger lifts.
        run.Widget("held").SetActive(false);
        run.Lift(1);
        Assert.False(held);
    }

    [Fact]
    public void A_list_scrolls_by_drag_wheel_and_focus_and_a_drag_presses_no_row()
    {
        var rows = Enumerable.Range(0, 10).Select(i => $"{{name: row{i}, UiRect: {{}}, Button: {{}}}}");
        // With two dollar signs single braces are plain YAML and double ones are holes, so closing
        // braces of the YAML are kept apart by spaces.
        using var run = Open($$"""
            - FocusScope: {}
              objects:
                - template: ui/scroll_list
                  UiRect: {Anchor: Center, Size: 300}
                  overrides: {Viewport/Content: {objects: [{{string.Join(", ", rows)}}] } }
                - {name: under, at: [0, -210], UiRect: {}, Button: {} }
            """, out var clicks);
        var list = Named<ScrollView>("Scroll View");

        // Position is 1 at the top and 0 at the bottom, so dragging a row up by 40 lowers it a
        // little.
        run.Drag("row1", new(0, 40)).Lift();
        Assert.InRange(list.Position, 0.5f, 0.99f);

        run.Click("row6");
        Assert.Equal(["row6"], clicks);

        // The click left the focus on row6, so three steps down end on row9 and pull the list to
        // its end.
        run.Press(Key.Down, Key.Down, Key.Down);
        Assert.Equal(("row9", 0), (Focus.Current!.Object.Name, list.Position));
        run.Choose("under").Choose("row0");
        Assert.Equal(1, list.Position);
    }
}
