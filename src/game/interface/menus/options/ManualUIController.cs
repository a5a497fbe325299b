namespace QuorvaneNetwork;

/// <summary>The manual, whose picture shows the controls that are in use.</summary>
public class ManualUIController : UIBase
{
    public SceneObject? manual;
    public Image? manualImage;
    public Sprite? MobileRes, PcRes;

    public void OnShowManualUI() => ShowPanel(manual, OnHideManualUI);

    public void OnHideManualUI() => HidePanel(manual);

    protected override void OnFirstFrame()
    {
        InitUI();
        manualImage?.Sprite = Find.First<QVInputManager>() is { IsMobile: false } ? PcRes : MobileRes;
    }
}
