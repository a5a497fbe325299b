using Quorvane.Harness;
using Quorvane.Server;

namespace Quorvane.Playtest;

// Runs against the real server, over HTTP, as ./play has it.
public sealed partial class TestRun
{
    private EmbeddedServer? server;
    private TemporaryFolder? ownFolder;

    /// <summary>A run whose server keeps its database in the run's data folder.</summary>
    public static TestRun WithServer(RunSetup? setup = null)
    {
        setup ??= new();
        var ownFolder = setup.DataFolder == null ? new TemporaryFolder() : null;
        var folder = setup.DataFolder ?? ownFolder!.Path;
        var server = new EmbeddedServer(new ServerOptions(folder, setup.ServerLog));
        var settings = new Dictionary<string, string>(setup.Settings) { [OnlineSettings.ServerKey] = server.Address };
        return new(setup with { DataFolder = folder, Settings = settings, OwnServer = server.Address })
        {
            server = server,
            ownFolder = ownFolder,
        };
    }

    /// <summary>As <see cref="InRoom"/>, but signed in as a guest, so that saves, mail, drinks and ads work.</summary>
    public static TestRun SignedInRoom(string room, RunSetup? setup = null)
    {
        setup ??= new();
        var run = WithServer(setup with { Scene = null, Settings = new(setup.Settings) { ["room"] = room } });
        try
        {
            if (!run.SignIn())
                throw run.Failure("The login failed.");
            run.Open(setup.Scene ?? SceneNames.Game);
            run.Until(() => run.State == eGameState.Play);
            return run;
        }
        catch
        {
            run.Dispose();
            throw;
        }
    }

    /// <summary>Opens the launcher's page without the start-up scene, and waits for its splash.</summary>
    public TestRun StartLauncher()
    {
        var isDone = LumethLauncher.IsStarted;
        LumethLauncher.Initialize(App.Settings["launcher.productId"]!, default, QVGameDataManager.GetLanguage());
        LumethLauncher.StartLumeth(() => isDone = true);
        LumethLauncher.SetLumethButtonMakeFunction(null);
        Until(() => isDone);
        Step();
        return this;
    }

    /// <summary>Takes the title's steps to a login, without the title. False if it was refused.</summary>
    public bool SignIn()
    {
        bool? isAccepted = null;
        StartLauncher();
        LumethLauncher.OnAccountCheckAndPlay(
            () =>
            {
                LumethLauncher.OnHideScreen();
                LumethLauncher.OnJWTCheck(() =>
                    NetworkManager.KTZGameLoginRequest(() => isAccepted = true, () => isAccepted = false));
            },
            null);
        Step();
        if (Find.Named("guest") is { } guest)
            this.Choose(guest);
        Until(() => isAccepted != null);
        return isAccepted == true;
    }

    /// <summary>Has the server deliver the new account's mail: five time machines and three drinks.</summary>
    public TestRun ReceiveGifts()
    {
        var (box, isDone) = (QVGameDataManager.Instance.Mail, false);
        NetworkManager.KTZGameMailListRequest(
            () => NetworkManager.KTZGameMailUpdateRequest(
                2, string.Join(',', box.GetItems().Select(mail => mail.index)), () => isDone = true, null),
            null);
        Until(() => isDone);
        return this;
    }

    protected override void Close()
    {
        base.Close();
        server?.Dispose();
        ownFolder?.Dispose();
        (server, ownFolder) = (null, null);
    }
}
