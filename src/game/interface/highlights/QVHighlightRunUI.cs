namespace QuorvaneNetwork;

/// <summary>
/// Teaches walking and running: a figure of Tavi and the pictures of the keys follow what the player holds.
/// </summary>
public class QVHighlightRunUI : DesktopTutorial
{
    public SceneObject HighLightTaviCanvas = null!;
    public Skeleton HighLightTaviSkeleton = null!;
    public Button HighLightTaviCloseBtn = null!;
    public Animator up = null!, down = null!, left = null!, right = null!, btn_z = null!;

    /// <summary>The flag of those animators that shows a key as pressed.</summary>
    public string keyAnimationParam = "";

    protected override QVHighlightUIEvent.QVHighlightUIEventEnum Kind =>
        QVHighlightUIEvent.QVHighlightUIEventEnum.OnShowRunTavi_PC;

    protected override SceneObject Overlay => HighLightTaviCanvas;
    protected override Button CloseButton => HighLightTaviCloseBtn;

    protected override void OnFrame()
    {
        if (!Overlay.ActiveInScene)
            return;

        var movement = QVInputManager.Instance.PrimaryMovement;
        bool runs = QVInputManager.Instance.RunButton.IsHeld;
        string animation = movement == Vector2.Zero ? "idle1" : runs ? "run1" : "walk1";
        if (HighLightTaviSkeleton.Playing(0) != animation)
            HighLightTaviSkeleton.Play(0, animation, loop: true);

        up.SetBool(keyAnimationParam, movement.Y == 1);
        down.SetBool(keyAnimationParam, movement.Y == -1);
        right.SetBool(keyAnimationParam, movement.X == 1);
        left.SetBool(keyAnimationParam, movement.X == -1);
        btn_z.SetBool(keyAnimationParam, runs);
    }
}
