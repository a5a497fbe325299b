using System.Runtime.InteropServices;

namespace NightRounds;

/// <summary>An event of the window or of a device. Which fields mean something depends on its kind.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
public struct SdlEvent
{
    [FieldOffset(0)] public SdlEventKind Kind;
    [FieldOffset(12)] public byte WindowChange;
    [FieldOffset(13)] public byte KeyRepeats;
    [FieldOffset(16)] public int KeyPlace;
    [FieldOffset(20)] public int KeySymbol;
    [FieldOffset(12)] public uint Mouse;
    [FieldOffset(16)] public byte MouseButton;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;
    [FieldOffset(20)] public int WheelNotches;
    [FieldOffset(12)] public byte PadControl;
    [FieldOffset(16)] public short PadAxisValue;
    [FieldOffset(16)] public long Finger;

    /// <summary>From (0, 0) at the window's top left to (1, 1) at its bottom right.</summary>
    [FieldOffset(24)] public Vector2 FingerPlace;
}

public enum SdlEventKind : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp,
    MouseMoved = 0x400,
    MouseDown,
    MouseUp,
    Wheel,
    PadAxis = 0x650,
    PadDown,
    PadUp,
    PadRemoved = 0x654,
    FingerDown = 0x700,
    FingerUp,
    FingerMoved,
}
