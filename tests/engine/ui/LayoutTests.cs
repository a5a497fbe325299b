/*
 * Checks where anchors and nested layouts put widgets, how a bar shows a loss, and that an
 * unchanging screen costs no memory. The scenes are laid out on a canvas of 1280 by 720 units
 * whose origin is the middle and whose y runs upwards; Ui.ToScreen turns its points into window
 * pixels. Bounds are read after a step, because that is when a layout settles.
 */
using Quorvane.Harness;
using static Quorvane.Engine.Tests.Screens;

namespace Quorvane.Engine.Tests;

public class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 960 by 720 gives 0.75 and not 1,
    /// and 2520 by 1080 gives 1.5 and not 1.97.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(960, 720, 0.75f)]
    [InlineData(2520, 1080, 1.5f)]
    [InlineData(3840, 2160, 3)]
    public void Anchored_widgets_keep_to_their_edges_in_any_window(int width, int height, float scale)
    {
        using var run = Open("""
            - {name: corner, at: [-20, -10], UiRect: {Anchor: TopRight, Size: 40}, Button: {}}
            - {name: strip, UiRect: {Anchor: BottomEdge, Size: 50, Margin: [100, 8]}}
            """, out var clicks);
        run.Runtime.ScreenSize = new(width, height);

        // The corner button is 40 wide and keeps 20 from the right and 10 from the top, so its
        // middle is 40 and 30 from those edges.
        run.Click(new Vector2(width, height) - new Vector2(40, 30) * scale);

        Assert.Equal(["corner"], clicks);
        var strip = Named<UiRect>("strip").Bounds;
        Assert.Equal(new Vector2(100, 8) * scale, Ui.ToScreen(strip.Min));
        Assert.Equal(new Vector2(width - 100 * scale, 58 * scale), Ui.ToScreen(strip.Max));
    }

    [Fact]
    public void Nested_layouts_settle_in_one_frame_and_skip_what_is_hidden()
    {
        using var run = Open("""
            - name: column
              UiRect: {Anchor: Top, Size: [300, 0]}
              ColumnLayout: {Fit: true, Stretch: true, Spacing: 10, Padding: 5}
              objects:
                - {name: first, UiRect: {Size: 40}}
                - name: grid
                  UiRect: {}
                  GridLayout: {Fit: true, Cell: [140, 30], Spacing: 10, Columns: 2}
                  objects: [{UiRect: {}}, {UiRect: {}}, {name: third, UiRect: {}}]
            """, out _);
        // The column hangs from the top at y 360. Less the padding of 5 and the height of 40, the
        // first child's lower edge is at 315, and stretching makes it 300 - 10 = 290 wide.
        Assert.Equal(new Rect(-145, 315, 290, 40), Named<UiRect>("first").Bounds);

        run.Widget("first").SetActive(false);
        run.Step();

        // Only the grid is left: two rows of 30 with 10 between and 5 of padding on both sides
        // make 80, so the column's lower edge is 360 - 80 = 280.
        Assert.Equal(new Rect(-150, 280, 300, 80), Named<UiRect>("column").Bounds);
        Assert.Equal(new Rect(-145, 285, 140, 30), Named<UiRect>("third").Bounds);
    }

    [Fact]
    public void A_bar_that_falls_shows_for_a_moment_what_was_lost()
    {
        using var run = Open("- {template: ui/bar}", out _);
        var bar = Named<ProgressBar>("bar");

        // The fill is (30 - 20) / (60 - 20) = 0.25. The front shows it at once, while the delayed
        // part stays full for a while and then follows.
        bar.UpdateBar(30, 20, 60);
        run.Pass(0.3f);
        Assert.Equal((0.25f, 1), (bar.Front!.Fill, bar.Delayed!.Fill));

        run.Pass(1);
        Assert.Equal(0.25f, bar.Delayed.Fill);
    }

    [Fact]
    public void A_screen_that_does_not_change_is_stepped_and_drawn_without_allocating()
    {
        using var run = Open("""
            - name: panel
              FocusScope: {}
              ColumnLayout: {}
              objects:
                - {UiRect: {}, FitToText: {}, Label: {Text: "<b>Night</b> 간호사", Outline: "#000000"}}
                - {template: ui/slider}
                - {template: ui/dropdown, Dropdown: {Options: [one, two]}}
                - {template: ui/bar}
                - {template: ui/scroll_list}
            """, out _);
        // The delegate is made once, before the count starts, so that the loop does not allocate
        // one itself.
        Action draw = () => Drawing.Compose(Screen.Size, 10);
        run.Draw = draw;
        // The art is prepared on other threads, and taking it in allocates: how soon it comes is up to the machine.
        run.Step(30);
        while (!Drawing.Art.IsWarm)
            run.Step();

        // This counter covers the current thread alone, so work on other threads does not show in
        // it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 60; frame++)
            run.Runtime.Step(draw);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
