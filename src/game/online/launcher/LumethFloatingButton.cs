/*
 * Handles presses and drags of the floating button and the row of shortcuts it opens. A drag
 * starts a short wait, counted down in OnFrame, and OpenMenu refuses until it is over, so that
 * letting go of a dragged button does not open the row. SetOpen switches between button and row
 * and leaves the sizes to SetSizeStep.
 */
namespace QuorvaneNetwork;

/// <summary>The launcher's own button: it floats over the game, can be dragged, and opens shortcuts.</summary>
public class LumethFloatingButton : Component, IDraggable
{
    private const float FullSize = 100;
    private const float Pitch = 120;
    private const float DragThreshold = 10;
    private const float PauseAfterDrag = 0.5f;

    public SceneObject ShortcutGroup = null!;
    public List<SceneObject> ShortcutBtn = [];
    public Button BtnSelf = null!;
    public Color iconColor = new(0.0627451f, 0.14901961f, 0.22352941f);

    private bool tweenRunning;
    private float fDragedWaitTime;

    /// <summary>A <see cref="LumethLauncher.Lumeth_Shorcut"/> by its number; a negative one closes the row.</summary>
    public void OnShortCutBtn(int type)
    {
        if (type < 0)
            CloseMenu();
        else
            LumethLauncher.OnLumethShortcut((LumethLauncher.Lumeth_Shorcut)type, screenControl: true);
    }

    public void LumethDestroy() => Object.Destroy();

    public void OnPointerDown() => Object.LocalScale = Vector2.One;

    public void OnPointerUp()
    {
        Object.LocalScale = new(0.5f);
        // Restarts the wait only after a drag; a plain press leaves it at zero, so OpenMenu is
        // still allowed.
        if (fDragedWaitTime > 0)
            fDragedWaitTime = PauseAfterDrag;
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Measured from the button's centre, so a pointer less than 10 away does not move it.
        // While the row is open the button is not interactable and stays put.
        if (!BtnSelf.Interactable || Vector2.Distance(pointer.Position, BtnSelf.Rect.Centre) < DragThreshold)
            return;
        fDragedWaitTime = PauseAfterDrag;
        BtnSelf.Rect.Centre = pointer.Position;
    }

    public void OnDragEnd(PointerEvent pointer) => OnPointerUp();

    public void OpenMenu()
    {
        if (tweenRunning || fDragedWaitTime > 0)
            return;
        SetOpen(true);
        // The row grows towards the middle of the screen.
        var step = BtnSelf.Rect.Centre.X > 0 ? -Pitch : Pitch;
        // The first shortcut stays at 0. With the button on the right half the next ones go to
        // -120 and -240.
        foreach (var (index, shortcut) in ShortcutBtn.Index())
            shortcut.LocalPosition = new(step * index, 0);
    }

    /// <summary>From 0 to 1 the button shrinks away; from 1 to 2 the shortcuts grow.</summary>
    public void SetSizeStep(float value)
    {
        // At 0.25 the button is 75 wide; at 1.5 the shortcuts are 50. Exactly 1 belongs to the
        // second half and gives them no size.
        if (value < 1)
        {
            BtnSelf.Rect.Size = new((1 - value) * FullSize);
            return;
        }

        var grown = value - 1;
        foreach (var (index, shortcut) in ShortcutBtn.Index())
        {
            var icon = IconOf(shortcut);
            icon.Color = (index == 0 ? Color.White : iconColor) * new Color(grown, grown, grown, grown);
            icon.Object.LocalScale = new(grown);
            UiRect.Of(shortcut).Size = new(grown * FullSize);
        }
    }

    protected override void OnCreate() => Object.Root.KeepAcrossScenes();

    protected override void OnEnable()
    {
        // Enabling the button again forgets where it was dragged to.
        BtnSelf.Rect.Centre = Ui.FromScreen(new(100, 100));
        CloseMenu();
    }

    protected override void OnFrame() => fDragedWaitTime = MathF.Max(0, fDragedWaitTime - Time.Delta);

    private static Image IconOf(SceneObject button) => button.Child("icon")!.Require<Image>();

    private void CloseMenu()
    {
        SetOpen(false);
        ShortcutBtn.ForEach(shortcut => shortcut.LocalPosition = Vector2.Zero);
    }

    private void SetOpen(bool open)
    {
        // Stays true for as long as the row is open, which keeps OpenMenu from running twice. No
        // animation runs here: the sizes go straight to their end values.
        tweenRunning = open;
        BtnSelf.Interactable = !open;
        ShortcutGroup.SetActive(open);
        IconOf(Object).Alpha = open ? 0 : 1;
        BtnSelf.Rect.Size = new(open ? 0 : FullSize);
        SetSizeStep(open ? 2 : 1);
    }
}
