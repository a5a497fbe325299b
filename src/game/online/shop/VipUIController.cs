/*
 * Shows and hides the VIP panel through the layer events, starting with it hidden on the first
 * frame. OnHideVipUI closes it and is also handed over when it opens. The panel's button raises a
 * popup without a confirm action, so confirming runs nothing here.
 */
namespace QuorvaneNetwork;

/// <summary>The VIP panel, whose one button explains that there is no membership to be had.</summary>
public class VipUIController : UIBase
{
    private const int TitleText = 12;
    private const int NoticePopup = 0;

    public SceneObject vip = null!;
    public Label? titleText;

    public void OnShowVipUI()
    {
        QVLayerEvent.OnShowUI(vip, QVLayerManager.LayerType.UI, OnHideVipUI);
        OpenEvent();
    }

    public void OnHideVipUI()
    {
        vip.SetActive(false);
        QVLayerEvent.OnEraseUI(vip);
        CloseEvent();
    }

    public void OnClickVipButton() => QVPopupUIEvent.showOnebuttonYesPopup(
        vip, null, null, QVTextManager.Instance.GetPoupInfo(NoticePopup), bgEqualNoBtn: true, xBtnVisible: true);

    public override void LanguageSetting() => Write(titleText, TitleText);

    protected override void OnFirstFrame()
    {
        QVLayerEvent.OnHideUI(vip);
        InitUI();
    }
}
