namespace QuorvaneNetwork;

// From the first touch to the menu's buttons. Only the first login of a run goes through the launcher.
public partial class UIMenu
{
    private static bool NeedsLauncher => LumethLauncher.UseLumeth() && GameData.IsFirstStart;

    /// <summary>Static, because the launcher's page can report a log-out long after the title has gone.</summary>
    public static void AccountLogOut()
    {
        QVGoogleAchievementManager.Instance.OnLogOut();
        Logout();
    }

    public static void Logout()
    {
        GameData.IsFirstStart = true;
        QVLayerEvent.AllClearUIList();
        NetworkManager.GotoMenu();
    }

    public void LoginGame()
    {
        if (!NeedsLauncher)
            GameLogin();
        else if (LumethLauncher.IsStarted)
            CheckAccount();
        else
            Scenes.Load(SceneNames.Launcher);
    }

    private void CheckAccount()
    {
        LumethLauncher.OnAccountCheckAndPlay(RequestToken, AccountLogOut);
        // Signing in empties the preferences, which must not undo the language that the player has just chosen.
        GameData.SaveUserDefaultData();
    }

    private void RequestToken()
    {
        LumethLauncher.OnHideScreen();
        LumethLauncher.OnJWTCheck(GameLogin);
    }

    private void GameLogin() => NetworkManager.KTZGameLoginRequest(LoginCallback, AccountLogOut);

    private void LoginCallback()
    {
        if (NeedsLauncher)
            LumethLauncher.OnGamePlayBeforeBannerAndNotice(SyncGameData);
        else
            SyncGameData();
    }

    private void SyncGameData()
    {
        menuTouch.Alive()?.OnShowButton();
        Focus.SetOn(SaveSlots.Newest() != 0 ? continueObject : initFocusObject);
        GameData.IsFirstStart = false;
    }
}
