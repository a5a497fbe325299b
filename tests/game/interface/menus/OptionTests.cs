/*
 * Checks the option menu opened during play and the panels reached from it. The tests drive it by
 * keys, pad or widget names and look at the game state, the question on screen or the stored
 * preferences. A menu entry must hold the game in Pause while it is open and leave no pause lock
 * or layer behind afterwards, which AssertPlaying checks. Settings follow a stricter path: a
 * change on the panel has no effect until it is applied and confirmed.
 */
namespace QuorvaneNetwork.Tests;

public class OptionTests
{
    [Theory]
    [InlineData("load", 1)]
    [InlineData("settings", 1)]
    [InlineData("manual", 1)]
    [InlineData("shop", 1)]
    [InlineData("mail", 2)]
    [InlineData("account", 2)]
    [InlineData("achievements", 2)]
    [InlineData("to_title", 2)]
    public void Play_stands_still_behind_every_entry_and_goes_on_after_it(string entry, int stepsBack)
    {
        using var run = MenuRun.InPlay();
        QVGoogleAchievementManager.Instance.OnLogin();

        run.Press(Key.PadStart).Choose(entry, pad: true).Pass(0.5f);
        // The pause is checked before each step back, so an entry two layers deep must still hold
        // the game after its first layer has closed.
        for (var step = 0; step < stepsBack; step++)
        {
            Assert.Equal(eGameState.Pause, run.State);
            run.Press(Key.PadB).Pass(0.2f);
        }

        run.AssertPlaying();
    }

    [Fact]
    public void The_option_key_closes_its_own_menu_and_opens_it_over_nothing_else()
    {
        using var run = TestRun.InRoom(MenuRun.Ward);
        // The first press opens the menu and the second closes it, which leaves play as it was.
        run.Press(Key.O, Key.O).AssertPlaying();

        // With nothing open, the back key brings up the question about quitting. The option key
        // pressed over it must leave that question in place.
        run.Press(Key.Escape, Key.O).AssertAsks(5);
        Assert.Null(Find.Named("OptionPanel"));
        Assert.Equal(eGameState.Pause, run.State);

        run.Press(Key.Escape).AssertPlaying();
    }

    [Theory]
    [InlineData("the back key", 5)]
    [InlineData("to_title", 1)]
    [InlineData("load", 12)]
    public void A_question_that_would_lose_what_is_not_saved_starts_on_cancel(string asked, int popup)
    {
        using var run = MenuRun.InPlay();
        // Gives the load case a filled slot to choose, without which there would be nothing to ask
        // about.
        SaveSlots.Write(2, MenuRun.Record());
        if (asked == "the back key")
            run.Press(Key.Escape);
        else
            run.OpenOptions().Operate(asked);
        if (asked == "load")
            run.ChooseSlot(2);
        run.AssertAsks(popup);

        // Enter presses whatever has the focus, so this passes if the question starts on cancel.
        // The second that follows gives a wrongly started load or quit time to show.
        run.Press(Key.Enter).Pass(1);

        Assert.Null(Find.Named("popup"));
        Assert.Equal(SceneNames.Game, Scenes.Current);
        Assert.False(run.Runtime.WantsToQuit);
    }

    [Fact]
    public void Settings_count_only_once_applied_and_then_reach_every_panel()
    {
        using var run = TestRun.InRoom(MenuRun.Ward);
        // Lowers the volume by two notches and leaves without applying, so the reopened panel must
        // show the full 1 again.
        run.OpenOptions().Operate("settings").Press(Key.Down, Key.Left, Key.Left, Key.Escape);
        run.OpenOptions().Operate("settings");
        Assert.Equal(1, run.Widget("volume").Require<Slider>().Value);

        run.Operate("languages").Operate("option 5").Press(Key.Down, Key.Left).Operate("apply").AssertAsks(2);
        run.Confirm().Press(Key.Escape).OpenOptions();

        // One press to the left takes off 0.05: from 1 to 0.95. The two presses abandoned earlier
        // must not count, or it would be 0.85.
        Assert.Equal(0.95f, Preferences.GetFloat(PreferenceKeys.Volume), precision: 3);
        Assert.Equal("設定", run.Text("settings", "text"));
        Assert.Equal("メール", run.Text("mail", "text"));
    }

    [Fact]
    public void The_player_is_told_when_the_settings_could_not_be_written()
    {
        var disk = new FailingDisk();
        using var run = TestRun.InRoom(MenuRun.Ward, new() { Disk = disk });
        run.OpenOptions().Operate("settings").Press(Key.Down, Key.Left).Operate("apply");

        // The disk starts to fail only here, so that the run can start normally and the failure
        // falls on the settings being stored.
        disk.StepsLeft = 0;
        run.Confirm().Pass(0.5f);

        Assert.Contains(Widgets.ShownLabels(), label => label.Text.StartsWith("Your settings could not be stored."));
    }

    [Theory]
    [InlineData("keyboard", "manual_keys")]
    [InlineData("touch", "manual_touch")]
    public void The_manual_shows_the_controls_in_use(string controls, string picture)
    {
        using var run = TestRun.InRoom(MenuRun.Ward, new() { Settings = new() { ["controls"] = controls } });

        run.OpenOptions().Operate("manual");

        Assert.Same(Assets.Load<Sprite>($"menus/{picture}"), Find.First<ManualUIController>()!.manualImage!.Sprite);
    }

    [Theory]
    [MemberData(nameof(InterfaceRun.Languages), MemberType = typeof(InterfaceRun))]
    public void No_text_is_cut_from_the_title_to_the_credits(QVLanguage language)
    {
        using var run = MenuRun.AtTitle(new() { ScreenSize = new(960, 720) });
        run.Operate("language").Operate("languages").Operate($"option {(int)language}").Operate("apply").Confirm();
        // Looks at the texts on every tenth frame and compares an empty list on the others, which
        // keeps a long walk through the game affordable.
        run.Stepped += () => Assert.Empty(Time.Frame % 10 == 0 ? Widgets.TextFaults() : []);

        // Slot 1 is saved twice because a filled slot is asked about in other words than an empty
        // one, and both texts must fit.
        run.Press(Key.Escape).ReachMenu().StartNewGame().UseClock().SaveIn(1).UseClock().SaveIn(1);
        foreach (var entry in (string[])["load", "settings", "manual"])
        {
            run.OpenOptions().Operate(entry).Pass(0.2f);
            run.Press(Key.Escape);
        }

        // Jumps straight to the credits state, so the walk need not play the story to its end.
        QVGameDataManager.Instance.GameStateChange(eGameState.Credit);
        run.LeaveCredits(watch: true);
    }
}
