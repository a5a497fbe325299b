using Quorvane.Harness;

namespace Quorvane.Playtest;

/// <summary>
/// The walkthrough's errands, played from save to save by a player who is curious or not. Each stretch from one save
/// to the next is a <see cref="Leg"/>, begun afresh from the save before it, so that it plays the same every time.
/// </summary>
public sealed class Road(string name, bool isCurious)
{
    internal const int Seed = 1;

    public static readonly Road Walkthrough = new("walkthrough", false);
    public static readonly Road Curious = new("curious", true);

    public static IReadOnlyList<Road> Both => [Walkthrough, Curious];

    public static IReadOnlyList<Errand> Errands { get; } = [.. UpperFloors.Errands, .. LowerFloors.Errands];

    public string Name => name;

    public bool IsCurious => isCurious;

    /// <summary>The legs up to the one asked for, or all; each is played once to find its moments.</summary>
    public IEnumerable<Leg> Legs(int last = int.MaxValue)
    {
        var (first, record) = (0, (sQVSaveData?)null);
        for (var number = 0; number <= last && first < Errands.Count; number++)
        {
            List<Moment> moments = [];
            var (next, saved) = (0, (sQVSaveData?)null);
            using (var run = Begin(record))
            {
                var clinic = new Clinic(run);
                var watcher = new Moments(run, moment => moments.Add(moment with { Clocks = Clocks(clinic) }));
                (next, saved) = Play(run, first, watcher);
            }

            yield return new(this, number, first, record, moments);
            (first, record) = (next, saved);
        }
    }

    public override string ToString() => name;

    /// <summary>Opens the game from start-up as a new guest, and begins a new game or continues from the record.</summary>
    internal static TestRun Begin(sQVSaveData? record)
    {
        var run = TestRun.FromStartUp(new() { Seed = Seed });
        try
        {
            run.ReachMenu().ReceiveGifts();
            if (record is not { } saved)
                return run.StartNewGame();

            QVObjectManager.Instance.RequestToServer(Player.Slot, saved);
            run.Until(() => SaveSlots.Has(Player.Slot));
            return run.ContinueFrom(Player.Slot);
        }
        catch
        {
            run.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Runs the errands from the first. While it watches for moments it stops after an errand that saves, and returns
    /// the errand after that with the record; otherwise it runs them all. After a catch it goes on from the newest
    /// save, as a player would.
    /// </summary>
    internal (int Next, sQVSaveData? Saved) Play(TestRun run, int first, Moments? watcher, bool? curious = null)
    {
        var (player, next, afterSave) = (new Player(run), first, first);
        while (next < Errands.Count)
        {
            try
            {
                watcher?.Errand = next;
                var saves = player.Saves;
                player.Do(Errands[next], curious ?? isCurious);
                next++;
                if (player.Saves > saves)
                {
                    if (watcher is not null)
                        return (next, SaveSlots.Read(Player.Slot));
                    afterSave = next;
                }
            }
            catch (CaughtException)
            {
                player = new(run.ContinueAfterGameOver());
                next = afterSave;
            }
        }

        return (next, null);
    }

    /// <summary>The punch clocks that Tavi can reach from where the story stands, the nearest first.</summary>
    /// <remarks>Near is in the same room, then on the same floor; rooms lie apart in the world.</remarks>
    private static List<string> Clocks(Clinic clinic)
    {
        var here = Clinic.CurrentRoom;
        return [.. RoomManager.Instance.RoomInstanceList
            .SelectMany(room => room.GetAllInChildren<SaveObject>(includeInactive: true).Select(clock => clock.Object))
            .Where(clock => Clinic.IsThere(clock) && clinic.NextStop(clock) != null)
            .OrderBy(clock => Clinic.RoomOf(clock) == here ? 0 : Floor(Clinic.RoomOf(clock)) == Floor(here) ? 1 : 2)
            .ThenBy(clock => Vector2.Distance(clock.Position, clinic.Here))
            .Select(clock => $"{Clinic.RoomOf(clock).Name}/{clock.Name}")];

        // A side room belongs to the one room that all its doorways lead to; any other room is a floor of its own.
        static string Floor(SceneObject room) =>
            room.GetAllInChildren<QVTeleporter>(includeInactive: true)
                .Where(doorway => doorway.NextSceneName == "")
                .Select(doorway => doorway.DestinationRoomName)
                .Distinct()
                .ToList() is [var only] && only != room.Name
                ? only
                : room.Name;
    }
}

/// <summary>The stretch of a road from one save, or the start, to the next save.</summary>
/// <param name="Number">Counted from 0, the new game.</param>
/// <param name="FirstErrand">The index of the errand that it begins with.</param>
/// <param name="Record">The save that it begins from; none for the new game.</param>
public sealed record Leg(Road Road, int Number, int FirstErrand, sQVSaveData? Record, IReadOnlyList<Moment> Moments);
