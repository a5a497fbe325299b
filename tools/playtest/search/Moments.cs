using Quorvane.Harness;

namespace Quorvane.Playtest;

/// <summary>A point of a road at which the story has just changed and Tavi is free to walk again.</summary>
/// <param name="Ordinal">Its number, counted from 1 since the game scene opened.</param>
/// <param name="Errand">The index of the errand that the player was doing.</param>
/// <param name="Clocks">The punch clocks that can be reached from there.</param>
public sealed record Moment(int Ordinal, int Errand, string Changes, string Quests, IReadOnlyList<string> Clocks)
{
    public override string ToString() => $"moment {Ordinal} ({Changes})";
}

/// <summary>Tells of every moment of a run, once it settles after a change of the story.</summary>
internal sealed class Moments
{
    private readonly TestRun run;
    private readonly Action<Moment> reached;
    private List<ObjectInstance> objects = [];
    private StoryState? last;
    private int count;

    public Moments(TestRun run, Action<Moment> reached)
    {
        (this.run, this.reached) = (run, reached);
        run.Stepped += Watch;
    }

    /// <summary>The errand that is being done.</summary>
    public int Errand { get; set; }

    /// <summary>Whether Tavi is the player's to walk, with nothing open, no nurse behind and no hiding spot around.</summary>
    public static bool IsFree(TestRun run) => Scenes.Current == SceneNames.Game && run.State == eGameState.Play &&
        QVGameDataManager.Instance is { PauseLocks: [], IsChased: false } && Time.Scale == 1 &&
        Focus.Scope == null && QVLayerManager.Instance.Stack.Count == 0 &&
        Find.First<DialogueManager>()?.CurRoutine is null && Find.First<QVProductionManager>()?.IsRunning != true &&
        Find.First<QVPlayer>() is { IsHiding: false };

    public void Stop() => run.Stepped -= Watch;

    private void Watch()
    {
        if (Scenes.Current != SceneNames.Game)
        {
            (last, objects) = (null, []);
            return;
        }

        if (!IsFree(run))
            return;

        if (objects is [] or [{ Object.IsDestroyed: true }, ..])
            objects = Find.All<ObjectInstance>(includeInactive: true);
        var now = StoryState.Now(objects);
        var changes = last is null ? "" : now.Since(last);
        last = now;
        if (changes != "")
            reached(new(++count, Errand, changes, now.Quests, []));
    }
}
