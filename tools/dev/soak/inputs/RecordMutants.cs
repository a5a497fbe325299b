/*
 * Spoils records from the walkthrough's saves and puts them into the server's save data as base64
 * of their JSON. Read only has a slot of the list redraw itself, while Play loads the record and
 * walks about in it. Both share one run for a whole batch, so each record meets the state that the
 * one before it left.
 */
using System.Text;
using Quorvane.Harness;
using Quorvane.Playtest;
using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>Real save records, spoilt and handed over as a server would.</summary>
internal static class RecordMutants
{
    public static void Read(Random dice, int count)
    {
        using var run = Start();
        var slot = Find.First<UISaveItem>(includeInactive: true)!;
        for (var fed = 0; fed < count; fed++)
        {
            var json = Spoil(dice);
            Mutant.Feed(json, () =>
            {
                Store(slot.ID, json);
                slot.RefreshUI();
            });
        }
    }

    /// <summary>Loads records that the list of slots offers, plays a moment and makes a record of that.</summary>
    public static void Play(Random dice, int count)
    {
        using var run = Start();
        for (var fed = 0; fed < count;)
        {
            // A record that is refused or cannot be loaded is not counted, so the loop draws again
            // until it has played the full count.
            var json = Spoil(dice);
            if (!Store(1, json) || SaveSlots.ReadLoadable(1) is null)
                continue;

            fed++;
            Mutant.Feed(json, () =>
            {
                Find.First<OptionUIController>()!.LoadSlot(1);
                // The run is already in the game scene, so without this wait the next one could be
                // met by the old scene before the load began.
                run.Until(() => Scenes.Current != SceneNames.Game);
                run.Until(() => Scenes.Current == SceneNames.Game && !Sight.GameData.IsIntroBlockTouch, seconds: 20);
                run.FindWayOut(dice);
                // Play may have ended by now, so the game scene is opened again for the next
                // record and the checks below are passed over.
                if (!Sight.IsPlaying)
                {
                    run.Open(SceneNames.Game);
                    return;
                }

                Trial.Require(RoomManager.Instance.CurrentRoomObject is { Active: true }, "No room is shown.");
                run.Walk(new(1, -1), seconds: 0.2f).Press(Key.Digit1, Key.Tab);
                Drawing.Compose(Screen.Size);
                QVObjectManager.Instance.SaveDataClient().ToBase64();
            });
        }
    }

    private static TestRun Start()
    {
        // The first use of the saves plays the whole walkthrough, which must be over before this
        // run begins.
        _ = Story.Saves;
        var run = TestRun.InRoom(Saver.Room, new() { Disk = new HastyDisk() });
        run.Tolerates = Mutant.IsClearError;
        return run;
    }

    private static string Spoil(Random dice) => Mutator.Json(dice.Pick(Story.Saves).ToJson().ToJsonString(), dice);

    private static bool Store(int slot, string json) =>
        QVObjectManager.Instance.SetServerSaveData(slot, Convert.ToBase64String(Encoding.UTF8.GetBytes(json)));
}
