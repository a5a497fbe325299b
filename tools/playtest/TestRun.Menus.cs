using Quorvane.Harness;

namespace Quorvane.Playtest;

// The way through the menus, by the keys, or by pointer when the "controls" setting is "touch".
public sealed partial class TestRun
{
    private const float LongestVideo = 180;

    private static bool ByTouch => App.Settings["controls"] == "touch";

    /// <summary>Starts at the first start-up screen, with a server, as ./play does.</summary>
    public static TestRun FromStartUp(RunSetup? setup = null)
    {
        var run = WithServer(setup);
        run.Open(Project.Current.Scenes[0]);
        return run;
    }

    /// <summary>Waits for a control, and taps it or moves the focus to it and confirms.</summary>
    public TestRun Operate(string control)
    {
        Until(() => Find.Named(control)?.Get<Control>() is { IsUsable: true }, what: $"'{control}' can be used");
        Pass(0.2f);
        return ByTouch ? this.Click(control) : this.Choose(control);
    }

    /// <summary>From a start-up screen or the title's invitation, through the login, to the menu's buttons.</summary>
    public TestRun ReachMenu()
    {
        Until(() => Scenes.Current == SceneNames.Menu);
        Operate("start");
        // Only a first login asks these two.
        foreach (var question in (string[])["guest", "notice-read"])
        {
            Until(() => IsShown("new_game") || IsShown(question) || IsShown("notice-read"));
            if (IsShown(question))
                Operate(question);
        }

        Until(() => IsShown("new_game"));
        return this;
    }

    /// <summary>From the menu's buttons until the game scene has opened and its first production runs.</summary>
    public TestRun StartNewGame(bool watchVideo = false)
    {
        Operate("new_game");
        if (!watchVideo)
            SkipVideo();
        Until(() => Scenes.Current == SceneNames.Game, LongestVideo);
        return UntilGameOpens();
    }

    /// <summary>Skips the video that is playing or about to.</summary>
    public TestRun SkipVideo()
    {
        Until(() => Find.First<QVVideoManager>() is { IsPlaying: true });
        return Operate("skip").Confirm();
    }

    /// <summary>From the menu's buttons into a saved game.</summary>
    public TestRun ContinueFrom(int slot) => Operate("continue").ChooseSlot(slot).UntilGameLoads();

    /// <summary>Saves at the punch clock that Tavi has just used, and returns in play.</summary>
    public TestRun SaveIn(int slot, bool byTimeMachine = false)
    {
        ChooseSlot(slot).Operate(byTimeMachine ? "time_machine" : "watch_ad");
        return Operate("saved_ok");
    }

    public TestRun ChooseSlot(int slot) => Operate($"Item ({slot})");

    /// <summary>Answers a popup with its first button.</summary>
    public TestRun Confirm() => Operate("btn_confirm");

    public TestRun OpenOptions() => ByTouch ? this.Click("OptionButton") : this.Press(Key.O);

    /// <summary>From play, through the option menu, into a saved game.</summary>
    public TestRun Load(int slot) => OpenOptions().Operate("load").ChooseSlot(slot).Confirm().UntilGameLoads();

    /// <summary>From play, through the option menu and its question, back to the title's buttons.</summary>
    public TestRun QuitToTitle()
    {
        OpenOptions().Operate("to_title").Confirm();
        Until(() => Scenes.Current == SceneNames.Menu, seconds: 30);
        Until(() => IsShown("new_game") || IsShown("start"));
        return IsShown("new_game") ? this : ReachMenu();
    }

    /// <summary>From being caught into the newest save.</summary>
    public TestRun ContinueAfterGameOver()
    {
        Until(() => State == eGameState.GameOver);
        return Confirm().UntilGameLoads();
    }

    /// <summary>Waits for the credits, and leaves them for the title.</summary>
    public TestRun LeaveCredits(bool watch = false)
    {
        Until(() => Scenes.Current == SceneNames.Credits, LongestVideo);
        if (!watch)
            Operate("leave");
        Until(() => Scenes.Current == SceneNames.Menu, seconds: 90);
        return this;
    }

    private static bool IsShown(string name) => Find.Named(name) is not null;

    private TestRun UntilGameOpens()
    {
        Until(() => Scenes.Current == SceneNames.Game && !QVGameDataManager.Instance.IsIntroBlockTouch, seconds: 20);
        return this;
    }

    /// <summary>Waits while a chosen slot is loaded, until Tavi is in play.</summary>
    public TestRun UntilGameLoads()
    {
        Until(() => Scenes.Current is not (SceneNames.Game or SceneNames.Menu));
        UntilGameOpens().Until(() => State == eGameState.Play);
        return this;
    }
}
