namespace Quorvane.Engine;

/// <summary>Tells of presses on its rectangle as they begin and end, as a button that is held needs.</summary>
public sealed class PointerSignals : Widget, IPressable
{
    public Signal<PointerEvent> Pressed { get; } = new();
    public Signal<PointerEvent> Released { get; } = new();

    void IPressable.OnPress(PointerEvent pointer) => Pressed.Raise(pointer);

    void IPressable.OnRelease(PointerEvent pointer) => Released.Raise(pointer);
}
