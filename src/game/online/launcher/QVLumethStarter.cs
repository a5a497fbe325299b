namespace QuorvaneNetwork;

/// <summary>Starts the game: opens the launcher page, and goes on to the intro when its splash is done.</summary>
public class QVLumethStarter : LumethStarterBase
{
    public bool isInit { get; private set; }

    public override void RunLumeth()
    {
        if (!Http.IsReachable(OnlineSettings.LauncherAddress))
        {
            LumethErrorCanvas?.SetActive(true);
            return;
        }

        Launch(QVGameDataManager.GetLanguage(), OnServerMaintenance, () =>
        {
            isInit = true;
            Scenes.Load(SceneNames.Intro);
        });
    }

    public void OnServerMaintenance() => App.Quit();

    protected override void OnFirstFrame()
    {
        if (Auto_run)
            After(0.1f, RunLumeth);
    }
}
