namespace QuorvaneNetwork;

/// <summary>The area round the joystick: a finger anywhere on it steers the knob.</summary>
public class JoyStickBackboardController : Widget, IDraggable, IPressable
{
    public JoyStickController? Controller;

    public void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnRelease(PointerEvent pointer) => OnDragEnd(pointer);

    public void OnDrag(PointerEvent pointer) => Controller?.OnDrag(pointer);

    public void OnDragEnd(PointerEvent pointer) => Controller?.OnDragEnd(pointer);
}
