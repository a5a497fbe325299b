/*
 * Checks that device events turn into the right button, axis and pointer states from step to step.
 * The tests feed a HeadlessRun through Devices, Hold or Release, step it, and read the static
 * Input.
 */
namespace Quorvane.Engine.Tests;

public class InputTests
{
    [Fact]
    public void Two_taps_between_frames_are_both_seen()
    {
        using var run = new HeadlessRun();
        // All four key changes arrive before a single step. Keeping only the latest state would
        // lose both taps, so they have to be spread over the following steps, which the handler
        // counts.
        foreach (var down in new[] { true, false, true, false })
            run.Devices.SetKey(Key.E, down);
        run.Devices.SetPointer(3, new(10, 10), down: true);
        run.Devices.SetPointer(3, new(20, 20), down: false);
        var (presses, releases) = (0, 0);
        List<Vector2> touches = [];
        run.Stepped += () =>
        {
            presses += Input.Pressed("Submit") ? 1 : 0;
            releases += Input.Released("Submit") ? 1 : 0;
            touches.AddRange(Input.Pointers.Where(each => each.Pressed || each.Released).Select(each => each.Position));
        };

        run.Step(8);

        Assert.Equal((2, 2), (presses, releases));
        Assert.Equal([new(10, 10), new(20, 20)], touches);
        Assert.Single(Input.Pointers);
    }

    [Fact]
    public void A_taken_key_reaches_no_other_button_or_axis_until_it_is_pressed_again()
    {
        using var run = new HeadlessRun().Hold(Key.D);
        Assert.Equal(1, Input.Axis("1_Horizontal"));

        Input.Take(Key.D);
        run.Step();
        // The key is still held down here; taking it is what silences the axis.
        Assert.Equal(0, Input.Axis("1_Horizontal"));
        run.Release(Key.D);
        // The release of a taken key is not reported either. Only the new press below makes it
        // count again.
        Assert.False(Input.Released(Key.D));

        run.Hold(Key.D);
        Assert.Equal(1, Input.Axis("1_Horizontal"));
    }

    [Fact]
    public void Losing_the_foreground_lets_go_of_every_key()
    {
        using var run = new HeadlessRun().Hold(Key.W);

        run.Runtime.SetFocus(false);
        run.Runtime.SetFocus(true);
        // The key was never released on the device, so the zero comes from losing the focus alone.
        run.Step();

        Assert.Equal(0, Input.Axis("1_Vertical"));
    }
}
