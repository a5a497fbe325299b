/*
 * Walks through the screens that come before the title, with each test starting a run in one scene
 * or object set and moving its game time forward by hand. Some tests wait for a scene to become
 * current within a limit of seconds. The others pass a fixed time and then look at what is on the
 * screen. The run has to exist before anything is looked up or subscribed to, because the lookups
 * search the scene it has loaded.
 */
using System.Globalization;

namespace QuorvaneNetwork.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData("Splash", "Launcher Intro MenuScene", 5)]
    [InlineData("StartScene", "VersionScene Launcher Intro MenuScene", 9)]
    public void The_start_up_screens_lead_to_the_title(string first, string after, float seconds)
    {
        using var run = TestRun.WithServer(new() { Scene = first });
        List<string> scenes = [];
        // Subscribed once the run has started, so the list begins with the scene after the first
        // one, as the expected names do.
        Scenes.Loaded.Add(scenes.Add);

        run.Until(() => Scenes.Current == SceneNames.Menu, seconds);

        Assert.Equal(after.Split(' '), scenes);
    }

    [Fact]
    public void The_waiting_screen_leads_to_the_title_after_a_second()
    {
        using var run = TestRun.WithObjects("- UILoading: {}");

        // The two waits bracket the second: at 0.9 s the title must not be there yet, and by 1.1 s
        // it must.
        run.Pass(0.9f);
        Assert.NotEqual(SceneNames.Menu, Scenes.Current);
        run.Until(() => Scenes.Current == SceneNames.Menu, seconds: 0.2f);
    }

    [Fact]
    public void The_logo_shows_all_its_frames_and_fades_to_a_notice_that_quits()
    {
        using var run = TestRun.InScene("SplashError");
        var logo = Find.First<Splash>()!.SplashImage;
        // A set counts a sprite once however many steps it stays up. It may also take in null,
        // which the count below filters out.
        HashSet<Sprite?> frames = [];
        run.Stepped += () => frames.Add(logo.Sprite);

        run.Pass(2.9f);
        Assert.Null(Find.Named("notice"));
        run.Operate("quit");

        Assert.Equal(42, frames.OfType<Sprite>().Count());
        Assert.InRange(logo.Color.A, -0.05f, 0.05f);
        Assert.StartsWith("Network error occurred.", run.Text("notice", "text"));
        Assert.True(run.Runtime.WantsToQuit);
    }

    [Theory]
    [InlineData("http://127.0.0.1:9/", "en", "notice", "Quit")]
    [InlineData("", "ko", "offline", "확    인")]
    public void The_small_logo_ends_on_a_notice_or_offline_on_a_popup(
        string server, string system, string shown, string button)
    {
        using var run = new TestRun(new()
        {
            Scene = "SplashOffline",
            Settings = new() { [OnlineSettings.ServerKey] = server },
            SystemLanguage = CultureInfo.GetCultureInfo(system),
        });

        run.Pass(2.2f);

        Assert.Equal(button, run.Text(shown, "quit/text"));
    }

    [Fact]
    public void The_credits_play_their_music_let_tavi_speak_and_return_to_the_title()
    {
        using var run = TestRun.InScene(SceneNames.Credits);
        var credits = Find.First<UICredit>()!;

        run.Press(Key.Enter).Pass(44);
        Assert.True(credits.audioSource!.IsPlaying);
        Assert.False(credits.ko!.Active);
        Assert.Equal("happy_talk", credits.enAnim!.Require<Skeleton>().Animation);
        run.Until(() => Find.First<UICreditSplash>() != null);

        run.LeaveCredits(watch: true);
    }
}
