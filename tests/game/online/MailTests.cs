/*
 * Drives the mailbox of a signed-in room through clicks and keys, with the test server behind it.
 * Opening the box pauses play while its list is fetched, so the tests check the game state as well
 * as the texts, after success, failure and delay. The run is shared by the helpers and ended by
 * Dispose after each test.
 */
using static QuorvaneNetwork.Tests.Wire;

namespace QuorvaneNetwork.Tests;

public sealed class MailTests : IDisposable
{
    private readonly TestRun run = TestRun.SignedInRoom(Ward);

    private static bool HasBadge => Find.First<UIMailButton>()!.notice!.Active;

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_welcome_mail_is_announced_and_received_by_keyboard()
    {
        run.Until(() => HasBadge);
        run.Click("MailButton").Until(() => Shows("Time machine x 5") && Shows("Stamina drink x 3"));
        Assert.Equal(eGameState.Pause, run.State);

        run.Choose("mail/receive").Until(() => Shows(44));
        // These slots show what was just received, not what is left: 5 from the single mail, then
        // 3 from receive_all, matching the totals below.
        Assert.Equal(["5"], Find.All<UIMailItemSlot>().Select(slot => slot.txt_count!.Text));
        run.Press(Key.Enter).Choose("receive_all").Until(() => Shows(44));
        Assert.Equal(["3"], Find.All<UIMailItemSlot>().Select(slot => slot.txt_count!.Text));
        run.Press(Key.Escape);
        Assert.True(Shows(41));
        run.Press(Key.Escape);

        Assert.Equal((5, 3, false), (GameData.CashTimemachinesCount, GameData.CashPotionCount, HasBadge));
        Assert.Equal((eGameState.Play, null), (run.State, QVLayerManager.Instance.GetLastUI()));
    }

    [Fact]
    public void Opening_the_mailbox_again_after_a_failure_leaves_no_pause_behind()
    {
        run.Until(() => HasBadge);
        run.Network.IsDown = true;
        run.Click("MailButton").Until(() => Popup == PopupText(20));
        run.Press(Key.Enter);
        run.Network.IsDown = false;

        // A pause still held by the failed attempt would outlast this second opening and closing,
        // and the final state would not be Play.
        run.Click("MailButton").Until(() => Shows(42));
        run.Click("Mail/panel/frame/close");

        Assert.Equal(eGameState.Play, run.State);
    }

    [Fact]
    public void A_broken_list_says_so_and_the_box_stays_shut()
    {
        run.Network.Tampering[Endpoints.MailList] = Row(row => row["mail_list"] = 7);

        run.Click("MailButton").Until(() => Shows(301));
        run.Press(Key.Escape).Step();

        Assert.Equal((eGameState.Play, null), (run.State, QVLayerManager.Instance.GetLastUI()));
    }

    [Fact]
    public void A_slow_server_holds_play_for_five_seconds_and_its_late_list_still_opens()
    {
        run.Network.HoldsReplies = true;
        run.Click("MailButton").Press(Key.Escape).Until(() => Shows("Connecting..."));
        // Escape did not cancel the request: play is held without a popup until the wait runs out,
        // and the list is still accepted afterwards.
        Assert.Equal((eGameState.Pause, null), (run.State, Popup));

        run.Until(() => run.State == eGameState.Play, seconds: 5);
        run.Network.Release();

        Assert.True(Shows(42));
    }

    [Fact]
    public void A_start_without_a_login_asks_the_server_nothing()
    {
        // The signed-in run has to end before another starts, as both use the same static
        // managers. Dispose runs again after the test, so it must bear a second call.
        run.Dispose();
        using var developer = TestRun.InRoom(Ward);

        developer.Pass(4);

        Assert.Empty(developer.Network.Sent);
    }
}
