using Quorvane.Harness;

namespace Quorvane.Playtest;

/// <summary>A save that the walkthrough's player could not play to the credits.</summary>
public sealed record DeadEnd(Leg Leg, Moment Moment, string Clock, string Why, string Quests)
{
    public override string ToString() =>
        $"{Leg.Road} leg {Leg.Number}, {Moment}, saved at {Clock}: {Why} Quests then: {Moment.Quests}. " +
        $"Quests at the end: {Quests}.";
}

/// <summary>
/// Leaves a road at one of its moments: takes Tavi to a punch clock, saves, quits to the title, continues, and lets
/// the walkthrough's player finish the night from there.
/// </summary>
public static class Detour
{
    /// <summary>The dead end that it comes to, or null when the night ends in the credits.</summary>
    /// <exception cref="RunFailedException">The moment or the clock is not reached.</exception>
    /// <exception cref="CaughtException">Tavi is caught on the way to the clock.</exception>
    public static DeadEnd? Take(Leg leg, Moment moment, string clock)
    {
        using var run = Road.Begin(leg.Record);
        var watcher = new Moments(run, reached =>
        {
            if (reached.Ordinal == moment.Ordinal)
                throw new MomentReachedException(reached);
        });

        try
        {
            leg.Road.Play(run, leg.FirstErrand, watcher);
            throw run.Failure($"{moment} of {leg.Road} leg {leg.Number} never comes again.");
        }
        catch (MomentReachedException reached) when (reached.Moment.Changes == moment.Changes)
        {
            watcher.Stop();
        }

        run.LetGo();
        new Player(run).Do(Errand.Save(clock));
        run.QuitToTitle().ContinueFrom(Player.Slot);
        // An errand that changed the story on its way is done again; one done on the spot is over.
        var next = Road.Errands[moment.Errand].IsOnTheSpot ? moment.Errand + 1 : moment.Errand;
        return Finish(run, leg, moment, clock, next);
    }

    /// <summary>
    /// Continues from the save that a leg begins with, as the game of an older version would have written it, and
    /// plays to the credits. Null stands for the oldest shape, which has no version.
    /// </summary>
    public static DeadEnd? FromOlderShape(Leg leg, int? version)
    {
        var shape = version is { } number ? $"version {number}" : "the shape without a version";
        using var run = TestRun.FromStartUp(new() { Seed = Road.Seed });
        run.ReachMenu().ReceiveGifts();
        SaveFile.Write(SaveSlots.Key(Player.Slot), OlderShapes.Write(leg.Record!.Value, version));
        run.ContinueFrom(Player.Slot);
        var start = new Moment(0, leg.FirstErrand, $"the save that it begins with, in {shape}", "", []);
        return Finish(run, leg, start, leg.Record.Value.room!, leg.FirstErrand);
    }

    private static DeadEnd? Finish(TestRun run, Leg leg, Moment moment, string clock, int firstErrand)
    {
        var notices = new NoticeWatch(run);
        try
        {
            leg.Road.Play(run, firstErrand, watcher: null, curious: false);
            run.LeaveCredits();
            return null;
        }
        catch (Exception fault)
        {
            var quests = Find.First<QVQuestManager>() is null ? "none" : StoryState.Now([]).Quests;
            return new(leg, moment, clock, fault.Message, quests);
        }
        finally
        {
            notices.Stop();
        }
    }

    private sealed class MomentReachedException(Moment moment) : Exception($"{moment}")
    {
        public Moment Moment => moment;
    }
}
