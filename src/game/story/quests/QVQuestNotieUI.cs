namespace QuorvaneNetwork;

/// <summary>The line on the HUD that names the present goal.</summary>
public class QVQuestNotieUI : UIBase
{
    public Label? text;

    /// <summary>What lies behind the text, and comes and goes with it.</summary>
    public SceneObject? plate;

    private int notieIndex = -1;

    /// <summary>Shows a story text: with 0 the one shown last, with a negative id none.</summary>
    public void RefreshNotie(int _notieIndex)
    {
        if (_notieIndex > 0)
        {
            notieIndex = _notieIndex;
            OpenEvent();
        }

        Write(text, _notieIndex < 0 ? "" : QVTextManager.Instance.GetText(notieIndex));
    }

    public override void LanguageSetting() => RefreshNotie(0);

    public void SetVisible(bool active)
    {
        text?.Object.SetActive(active);
        plate?.SetActive(active);
    }

    protected override void OnCreate() => InitUI();
}
