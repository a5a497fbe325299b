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
    /// <exception cref="RunFailedException">The moment or the clock is not reached as the road reached it.</exception>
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
        return Finish(run, leg, moment, clock);
    }

    private static DeadEnd? Finish(TestRun run, Leg leg, Moment moment, string clock)
    {
        var notices = new NoticeWatch(run);
        try
        {
            leg.Road.Play(run, moment.Errand, watcher: null, curious: false);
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
