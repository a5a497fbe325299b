/*
 * Walks through the shop and the other online screens by mouse, keyboard and gamepad, checking
 * texts, prices and credited items. Tests that need the server start from a signed-in room, the
 * others from a room without one. Speak switches the language in the middle of a run, which lets
 * one room serve for all languages.
 */
using static QuorvaneNetwork.Tests.Wire;

namespace QuorvaneNetwork.Tests;

public class ShopTests
{
    [Fact]
    public void The_shop_pages_round_lists_a_package_and_sells_nothing()
    {
        using var run = TestRun.InRoom(Ward);
        Find.First<ShopUIController>()!.OnShowShopUI();
        Assert.Equal(eGameState.Pause, run.State);

        run.Click("Shop/panel/frame/body/left");
        // Going left from the first page lands on the last, and going right from there returns to
        // the first, so the pages form a ring.
        Assert.True(Shows(30) && !Shows(29));
        run.Choose("Shop/panel/frame/body/right", pad: true);
        Assert.True(Shows(29) && Shows("$4.99") && Shows(310));
        run.Choose("item (3)/itemButton");
        Assert.True(Shows("Time machine X 15") && Shows("Stamina drink X 5") && !Shows(312));
        // The first Escape closes the package and the second the shop. Play resumes only when both
        // are gone.
        run.Press(Key.Escape, Key.Escape);

        Assert.Equal((eGameState.Play, 0), (run.State, GameData.CashTimemachinesCount));
    }

    [Fact]
    public void In_Korean_prices_are_in_won_and_the_refund_policy_is_the_servers_page()
    {
        using var run = TestRun.SignedInRoom(Ward);
        Speak(QVLanguage.kor);

        ShopUIEvent.QuickOpenPotionUI();
        Assert.True(Shows("5500원"));
        run.Click("item (1)/itemButton").Click("refund");

        HttpReply? page = null;
        // Fetching the opened address through the game's own network shows that the server really
        // has such a page, not just that a browser was called.
        run.Network.Send(new Uri(Assert.Single(run.Network.Browsed)), null, reply => page = reply);
        run.Step();
        Assert.Contains("청약철회", page?.Body);
    }

    [Fact]
    public void A_granted_package_credits_all_that_it_holds()
    {
        using var run = TestRun.InRoom(Ward);
        var catalogue = QVPackageManager.GetInstance()!;

        // Two packages in a row, so the expected counts are sums: a second payment that replaced
        // the first would fail.
        catalogue.PackagePayments(catalogue.GetPackageItemByIndex(3));
        catalogue.PackagePayments(catalogue.GetPackageItemByIndex(4));

        Assert.Equal((35, 20), (GameData.CashTimemachinesCount, GameData.CashPotionCount));
    }

    [Fact]
    public void Every_online_screen_fits_its_texts_in_every_language()
    {
        using var run = TestRun.SignedInRoom(Ward);
        var vip = Assets.Load<Template>("online/vip").Create<VipUIController>();
        Assets.Load<Template>("online/network_error").Create();
        HashSet<string> homePages = [];
        foreach (var language in Enum.GetValues<QVLanguage>())
        {
            Speak(language);
            Look(Find.First<UIMail>()!.Show);
            Look(vip.OnShowVipUI, () => run.Click("join"));
            Look(ShopUIEvent.OpenShopUI, () => run.Click("item (4)/itemButton"));
            Look(() => QVNativeManager.Instance.ShowRewarded());
            Look(QVGoogleAchievementManager.Instance.OnShowAchievementUI);
            Look(
                () => LumethLauncher.OnLumethShortcut(LumethLauncher.Lumeth_Shorcut.PAGE_HOME, screenControl: true),
                () => homePages.Add(run.Click("ask-logout").Widget("stay").GetInChildren<Label>()!.Text));
        }

        // A set keeps equal texts once, so a language that showed another's wording on this button
        // would bring the count below six.
        Assert.Equal(6, homePages.Count);

        // Checks the texts after each step, then presses Escape once per step. Each step must
        // therefore open exactly one layer, or a screen stays open under the next one or an Escape
        // goes astray.
        void Look(params Action[] steps)
        {
            foreach (var step in steps)
            {
                step();
                run.Pass(0.3f);
                Assert.Empty(Widgets.TextFaults());
            }

            run.Press([.. steps.Select(_ => Key.Escape)]);
        }
    }

    /// <summary>
    /// The order matters: the language is set before the texts are loaded for it, and the refresh
    /// comes after that, so that labels already on screen pick up the new texts. The launcher keeps
    /// its own language and has to be told separately.
    /// </summary>
    private static void Speak(QVLanguage language)
    {
        GameData.GameLanguage = language;
        QVTextManager.Instance.Init();
        QVLanguageEvent.Trigger(QVLanguageEvent.QVLanguageEnum.Refresh);
        LumethLauncher.SetLanguage(QVGameDataManager.GetLanguage());
    }
}
