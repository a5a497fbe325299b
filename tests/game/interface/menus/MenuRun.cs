namespace QuorvaneNetwork.Tests;

/// <summary>Runs from start-up whose new game opens in Tavi's ward, without the story.</summary>
internal static class MenuRun
{
    public const string Ward = "Room301";

    public static TestRun AtTitle(RunSetup? setup = null, string controls = "keyboard")
    {
        setup ??= new();
        var run = TestRun.FromStartUp(setup with { Settings = new() { ["room"] = Ward, ["controls"] = controls } });
        run.Until(() => Scenes.Current == SceneNames.Menu);
        run.Step();
        return run;
    }

    public static TestRun InPlay() => TestRun.SignedInRoom(Ward);

    /// <summary>Waits until the play's first look at the mail has found the new account's gifts.</summary>
    public static TestRun UntilMailIsCounted(this TestRun run)
    {
        run.Until(() => Find.First<UIMailButton>()?.notice is { ActiveInScene: true });
        return run;
    }

    /// <summary>Hangs a punch clock in the room, and has Tavi use it.</summary>
    public static TestRun UseClock(this TestRun run)
    {
        var template = Assets.Load<Template>("objects/save_point");
        var clock = Find.Named("TestClock") ?? template.Create(run.Widget(Ward), made =>
        {
            made.Name = "TestClock";
            made.Position = run.Player.Object.Position + new Vector2(1.5f, 0);
            made.Require<SaveObject>().locationID = 301;
        });
        run.Step(2);
        run.Use(clock).Until(() => run.State == eGameState.Save);
        return run;
    }

    public static sQVSaveData Record(string? time = "2024/06/01 13:05:09", string location = "302", long played = 0) =>
        new() { room = Ward, UserSaveTime = time, UserSaveLocation = location, UserPlayTime = played, version = 3 };

    public static string Text(this TestRun run, string widget, string child) =>
        run.Widget(widget).Child(child)!.Require<Label>().Text;

    public static void AssertAsks(this TestRun run, int popup) =>
        Assert.Equal(QVTextManager.Instance.GetPoupInfo(popup).desc, run.Text("popup", "frame/desc"));

    public static void AssertPlaying(this TestRun run)
    {
        Assert.Equal(eGameState.Play, run.State);
        Assert.Empty(QVGameDataManager.Instance.PauseLocks);
        Assert.Empty(QVLayerManager.Instance.Stack);
    }
}

/// <summary>The system's clock, put forward by hand: two saves a few frames apart then lie minutes apart.</summary>
internal sealed class MovableClock : TimeProvider
{
    public TimeSpan Ahead { get; set; }

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + Ahead;
}
