namespace NightRounds;

/// <summary>The engine's names for the keys and pad buttons that SDL reports by number.</summary>
internal static class KeyMap
{
    private static readonly Key?[] PadButtons =
    [
        Key.PadA, Key.PadB, Key.PadX, Key.PadY, Key.PadBack, null, Key.PadStart, null, null,
        Key.PadLeftShoulder, Key.PadRightShoulder, Key.PadUp, Key.PadDown, Key.PadLeft, Key.PadRight,
    ];

    /// <summary>
    /// A Latin letter goes by what is printed on it, as the game's hints do; any other key by its place.
    /// </summary>
    public static Key? OfKeyboard(int place, int symbol) =>
        symbol is >= 'a' and <= 'z' ? Key.A + (symbol - 'a') : At(place);

    public static Key? OfPad(int button) => button < PadButtons.Length ? PadButtons[button] : null;

    private static Key? At(int place) => place switch
    {
        >= 4 and <= 29 => Key.A + (place - 4),
        >= 30 and <= 38 => Key.Digit1 + (place - 30),
        >= 89 and <= 97 => Key.Digit1 + (place - 89),
        39 or 98 => Key.Digit0,
        40 or 88 => Key.Enter,
        41 => Key.Escape,
        42 => Key.Backspace,
        43 => Key.Tab,
        44 => Key.Space,
        53 => Key.Backquote,
        >= 58 and <= 69 => Key.F1 + (place - 58),
        74 => Key.Home,
        75 => Key.PageUp,
        76 => Key.Delete,
        77 => Key.End,
        78 => Key.PageDown,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        224 or 228 => Key.Control,
        225 or 229 => Key.Shift,
        226 or 230 => Key.Alt,
        _ => null,
    };
}
