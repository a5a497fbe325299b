namespace QuorvaneNetwork;

/// <summary>The logo that ends on a network-error notice, or on a popup when the device is offline.</summary>
public class QVDummySplash : LogoAnimation
{
    public SceneObject Notice = null!;
    public SceneObject Popup = null!;
    public Label? PopupText, PopupTitleText, PopupBtnText;

    protected override float Scale => SmallScale;

    protected override bool IsKorean => QVGameDataManager.Instance.GameLanguage == QVLanguage.kor;

    protected override void End() => (Http.IsReachable(OnlineSettings.ServerAddress) ? Notice : Popup).SetActive(true);

    protected override void OnEnable()
    {
        PopupText?.Text = IsKorean ? "인터넷 연결을 확인해주세요." : "Check your internet connection.";
        PopupTitleText?.Text = IsKorean ? "네트워크 오류" : "Network error";
        PopupBtnText?.Text = IsKorean ? "확    인" : "OK";
        base.OnEnable();
    }
}
