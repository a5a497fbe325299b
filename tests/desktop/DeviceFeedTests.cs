/*
 * Feeds made-up SDL events to a DeviceFeed and checks what the game then reads from Input. xUnit
 * builds the class anew for each case, so each has its own headless run. Happen hands over its
 * events and then steps the run once, which puts them all in the same frame.
 */
using Quorvane.Harness;

namespace NightRounds.Tests;

/// <summary>The devices that a virtual screen does not have.</summary>
public sealed class DeviceFeedTests : IDisposable
{
    private readonly HeadlessRun run = new();
    private readonly DeviceFeed feed;

    public DeviceFeedTests() => feed = new DeviceFeed(run.Runtime);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The symbol decides between 'w' and 'z' at the same place 26; with 'ц', '&amp;' or no symbol,
    /// the expected key is that of the place.
    /// </summary>
    [Theory]
    [InlineData(26, 'w', Key.W)]
    [InlineData(26, 'z', Key.Z)]
    [InlineData(26, 'ц', Key.W)]
    [InlineData(30, '&', Key.Digit1)]
    [InlineData(229, 0, Key.Shift)]
    public void A_press_shorter_than_a_frame_arrives_on_any_keyboard_layout(int place, int symbol, Key key)
    {
        // Both events come before the step, so reading only the key's final state would miss the
        // press.
        Happen(
            new SdlEvent { Kind = SdlEventKind.KeyDown, KeyPlace = place, KeySymbol = symbol },
            new SdlEvent { Kind = SdlEventKind.KeyUp, KeyPlace = place, KeySymbol = symbol });

        Assert.True(Input.Pressed(key));
    }

    [Fact]
    public void The_stick_rests_in_its_dead_zone_reaches_full_tilt_and_lets_go_when_unplugged()
    {
        Happen(new SdlEvent { Kind = SdlEventKind.PadAxis, PadControl = 1, PadAxisValue = -5000 });
        Assert.Equal(0, Input.Axis("1_Vertical"));

        // About 98% of the axis range already counts as full tilt, and the sign turns: negative
        // raw values read as positive.
        Happen(new SdlEvent { Kind = SdlEventKind.PadAxis, PadControl = 1, PadAxisValue = -32000 });
        Assert.Equal(1, Input.Axis("1_Vertical"));

        // No event brings the axis back to rest, so the removal itself must clear it.
        Happen(new SdlEvent { Kind = SdlEventKind.PadRemoved });
        Assert.Equal(0, Input.Axis("1_Vertical"));
    }

    [Fact]
    public void Two_fingers_are_two_pointers_and_not_a_mouse_as_well()
    {
        Happen(
            new SdlEvent { Kind = SdlEventKind.FingerDown, Finger = 700, FingerPlace = new(0.25f, 0.75f) },
            new SdlEvent { Kind = SdlEventKind.MouseDown, Mouse = uint.MaxValue, MouseButton = 1 },
            new SdlEvent { Kind = SdlEventKind.FingerDown, Finger = 9, FingerPlace = new(1, 0) });
        // Height is counted from the other edge: 0.25 × 1280 is 320, and (1 − 0.75) × 720 is 180.
        // The mouse press adds no third pointer.
        Assert.Equal([new(320, 180), new(1280, 720)], Held());

        Happen(new SdlEvent { Kind = SdlEventKind.FingerUp, Finger = 700 });
        Assert.Equal([new(1280, 720)], Held());

        static Vector2[] Held() =>
            [.. Input.Pointers.Where(pointer => pointer.Held).Select(pointer => pointer.Position)];
    }

    private void Happen(params SdlEvent[] events)
    {
        foreach (var happened in events)
            feed.Take(happened);
        run.Step();
    }
}
