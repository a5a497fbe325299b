namespace Quorvane.Engine;

/// <summary>A key of the keyboard, or a button, trigger or stick direction of the pad.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Left, Right, Up, Down, PageUp, PageDown, Home, End,
    Space, Enter, Escape, Tab, Backspace, Delete, Backquote,
    Shift, Control, Alt,

    PadA, PadB, PadX, PadY, PadStart, PadBack,
    PadLeft, PadRight, PadUp, PadDown,
    PadLeftShoulder, PadRightShoulder, PadLeftTrigger, PadRightTrigger,
    StickLeft, StickRight, StickUp, StickDown,
}

public enum Device
{
    Keyboard,
    Pad,
    Pointer,
}

/// <summary>The keys that push a named axis towards -1 and towards 1.</summary>
public sealed record AxisKeys(Key[] Negative, Key[] Positive);
