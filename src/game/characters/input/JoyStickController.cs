namespace QuorvaneNetwork;

/// <summary>The knob of the on-screen joystick. Its value runs from -1 to 1 on each axis.</summary>
public class JoyStickController : Widget, IDraggable
{
    public float PressedOpacity = 0.5f;
    public bool HorizontalAxisEnabled = true;
    public bool VerticalAxisEnabled = true;

    /// <summary>How far the knob travels, in the interface's pixels.</summary>
    public float MaxRange = 1.5f;

    /// <summary>Set while the window has lost the foreground.</summary>
    [Transient]
    public bool isPause;

    private Vector2 neutralPosition;
    private Vector2 value;
    private float initialOpacity;

    /// <summary>Raised whenever the value changes.</summary>
    public Signal<Vector2> JoystickValue { get; } = new();

    private UiGroup Group => field ??= Object.GetOrAdd<UiGroup>();

    public void SetNeutralPosition() => SetNeutralPosition(Object.LocalPosition);

    public void SetNeutralPosition(Vector2 position) => neutralPosition = position;

    /// <summary>Lets go of the knob.</summary>
    public void JoyStickHandleOut()
    {
        Group.Alpha = initialOpacity;
        Push(Vector2.Zero);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isPause)
        {
            pointer.CancelDrag();
            JoyStickHandleOut();
            return;
        }

        Group.Alpha = PressedOpacity;
        Rect.Centre = pointer.Position;
        var axes = new Vector2(HorizontalAxisEnabled ? 1 : 0, VerticalAxisEnabled ? 1 : 0);
        Push((Object.LocalPosition - neutralPosition).Limited(MaxRange) * axes);
    }

    public void OnDragEnd(PointerEvent pointer) => JoyStickHandleOut();

    protected override void OnCreate()
    {
        SetNeutralPosition();
        initialOpacity = Group.Alpha;
    }

    protected override void OnDisable() => JoyStickHandleOut();

    private void Push(Vector2 offset)
    {
        Object.LocalPosition = neutralPosition + offset;
        if (value == offset / MaxRange)
            return;
        value = offset / MaxRange;
        JoystickValue.Raise(value);
    }
}
