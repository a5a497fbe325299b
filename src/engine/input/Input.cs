namespace Quorvane.Engine;

/// <summary>
/// What the player does in this frame: keys, the buttons and axes that the project names, and pointers.
/// </summary>
public static class Input
{
    /// <summary>The mouse first, then every finger on the screen or just lifted from it.</summary>
    public static ListView<Pointer> Pointers => Devices.Pointers;

    public static Pointer Mouse => Pointers[0];
    public static float Scroll => Devices.Scroll;
    public static string Typed => Devices.Typed;
    public static bool AnyPressed => Devices.AnyPressed;

    /// <summary>The device on which something was last pressed.</summary>
    public static Device LastUsed => Devices.LastUsed;

    private static Devices Devices => Runtime.Current.Devices;

    public static bool Held(Key key) => Devices[key] is { Down: true, Taken: false };

    public static bool Pressed(Key key) => Devices[key] is { Down: true, Changed: true, Taken: false };

    public static bool Released(Key key) => Devices[key] is { Down: false, Changed: true, Taken: false };

    public static bool Held(string button) => Any(button, static key => Held(key));

    public static bool Pressed(string button) => Any(button, static key => Pressed(key));

    public static bool Released(string button) => Any(button, static key => Released(key)) && !Held(button);

    /// <summary>From -1 to 1, without smoothing.</summary>
    public static float Axis(string axis)
    {
        var keys = Project.Current.Axes[axis];
        return Strongest(keys.Positive) - Strongest(keys.Negative);
    }

    /// <summary>The number of the last change reported, to tell which presses came after a moment.</summary>
    internal static long Reported => Devices.Reported;

    internal static long PressedAt(Key key) => Devices[key].PressedAt;

    /// <summary>Hides a key that is down from everyone, until it is pressed again.</summary>
    public static void Take(Key key) => Devices[key].Taken |= Devices[key].Down;

    public static void Rumble(float seconds) => Devices.Rumble(seconds);

    private static bool Any(string button, Predicate<Key> test) => Array.Exists(Project.Current.Buttons[button], test);

    private static float Strongest(Key[] keys)
    {
        var strongest = 0f;
        foreach (var key in keys)
        {
            if (!Devices[key].Taken)
                strongest = MathF.Max(strongest, Devices[key].Amount);
        }

        return strongest;
    }
}
