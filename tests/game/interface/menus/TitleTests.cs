/*
 * Takes the title screen through login, new game, continue, language choice and quitting. Most
 * tests start at the title and go through ReachMenu, which gets past the login to the menu. Two
 * tests start a second run on the same data folder to see what outlives a restart, so the first
 * run must be disposed before the second begins. Network faults are switched on just before the
 * login they should hit and off again before the retry.
 */
using System.Globalization;
using static QuorvaneNetwork.Tests.Wire;

namespace QuorvaneNetwork.Tests;

public class TitleTests
{
    [Theory]
    [InlineData("keyboard")]
    [InlineData("touch")]
    public void A_game_saved_both_ways_comes_back_from_the_server_on_the_next_start(string controls)
    {
        using var folder = new TemporaryFolder();
        var setup = new RunSetup { DataFolder = folder.Path };
        Vector2 place;
        using (var first = MenuRun.AtTitle(setup, controls))
        {
            first.ReachMenu().StartNewGame().ReceiveGifts();
            first.UseClock().SaveIn(2).UseClock().SaveIn(10, byTimeMachine: true).AssertPlaying();
            place = first.Player.Object.Position;
            // Slot 2 was saved without a time machine and slot 10 with one, so four are what is
            // left of the gifts after a single use.
            Assert.Equal(4, QVGameDataManager.Instance.CashTimemachinesCount);
        }

        // Removes the local saves, along with files whose names merely begin the same way, so that
        // the next run can get them back only from the server.
        Array.ForEach(Directory.GetFiles(folder.Path, "saves.json*"), File.Delete);
        using var run = MenuRun.AtTitle(setup, controls);
        run.ReachMenu().ContinueFrom(10);

        // Both slots must return, not just the one that is continued from.
        Assert.Equal([2, 10], SaveSlots.All.Where(SaveSlots.Has));
        Assert.Equal(place, run.Player.Object.Position);
        run.AssertPlaying();
    }

    [Fact]
    public void A_language_chosen_before_the_first_login_outlives_it_and_a_restart()
    {
        using var folder = new TemporaryFolder();
        var setup = new RunSetup { DataFolder = folder.Path, SystemLanguage = CultureInfo.GetCultureInfo("zh") };
        using (var first = MenuRun.AtTitle(setup))
        {
            first.Operate("language").Operate("languages").Operate("option 3").Operate("apply").AssertAsks(3);
            first.Confirm().Press(Key.Escape).ReachMenu();
            // Single throws unless exactly one logo is active, so two languages shown at once
            // would fail as well.
            Assert.Equal("chinese", first.Widget("logo").Children.Single(logo => logo.Active).Name);
        }

        using var run = MenuRun.AtTitle(setup);

        Assert.Equal("开始", run.Text("start", "text"));
    }

    [Fact]
    public void Backing_out_of_the_login_page_brings_the_invitation_back_and_backing_out_of_its_notice_does_not()
    {
        using var run = MenuRun.AtTitle();
        run.Operate("start").Until(() => Find.Named("guest") != null);

        // The first Escape closes the login page, and start can be pressed again only if the
        // invitation has come back. The second Escape leaves the notice after the login, which
        // must lead on to the menu.
        run.Press(Key.Escape).Operate("start").Operate("guest").Until(() => Find.Named("notice-read") != null);
        run.Press(Key.Escape).Until(() => Find.Named("new_game") != null);

        Assert.Null(Find.Named("start"));
    }

    [Fact]
    public void A_login_that_gets_no_answer_returns_to_the_invitation_and_can_be_tried_again()
    {
        using var run = MenuRun.AtTitle();
        run.ReachMenu().StartNewGame().UseClock().SaveIn(1);
        run.OpenOptions().Operate("to_title").Confirm();

        run.Network.IsDown = true;
        run.Operate("start").Confirm().Step(2);
        // A login that fails must not cost the player the saves already on the device.
        Assert.True(SaveSlots.Has(1));
        run.Network.IsDown = false;

        run.ReachMenu().ContinueFrom(1).AssertPlaying();
    }

