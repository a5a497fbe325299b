using Quorvane.Playtest;
using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>The saves of one walkthrough, from which any point of the story is a few errands away.</summary>
internal static class Story
{
    public static readonly Errand[] Errands = [.. UpperFloors.Errands, .. LowerFloors.Errands];

    private static readonly Lazy<SortedList<int, sQVSaveData>> saves = new(PlayThrough);

    /// <summary>The first use plays the game, and so must come before any other run begins.</summary>
    public static IReadOnlyList<sQVSaveData> Saves => [.. saves.Value.Values];

    /// <summary>From the title's menu until so many errands are done, or until Tavi is caught on the way.</summary>
    public static void GoTo(TestRun run, int errandsDone)
    {
        run.ReceiveGifts();
        var (first, record) = saves.Value.LastOrDefault(save => save.Key <= errandsDone);
        if (first == 0)
        {
            run.StartNewGame();
        }
        else
        {
            QVObjectManager.Instance.RequestToServer(Player.Slot, record);
            run.Until(() => SaveSlots.Has(Player.Slot));
            run.ContinueFrom(Player.Slot);
        }

        var player = new Player(run);
        try
        {
            Array.ForEach(Errands[first..errandsDone], errand => player.Do(errand));
        }
        catch (CaughtException)
        {
            // As good a place to begin as any.
        }
    }

    private static SortedList<int, sQVSaveData> PlayThrough()
    {
        SortedList<int, sQVSaveData> made = [];
        using var playthrough = new Playthrough(new());
        playthrough.Play([.. Errands.Select((errand, index) => errand with { Do = player => Note(player, index) })]);
        return made;

        void Note(Player player, int index)
        {
            var before = player.Saves;
            Errands[index].Do(player);
            if (player.Saves > before)
                made[index + 1] = SaveSlots.Read(Player.Slot)!.Value;
        }
    }
}
