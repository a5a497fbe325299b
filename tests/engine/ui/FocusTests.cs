/*
 * Checks which control hears the keys and the pointer as panels open, close and cover each other.
 * The tests open the scene in Panels, where only the hud button is active at first, then call Show
 * to bring up the menu or the question and send input through the run. They read the outcome from
 * the static Focus and Input, from the widgets and from the list of clicked buttons.
 */
using Quorvane.Harness;
using static Quorvane.Engine.Tests.Screens;

namespace Quorvane.Engine.Tests;

public class FocusTests
{
    /// <summary>
    /// The tests lean on details here: the question starts on its second button, no, and its Order
    /// of 5 puts it above the menu, whose locked button has to be skipped on the way from load to
    /// volume.
    /// </summary>
    private const string Panels = """
        - {name: hud, UiRect: {Anchor: TopLeft}, Button: {}}
        - name: question
          active: false
          Canvas: {Order: 5}
          FocusScope: {First: no}
          objects:
            - {name: yes, at: [-100, 0], UiRect: {}, Button: {}}
            - {name: no, at: [100, 0], UiRect: {}, Button: {}}
        - name: menu
          active: false
          FocusScope: {}
          ColumnLayout: {}
          objects:
            - {name: load, UiRect: {}, Button: {}}
            - {name: locked, UiRect: {}, Button: {Interactable: false}}
            - {name: volume, template: ui/slider, Slider: {Value: 0.5}}
            - {name: language, template: ui/dropdown, Dropdown: {Index: 1, Options: [a, b, c]}}
        """;

    private static string? Focused => Focus.Current?.Object.Name;

    [Theory]
    [InlineData(Key.Down, Key.Left, Key.Enter)]
    [InlineData(Key.S, Key.A, Key.E)]
    [InlineData(Key.StickDown, Key.PadLeft, Key.PadA)]
    public void The_focus_stays_in_the_top_panel_and_comes_back_to_where_it_was(Key down, Key left, Key confirm)
    {
        using var run = Open(Panels, out var clicks);
        Assert.Null(Focused);

        Show("menu");
        // Down passes the locked button and lands on volume; Left then takes one step of 0.05 from
        // 0.5.
        run.Press(down, left);
        Assert.Equal(("volume", 0.45f), (Focused, MathF.Round(Named<Slider>("volume").Value, 2)));

        Show("question");
        // The first Left goes from no to yes. The second Left and the Down have nowhere to go
        // inside the question, and must not reach the menu beneath it.
        run.Press(left, left, down, confirm);
        Assert.Equal(["yes"], clicks);

        run.Widget("question").Destroy();
        run.Step(2);
        Assert.Equal("volume", Focused);
    }

    [Fact]
    public void Keys_reach_the_game_only_while_no_control_has_the_focus()
    {
        using var run = Open(Panels, out _);

        // The hud button stands outside a FocusScope, so clicking it must leave the focus empty,
        // or the game would not hear the held keys.
        run.Click("hud").Hold(Key.E, Key.S);
        Assert.True(Input.Held(Key.E) && Input.Held(Key.S));

        Show("menu");
        run.Release(Key.E, Key.S).Hold(Key.E, Key.S);
        Assert.False(Input.Held(Key.E) || Input.Held(Key.S));
    }

    [Fact]
    public void A_held_direction_repeats()
    {
        using var run = Open(Panels, out _);
        Show("menu");

        // One press moves the slider by 0.05, so going from 0.5 to 1 takes ten steps, which a
        // single hold gives only by repeating.
        run.Press(Key.Down).Hold(Key.Right).Pass(2);

        Assert.Equal(1, Named<Slider>("volume").Value);
    }

    [Fact]
    public void A_dropdown_is_picked_from_by_key_or_pointer_and_keeps_the_back_key_to_itself()
    {
        using var run = Open(Panels, out _);
        Show("menu");
        var dropdown = Named<Dropdown>("language");

        // The list opens at index 1, so Down reaches 2 and Enter picks it, after which the focus
        // is back on the dropdown.
        run.Choose("language").Press(Key.Down, Key.Enter);
        Assert.Equal((2, "language"), (dropdown.Index, Focused));

        // Enter opens the list again and Up moves off the picked row, but Escape closes it without
        // picking: the index stays 2, and the game does not see the key.
        run.Press(Key.Enter, Key.Up).Hold(Key.Escape);
        Assert.False(Input.Pressed(Key.Escape) || dropdown.Popup!.Active);
        Assert.Equal(2, dropdown.Index);

        run.Click("language").Click("option 0");
        Assert.Equal("a", dropdown.Caption!.Text);
    }

    [Fact]
    public void With_navigation_off_a_panel_that_opens_later_can_still_be_answered()
    {
        using var run = Open(Panels, out var clicks);
        Show("menu");
        Focus.NavigationEnabled = false;
        // The menu's load button must not answer this Enter, nor the last one below; only the
        // Enter sent while the question is open counts.
        run.Press(Key.Enter);

        Show("question");
        run.Press(Key.Enter);
        run.Widget("question").SetActive(false);
        run.Press(Key.Enter);

        Assert.Equal(["no"], clicks);
    }

    [Fact]
    public void A_panel_that_opens_under_the_mouse_keeps_its_focus_until_the_mouse_comes_onto_another_control()
    {
        using var run = Open(Panels, out _);
        var (yes, no) = (Ui.ToScreen(new(-100, 0)), Ui.ToScreen(new(100, 0)));
        // The mouse already rests where yes will appear, so the small move after opening stays on
        // the same button and must not take the focus from no.
        run.Point(yes, down: false);

        Show("question");
        run.Step();
        run.Point(yes + new Vector2(2, 1), down: false);
        Assert.Equal("no", Focused);

        run.Point(no, down: false).Point(yes, down: false);
        Assert.Equal("yes", Focused);
    }

    /// <summary>
    /// Each text has to match a case in the test below, since one without a case would send no
    /// input.
    /// </summary>
    public static readonly TheoryData<string> MeantForThePanelBefore =
        ["a second Enter on its way", "a direction held from the menu", "a tap on its way"];

    [Theory, MemberData(nameof(MeantForThePanelBefore))]
    public void A_panel_that_opens_by_itself_hears_only_what_is_pressed_after_it_opened(string input)
    {
        using var run = Open(Panels, out var clicks);
        Show("menu");
        Named<Button>("load").Clicked.Add(() => Show("question"));
        var yes = Ui.ToScreen(new(-100, 0));

        switch (input)
        {
            case "a second Enter on its way":
                // Both presses are set on the devices before the run passes any time: the first
                // opens the question through load, and the second must not answer it.
                foreach (var down in new[] { true, false, true, false })
                    run.Devices.SetKey(Key.Enter, down);
                break;
            case "a direction held from the menu":
                run.Hold(Key.Left);
                Show("question");
                break;
            case "a tap on its way":
                run.Devices.SetPointer(Pointer.MouseId, yes, down: true);
                Show("question");
                run.Point(yes, down: false);
                break;
        }

        run.Pass(1);
        // The first case rightly clicks load, so only other clicks count as input that leaked into
        // the question.
        Assert.Equal(("no", 0), (Focused, clicks.Count(click => click != "load")));

        // A fresh click must still be heard, which shows that the panel ignores old input and not
        // all input.
        run.Release(Key.Left).Click(yes);
        Assert.Equal("yes", clicks[^1]);
    }

    private static void Show(string panel) => Named<FocusScope>(panel).Object.SetActive(true);
}
