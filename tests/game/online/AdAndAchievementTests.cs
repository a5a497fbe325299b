/*
 * Tests rewarded and interstitial ads, and the achievements with their screen and leaderboard. Ads
 * depend on two switches in the server's login reply, which SignedIn sets before it logs in. The
 * achievement tests open several runs on one temporary folder, each disposed before the next, so
 * that only what was saved there carries over. Both areas are reached through singletons that
 * belong to the open run.
 */
using static QuorvaneNetwork.Tests.Wire;

namespace QuorvaneNetwork.Tests;

public class AdAndAchievementTests
{
    private static QVNativeManager Ads => QVNativeManager.Instance;

    private static QVGoogleAchievementManager Awards => QVGoogleAchievementManager.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_an_ad_watched_to_its_end_rewards_and_only_its_own_caller(bool loadedAds)
    {
        // The reward must work whichever way the first switch is set, as long as video ads are on.
        using var run = SignedIn(loadedAds, videoAds: true);
        List<string> rewarded = [];

        // Each caller adds its handler just before its ad. The first ad is left after 2 s, so its
        // handler must be gone when the second ad pays out; otherwise "skipped" would be in the
        // list too.
        Ads.HandleUserEarnedRewardDelegate += () => rewarded.Add("skipped");
        Assert.True(Ads.ShowRewarded());
        run.Pass(2);
        // The game stands still while an ad is up.
        Assert.Equal(0, Time.Delta);
        run.Press(Key.Escape);
        Ads.HandleUserEarnedRewardDelegate += () => rewarded.Add("watched");
        Assert.True(Ads.ShowRewarded());
        run.Until(() => !Shows(330), seconds: 3.1f);
        // An interstitial rewards nobody, so skipping it must leave the list at one entry.
        Ads.ShowInterstitial();
        run.Click("skip");

        Assert.Equal(["watched"], rewarded);
        Assert.Equal(1, Time.Scale);
        Assert.NotNull(Find.First<WebView>());
    }

    [Fact]
    public void With_ads_switched_off_by_the_server_there_is_none_to_show()
    {
        using var run = SignedIn(loadedAds: false, videoAds: false);

        Ads.ShowInterstitial();

        // Shows is evaluated only if ShowRewarded returned false; both have to be false to pass.
        Assert.False(Ads.ShowRewarded() || Shows(330));
    }

    [Fact]
    public void The_developers_ad_buttons_work_without_a_login()
    {
        using var run = TestRun.InRoom(Ward);
        Assets.Load<Template>("online/ad_buttons").Create();
        run.Step(2);

        // The interstitial must be skipped first, since it covers the button for the next ad.
        run.Click("interstitial").Click("skip").Click("rewarded");

        Assert.True(Shows(330));
    }

    [Fact]
    public void Clearing_the_first_quest_earns_an_achievement_that_is_on_its_screen_after_a_restart()
    {
        using var data = new TemporaryFolder();
        using (var first = TestRun.InRoom(Ward, new() { DataFolder = data.Path }))
        {
            // Clearing quest 2 does not end the tutorial; only quest 1 does.
            QVQuestConditionEvent.Trigger(QVQuestConditionType.QuestClear, 2, 1);
            Assert.False(GameData.IsTutorialClear);
            QVQuestConditionEvent.Trigger(QVQuestConditionType.QuestClear, 1, 1);
            first.Until(() => Shows(351) && GameData.IsTutorialClear);
        }

        using var run = TestRun.InRoom(Ward, new() { DataFolder = data.Path });
        // The new run has to load the saved state before it can be asked about achievements.
        Awards.LoadAchievementState();
        run.Step();
        Assert.Equal((true, false), (Awards.IsCompleteAchievement("welcome"), Awards.IsCompleteAchievement("report")));
        Awards.OnShowAchievementUI();
        Assert.True(Shows("1 / 6"));
        Assert.NotNull(Find.Named("welcome/earned"));
    }

    [Fact]
    public void Signed_out_nothing_is_earned_and_the_button_signs_in_before_it_opens_the_screen_even_after_a_restart()
    {
        using var data = new TemporaryFolder();
        // Signs out in a run of its own, so the next one has to learn that from the folder.
        using (TestRun.InRoom(Ward, new() { DataFolder = data.Path }))
            Awards.OnLogOut();

        using (var run = TestRun.InRoom(Ward, new() { DataFolder = data.Path }))
        {
            Assets.Load<Template>("online/achievements_button").Create(Find.Tagged(Tags.UI));
            run.Step(2);
            // Attempted while signed out. The screen later shows 0 of 6, so it was neither earned
            // nor kept for later.
            Awards.OnAddISeeYou();

            // The first click only signs in, and the second opens the screen.
            run.Click("achievements").Step();
            Assert.False(Shows("0 / 6"));
            run.Click("achievements");
            Assert.True(Shows("0 / 6"));

            run.Press(Key.Escape);
            Awards.OnShowLeaderBoard();
            run.Until(() => Shows("1000"));
        }

        // A third start checks that the sign-in made by the button was saved as well.
        using var again = TestRun.InRoom(Ward, new() { DataFolder = data.Path });
        again.Step(2);
        Assert.True(GamesService.IsSignedIn);
    }

    private static TestRun SignedIn(bool loadedAds, bool videoAds)
    {
        var run = TestRun.WithServer();
        // Rewrites the login reply, so it must be in place before SignIn sends the request.
        run.Network.Tampering[Endpoints.Login] =
            Row(row => (row["ads_enable"], row["video_ads_enable"]) = (loadedAds, videoAds));
        run.SignIn();
        run.Step();
        return run;
    }
}
