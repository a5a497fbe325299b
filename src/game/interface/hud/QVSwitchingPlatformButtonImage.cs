namespace QuorvaneNetwork;

/// <summary>Gives a part of the HUD its look and place for the keyboard or for touch, as it first shows.</summary>
public class QVSwitchingPlatformButtonImage : Component
{
    /// <summary>The desktop icon, then the mobile one.</summary>
    public List<Sprite> iconList = [];

    /// <summary>Seen on a desktop only.</summary>
    public Graphic? bg;
    public Image? icon;
    public Vector2 PCAnchoredPostion;
    public Vector2 MobileAnchoredPostion;

    /// <summary>Set once the look is applied, so that a copy stays where its maker puts it.</summary>
    public QVInputManager? Manager;

    public bool IsMobile() => Manager?.InputForcedMode == QVInputManager.InputForcedModes.Mobile;

    protected override void OnFirstFrame()
    {
        if (Manager != null)
            return;

        Manager = Find.First<QVInputManager>();
        bg?.Color = Color.White.WithAlpha(IsMobile() ? 0 : 1);
        icon?.Sprite = iconList[IsMobile() ? 1 : 0];
        Object.LocalPosition = IsMobile() ? MobileAnchoredPostion : PCAnchoredPostion;
    }
}
