namespace QuorvaneNetwork;

/// <summary>Sets the "state" of the pad's animator while no finger is on the pad, which then invites a touch.</summary>
public class MobilePadTouchAnimController : Component
{
    public SceneObject? interactionButton;
    public SceneObject? joystickKnobObj;
    public SceneObject? joystickBack;

    private readonly HashSet<SceneObject> touched = [];

    private Animator? Animator => field ??= Object.Get<Animator>();

    public void pointerDown(PointerEvent pointer)
    {
        var part = pointer.Pressed;
        if (part != null && (part == interactionButton || part == joystickKnobObj || part == joystickBack))
            touched.Add(part);
    }

    public void pointerUp(PointerEvent pointer) => touched.Remove(pointer.Pressed!);

    protected override void OnFrame() => Animator?.SetBool("state", touched.Count == 0);
}
