/*
 * First plays an evening on a disk that never refuses, to learn how many steps it takes, then
 * replays it from the same start with one step failing in each case. Evening holds all the checks
 * and returns its disk, from which the caller reads the steps left or the file that was refused.
 * Inside it, one game plays on the failing disk and a second opens the same folder afterwards to
 * see what lasted.
 */
using Quorvane.Harness;
using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>Plays one evening over and over, and each time the next of its writes, flushes and renames fails.</summary>
internal sealed class FullDiskTrial : Trial
{
    private const int SaveFailedPopup = 19;
    private const int PreferencesFailedText = 255;
    private const int SlotsFailedText = 650;

    protected override void Try()
    {
        using var start = new TemporaryFolder();
        var steps = 0;
        Prepare("a disk with room", dice =>
        {
            Household.Found(start.Path, isDeviceBehind: true);
            // The disk counts down from the largest number, so the difference is the steps taken.
            // If 40 were used, the cases run from step 0 to step 39.
            steps = int.MaxValue - Evening(start.Path, failingStep: int.MaxValue, dice).StepsLeft;
        });
        foreach (var step in Scaled(Enumerable.Range(0, steps)))
        {
            Case($"step {step}", dice =>
            {
                var refused = Evening(start.Path, step, dice).Refused;
                // Without a refusal the case would have tested nothing, so it fails.
                Require(refused != null, "The evening ended before that step.");
                Count("failed_steps");
                Count($"failed_steps_of_{Path.GetFileNameWithoutExtension(refused).Replace('-', '_')}");
            });
        }
    }

    /// <summary>A login that brings a slot, a new volume, mail, a save over a slot and one into a new one.</summary>
    private static FailingDisk Evening(string start, int failingStep, Random dice)
    {
        using var folder = Household.Copy(start);
        var (disk, isTold) = (new FailingDisk { StepsLeft = failingStep }, false);
        int[] kept;
        using (var saver = new Saver(new() { DataFolder = folder.Path, Disk = disk }))
        {
            var run = saver.Run;
            // Looks at every step and remembers, because a message may be gone again by the end of
            // the evening.
            run.Stepped += () => isTold = isTold || (disk.Refused != null && IsTelling(disk.Refused));
            run.ReachMenu();
            Require(Saver.Slots()[0] == Household.Slots[0], "The login cost the device its save.");
            // Holds what the device should have at the next start: the slots after login, changed
            // below only where the game says that it saved.
            kept = Saver.Slots();
            saver.Enter();
            run.OpenOptions().Operate("settings").FocusOn(run.Widget("volume")).Press(Key.Left);
            run.Operate("apply").Confirm().FindWayOut(dice);
            saver.ReceiveMail();
            foreach (var save in (Save[])[new(3, Slot: 1, IsPaid: false), new(4, Slot: 5, IsPaid: true)])
            {
                saver.Begin(save);
                if (saver.IsSaved())
                    kept[save.Slot - 1] = save.Number;
                run.FindWayOut(dice);
            }

            saver.LeaveForTitle();
            run.Pass(1);
            // A refusal of any other file may pass without a message.
            var mustTell = disk.Refused is "saves.json" or "preferences.json";
            Require(isTold || !mustTell, $"{disk.Refused} failed in silence.");
        }

        // The first game has been closed by now, and this one has no failing disk. Its slots are
        // compared before the login, while they still come from the device alone.
        using var next = new Saver(new() { DataFolder = folder.Path });
        Require(Saver.Slots().SequenceEqual(kept), $"The device holds {Ledger.Show(Saver.Slots())}.");
        next.Run.ReachMenu();
        // After the login both saves must be there, 3 in slot 1 and 4 in slot 5, even if the
        // device failed to write them: the server has them.
        Require(Saver.Slots() is [3, 2, _, _, 4, ..], $"The server brought {Ledger.Show(Saver.Slots())}.");
        Require(Sight.GameData.GameVolume < 1, "The new volume was lost.");
        return disk;
    }

    private static bool IsTelling(string file) => file == "saves.json"
        ? Sight.ShowsPopup(SaveFailedPopup) || Sight.ShowsText(QVTextManager.Instance.GetUIText(SlotsFailedText))
        : Sight.ShowsText(QVTextManager.Instance.GetUIText(PreferencesFailedText));
}