    [Fact]
    public void A_login_whose_reply_is_broken_says_so_and_can_be_tried_again()
    {
        using var run = MenuRun.AtTitle();
        // The reply still arrives, but with a word of its body altered, which tests a damaged
        // answer as opposed to a missing one.
        run.Network.Tampering[Endpoints.Login] = reply => reply with { Body = reply.Body.Replace("drink", "dr!nk") };

        run.Operate("start").Operate("guest").Until(() => Shows(301));
        run.Press(Key.Escape);
        run.Network.Tampering.Clear();

        run.ReachMenu().StartNewGame().AssertPlaying();
    }

    [Fact]
    public void Enter_and_enter_on_the_title_continue_the_newest_save_on_which_the_load_list_also_starts()
    {
        var clock = new MovableClock();
        using var run = MenuRun.AtTitle(new() { Clock = clock });
        run.ReachMenu().StartNewGame().UseClock().SaveIn(4);
        // Puts slot 7 five minutes after slot 4, so that which save is newer does not hang on how
        // fast the test runs.
        clock.Ahead = TimeSpan.FromMinutes(5);
        run.UseClock().SaveIn(7);
        run.OpenOptions().Operate("load").Pass(0.2f);
        Assert.Equal("Item (7)", Focus.Current?.Object.Name);

        run.Press(Key.Escape).OpenOptions().Operate("to_title").Confirm().ReachMenu();
        Assert.Equal("continue", Focus.Current?.Object.Name);
        // The first Enter opens the list from the focused continue entry. After the pause for the
        // focus to settle, the second takes the slot the list starts on.
        run.Press(Key.Enter).Pass(0.2f);
        run.Press(Key.Enter).Until(() => Scenes.Current == SceneNames.Game && run.State == eGameState.Play, 30);

        Assert.Equal(QVGameDataManager.eGameDataSlot.Slot7, QVGameDataManager.Instance.GameDataSlot);
    }

    [Fact]
    public void A_log_out_during_play_leads_to_the_title_and_its_login_page()
    {
        using var run = MenuRun.AtTitle();
        run.ReachMenu().StartNewGame();

        run.OpenOptions().Operate("account").Operate("ask-logout").Operate("leave");
        // Going through start and guest again shows that the log out has really ended the session.
        run.Operate("start").Operate("guest").Until(() => Find.Named("new_game") != null);

        run.StartNewGame().AssertPlaying();
    }

    [Fact]
    public void A_new_game_waits_for_its_video_which_the_back_key_offers_to_skip()
    {
        using var run = MenuRun.AtTitle();
        run.ReachMenu().Operate("new_game").Pass(1);

        run.Press(Key.Escape).AssertAsks(8);
        // Declining to skip must let the video go on, so a second later the title is still the
        // current scene.
        run.Operate("btn_cancle").Pass(1);
        Assert.Equal(SceneNames.Menu, Scenes.Current);

        run.Until(() => run.State == eGameState.Play, seconds: 120);
    }

    [Fact]
    public void Without_a_video_a_new_game_loads_at_once()
    {
        using var run = MenuRun.AtTitle().ReachMenu();
        // With the video manager gone there is nothing to wait for, and the scene must change
        // without any further time being passed.
        Find.First<QVVideoManager>()!.Object.Destroy();

        run.Operate("new_game");

        Assert.NotEqual(SceneNames.Menu, Scenes.Current);
    }

    [Fact]
    public void The_pad_alone_gets_from_the_invitation_to_quitting()
    {
        using var run = MenuRun.AtTitle();
        run.ReachMenu().Choose("continue", pad: true).Pass(0.2f);

        // Choosing an empty slot loads nothing, so the pad can still go back from the list to the
        // menu.
        run.Choose("Item (7)", pad: true).Press(Key.PadB).Pass(0.2f);
        run.Press(Key.PadB).AssertAsks(5);
        run.Press(Key.PadA);
        Assert.False(run.Runtime.WantsToQuit);

        // Asks again and moves left from cancel, where the question starts, to the button that
        // quits.
        run.Press(Key.PadB, Key.PadLeft, Key.PadA);
        Assert.True(run.Runtime.WantsToQuit);
    }
}
