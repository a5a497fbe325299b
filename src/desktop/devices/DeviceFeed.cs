/*
 * Turns each SDL event into a call on the engine's devices at the moment it is reported. Take
 * chooses by the event's kind: keys and pad buttons meet in TakeKey, while axes, mouse and fingers
 * each have their own method. While the window lacks focus, nothing but a focus change gets
 * through. Full screen is only asked for here, through an event.
 */
namespace NightRounds;

/// <summary>
/// Passes the window's events on to the engine one by one. Polling would lose a press that is shorter than a frame.
/// </summary>
public sealed class DeviceFeed(Runtime runtime)
{
    private const byte FocusGained = 12;
    private const byte FocusLost = 13;
    private const byte LeftButton = 1;
    private const uint MouseMadeFromTouch = uint.MaxValue;
    private const float DeadZone = 0.22f;

    /// <summary>
    /// The index is the finger's number in the engine, the value SDL's id for it, and null a number
    /// that is free again.
    /// </summary>
    private readonly List<long?> fingers = [];
    /// <summary>
    /// Kept between events because a move is passed on with the button's state too.
    /// </summary>
    private bool mouseHeld;

    public event Action? FullScreenAsked;

    /// <summary>A window that never had the foreground cannot lose it, and so runs without a window manager.</summary>
    public bool HasFocus { get; private set; } = true;

    private Devices Devices => runtime.Devices;

    public void Take(in SdlEvent happened)
    {
        switch (happened.Kind)
        {
            // Must stand before the focus check below, or the window could never regain focus.
            case SdlEventKind.Window when happened.WindowChange is FocusGained or FocusLost:
                HasFocus = happened.WindowChange == FocusGained;
                // A release that happens without focus is dropped, so a held button must not
                // outlast the change.
                mouseHeld = false;
                break;
            case var _ when !HasFocus:
                break;
            // A held key repeats its press; only the first one and the release pass.
            case SdlEventKind.KeyDown or SdlEventKind.KeyUp when happened.KeyRepeats == 0:
                var key = KeyMap.OfKeyboard(happened.KeyPlace, happened.KeySymbol);
                TakeKey(key, happened.Kind == SdlEventKind.KeyDown);
                break;
            case SdlEventKind.PadDown or SdlEventKind.PadUp:
                TakeKey(KeyMap.OfPad(happened.PadControl), happened.Kind == SdlEventKind.PadDown);
                break;
            case SdlEventKind.PadAxis:
                TakeAxis(happened.PadControl, happened.PadAxisValue / (float)short.MaxValue);
                break;
            case SdlEventKind.PadRemoved:
                // A pad that is pulled out reports no releases, so they are made up here. The loop
                // relies on Key listing the pad's buttons and stick directions in one run.
                for (var button = Key.PadA; button <= Key.StickDown; button++)
                    Devices.SetKey(button, false);
                break;
            case SdlEventKind.MouseMoved or SdlEventKind.MouseDown or SdlEventKind.MouseUp:
                TakeMouse(happened);
                break;
            case SdlEventKind.Wheel:
                Devices.TurnWheel(happened.WheelNotches);
                break;
            case SdlEventKind.FingerDown or SdlEventKind.FingerMoved or SdlEventKind.FingerUp:
                TakeFinger(happened.Finger, happened.FingerPlace, happened.Kind != SdlEventKind.FingerUp);
                break;
        }
    }

    private void TakeKey(Key? key, bool down)
    {
        // The press of F11 stays out of the engine, and a key without a mapping is dropped.
        if (key == Key.F11 && down)
            FullScreenAsked?.Invoke();
        else if (key is { } known)
            Devices.SetKey(known, down);
    }

    private void TakeAxis(int axis, float value)
    {
        (Key? Negative, Key? Positive) keys = axis switch
        {
            0 => (Key.StickLeft, Key.StickRight),
            1 => (Key.StickUp, Key.StickDown),
            4 => (null, Key.PadLeftTrigger),
            5 => (null, Key.PadRightTrigger),
            _ => (null, null),
        };
        // Both directions are set on each report, so a stick flung from left to right lets go of
        // the left: 0.8 gives the left -0.8, which clamps to 0.
        if (keys.Negative is { } negative)
            Devices.SetKey(negative, BeyondDeadZone(-value));
        if (keys.Positive is { } positive)
            Devices.SetKey(positive, BeyondDeadZone(value));
    }

    /// <summary>
    /// Rescaled so that strength grows from 0 at the zone's edge, without a jump, and is full at
    /// 0.95: 0.22 gives 0, 0.585 gives 0.5.
    /// </summary>
    private static float BeyondDeadZone(float value) => Math.Clamp((value - DeadZone) / (0.95f - DeadZone), 0, 1);

    private void TakeMouse(in SdlEvent happened)
    {
        // SDL reports a touch as a mouse too, which would make a second pointer beside the
        // finger's.
        if (happened.Mouse == MouseMadeFromTouch)
            return;
        if (happened.Kind != SdlEventKind.MouseMoved && happened.MouseButton == LeftButton)
            mouseHeld = happened.Kind == SdlEventKind.MouseDown;
        // SDL counts y down from the top, the engine up from the bottom: 100 on a screen 720 high
        // becomes 620.
        var place = new Vector2(happened.MouseX, runtime.ScreenSize.Y - happened.MouseY);
        Devices.SetPointer(Pointer.MouseId, place, mouseHeld);
    }

    // A finger takes the first free number, whatever the system calls it.
    private void TakeFinger(long finger, Vector2 place, bool down)
    {
        // A known finger keeps its number. When the first of two lifts, the next to land takes
        // number 0 and the second stays 1.
        var slot = fingers.IndexOf(finger);
        if (slot < 0)
            slot = fingers.IndexOf(null);
        if (slot < 0)
        {
            slot = fingers.Count;
            fingers.Add(null);
        }
        fingers[slot] = down ? finger : null;
        Devices.SetPointer(Pointer.MouseId + 1 + slot, new Vector2(place.X, 1 - place.Y) * runtime.ScreenSize, down);
    }
}
