namespace QuorvaneNetwork;

/// <summary>The trophy button: opens the achievement screen or, while signed out, signs in.</summary>
public class GooglePlayGamesButton : Component
{
    public void OnClickGooglePlayButton() => LoginGooglePlayGames();

    public void LoginGooglePlayGames()
    {
        var achievements = QVGoogleAchievementManager.Instance;
        if (achievements.IsLogin())
            achievements.OnShowAchievementUI();
        else
            achievements.OnLogin();
    }

    public void ShowIcon() => Object.SetActive(true);

    public void HideIcon() => Object.SetActive(false);

    protected override void OnFirstFrame() => ShowIcon();
}
