namespace QuorvaneNetwork;

/// <summary>
/// The pad's Run button. A finger holds it down; the mouse cannot do that and steer as well, so a click leaves it down
/// until the end of the next walk, or the next click.
/// </summary>
public class PadRunButton : Component, IPressable
{
    /// <summary>Shown while the button is down.</summary>
    public SceneObject? Lit;

    private bool isLatched;
    private bool hasMoved;

    public void OnPress(PointerEvent pointer) => Hold(true);

    public void OnRelease(PointerEvent pointer)
    {
        if (pointer.Id == Pointer.MouseId && !isLatched)
            (isLatched, hasMoved) = (true, false);
        else
            LetGo();
    }

    protected override void OnFrame()
    {
        if (!isLatched)
            return;
        if (QVInputManager.Instance.PrimaryMovement != Vector2.Zero)
            hasMoved = true;
        else if (hasMoved)
            LetGo();
    }

    private void LetGo()
    {
        isLatched = false;
        Hold(false);
    }

    private void Hold(bool down)
    {
        Lit?.SetActive(down);
        if (down)
            QVInputManager.Instance.RunButtonDown();
        else
            QVInputManager.Instance.RunButtonUp();
    }
}
