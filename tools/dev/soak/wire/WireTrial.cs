/*
 * Plays the game headless against a network that spoils, delays or drops its replies, and then
 * against hostile pages. Try founds one data folder and gives each case a copy, so that no case
 * sees what another saved. Befall sets up the mishap and a check that runs after each frame before
 * it makes the call, then restores the line and requires a way out with the save slots intact.
 * Stop sends a page's script and bounds what the page can do.
 */
using Quorvane.Harness;
using Quorvane.Playtest;
using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>Has every mishap befall every endpoint, under a player who confirms and under one who backs out.</summary>
internal sealed class WireTrial : Trial
{
    /// <summary>So that a retry fails too.</summary>
    private const int SpoiltReplies = 2;

    private const int ErrorScreenText = 303;
    private const int PageMessagesPerFrame = 32;

    protected override void Try()
    {
        using var start = new TemporaryFolder();
        Prepare("a sound folder", _ => Household.Found(start.Path));
        // Each pair of call and mishap that fits gives two cases: a call that four mishaps can
        // befall gives eight.
        var cases =
            from call in Call.All
            from mishap in Mishap.All.Where(mishap => mishap.CanBefall(call))
            from answer in (Key[])[Key.Enter, Key.Escape]
            select (call, mishap, answer);
        foreach (var (call, mishap, answer) in Scaled(cases))
        {
            Case($"{call.Endpoint} {mishap.Name}, {answer}", dice =>
            {
                using var folder = Household.Copy(start.Path);
                // Disposed before the folder above it, so the game has closed before its data is
                // deleted.
                using var saver = new Saver(new() { DataFolder = folder.Path, Disk = new HastyDisk() });
                Narrate(saver.Run);
                Befall(saver, call, mishap, answer, dice);
                Count("cases");
                Count($"cases_of_{call.Endpoint.Replace(".php", "")}");
            });
        }

        foreach (var page in Scaled(HostilePage.All))
        {
            Case($"page {page.Name}", _ =>
            {
                using var folder = Household.Copy(start.Path);
                using var saver = new Saver(new() { DataFolder = folder.Path, Disk = new HastyDisk() });
                Narrate(saver.Run);
                Stop(saver.Run, page);
                Count("cases");
                Count("cases_of_page");
            });
        }
    }

    /// <summary>The page is stopped, and the game shows its error screen at once instead of freezing.</summary>
    private static void Stop(TestRun run, HostilePage page)
    {
        run.Until(() => LumethLauncher.GetState() == LumethLauncher.Lumeth_State.INIT);
        LumethLauncher.SendLumethCommand(page.Script);
        run.Until(() => Sight.ShowsText(QVTextManager.Instance.GetUIText(ErrorScreenText)), seconds: 2);
        // Another second, so that addresses and toasts that come after the error screen are
        // counted too.
        run.Pass(1);
        Require(run.Network.Browsed.Count <= 5, $"The page opened {run.Network.Browsed.Count} addresses.");
        Require(Find.All<Banner>().Count <= PageMessagesPerFrame, "The page showed a crowd of toasts.");
    }

    private static void Befall(Saver saver, Call call, Mishap mishap, Key answer, Random dice)
    {
        var (run, network) = (saver.Run, saver.Run.Network);
        call.Approach(saver);
        var (before, replies, hasSucceeded) = (Calls(run, call), 0, false);
        // With two spoilt replies the third is the first that may succeed; a mishap that spoils
        // nothing lets the first one count.
        bool MayHaveSucceeded() => replies > (mishap.Spoil is null ? 0 : SpoiltReplies);
        network.IsDown = mishap == Mishap.Offline;
        network.Tampering[call.Endpoint] = reply =>
        {
            // A network that is down answers without tampering, so when offline the first reply to
            // get here comes after the line is back, and the jump to 3 lets it through.
            replies = mishap == Mishap.Offline ? SpoiltReplies + 1 : replies + 1;
            return MayHaveSucceeded() ? reply : mishap.Spoil!(reply, dice);
        };
        var isHeld = mishap.Delay > 0;
        run.Stepped += () =>
        {
            // Only from this call on: a login has the page's own call before it.
            network.HoldsReplies = isHeld && Calls(run, call) > before;
            // Latched, so a success that shows for a single frame still counts later.
            hasSucceeded |= call.ShowsSuccess();
            Require(!hasSucceeded || MayHaveSucceeded(), "The failure was shown as a success.");
        };

        call.Make(saver);
        run.Until(() => Calls(run, call) > before);
        run.Pass(mishap.Delay);
        // Cleared before the release, or the handler above would hold replies again after the next
        // frame.
        isHeld = false;
        network.Release();
        run.Pass(3);
        var hasQuestion = Focus.NavigationEnabled && Focus.Current != null;
        Require(Sight.IsPlaying || hasQuestion, $"There is nothing to answer in {run.Describe()}.");
        Require(mishap.Spoil != null || hasSucceeded || call.Endpoint == Endpoints.ItemUse, "A late reply was lost.");
        Require(Sight.GameData.CashPotionCount != Mishap.WedgedDrinks, "A broken reply changed the drinks.");

        network.IsDown = false;
        // The tampering is still in place, so a spoilt call that is retried now fails once more
        // before a reply gets through.
        run.FindWayOut(dice, answer);
        run.Pass(3);
        run.FindWayOut(dice, answer);
        // The first slot may hold 1 or 3, the second must hold 2, and the rest are free.
        Require(Saver.Slots() is [1 or 3, 2, ..], $"The slots hold {Ledger.Show(Saver.Slots())}.");
    }

    private static int Calls(TestRun run, Call call) =>
        run.Network.Sent.Count(request => request.Name == call.Endpoint);
}
