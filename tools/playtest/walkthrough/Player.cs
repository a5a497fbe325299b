namespace Quorvane.Playtest;

/// <summary>Runs errands. It reads the game's state to find its way, and changes it by input alone.</summary>
public sealed class Player(TestRun run)
{
    /// <summary>The slot that it saves in.</summary>
    public const int Slot = 1;

    private const int MostInterruptions = 60;
    private const float TriggerMargin = 1.2f;
    private const int MostPresses = 20;

    /// <summary>A lock takes a moment to open, and only then speaks.</summary>
    private const float Aftermath = 0.6f;

    private readonly Clinic clinic = new(run);
    private readonly Screens screens = new(run);
    private readonly HashSet<SceneObject> tried = [];

    /// <summary>How often it has saved.</summary>
    public int Saves { get; private set; }

    private static bool IsPlaying => Scenes.Current == SceneNames.Game;

    public void Do(Errand errand, bool isCurious = false)
    {
        screens.Settle();
        if (isCurious && !errand.IsUrgent)
            TryEverything();
        screens.Answers = new(errand.Answers);
        errand.Do(this);
        screens.Settle();
    }

    internal void Use(string name, int? code = null) => Use(clinic.Thing(name), code);

    internal void Reach(string name, bool hurries = false) =>
        GoTo(clinic.Thing(name), hurries ? Sneak.Purpose.Dash : Sneak.Purpose.Reach);

    internal void Barge(string name)
    {
        if (clinic.Thing(name) is { } thing && GoTo(thing, Sneak.Purpose.Dash))
            run.Use(thing, running: true);
    }

    internal void Hide(string name, Func<bool> until)
    {
        if (!until() && GoTo(clinic.Thing(name), Sneak.Purpose.Use))
            run.Act();
        Expect(until, $"Tavi can come out of {name}", seconds: 90);
        if (run.Player.IsHiding)
            run.Act();
    }

    internal void Save(string name)
    {
        if (!GoTo(clinic.Thing(name), Sneak.Purpose.Use))
            throw run.Failure($"There is no punch clock {name}.");
        // A clock does not answer while something else moves, as the shutter does while it rises: press again.
        for (var press = 0; Find.First<UISave>() is { isOpen: false }; press++)
        {
            if (press > MostPresses)
                throw run.Failure($"The punch clock {name} does not open its list.");
            run.Act().Pass(Aftermath);
        }

        run.SaveIn(Slot, byTimeMachine: QVGameDataManager.Instance.CashTimemachinesCount > 0);
        Saves++;
    }

    /// <summary>The bag stays shut during a chase.</summary>
    internal void OnceSafe(Action<TestRun> deed)
    {
        Expect(() => !QVGameDataManager.Instance.IsChased, "the chase is over", seconds: 30);
        deed(run);
    }

    internal void Expect(Func<bool> condition, string what, float seconds = 5) =>
        run.Until(() => SettledOn(condition), seconds, what);

    private bool SettledOn(Func<bool> condition)
    {
        if (!screens.IsQuiet)
            screens.Settle();
        return condition();
    }

    private void Use(SceneObject? thing, int? code, bool canWait = false)
    {
        if (!GoTo(thing, Sneak.Purpose.Use, canWait))
            return;

        run.Act();
        for (var frame = 0; frame < Aftermath * Time.FramesPerSecond && screens.IsQuiet; frame++)
            run.Step();
        screens.Settle(awaited: () => run.State == eGameState.Puzzle);
        if (run.State == eGameState.Puzzle)
            _ = code is null ? run.LeavePad() : run.EnterCode(code.Value);
    }

    /// <summary>False when the thing is gone, or was a trigger that has just fired.</summary>
    /// <remarks>A thing that can wait is left for later if the story shuts the way to it meanwhile.</remarks>
    private bool GoTo(SceneObject? thing, Sneak.Purpose purpose, bool canWait = false)
    {
        for (var walks = 0; IsPlaying && Clinic.IsThere(thing); walks++)
        {
            if (walks > MostInterruptions)
                throw run.Failure($"Tavi never gets to {thing}.");

            if (clinic.NextStop(thing!) is not { } stop)
            {
                if (!canWait)
                    throw run.Failure($"No way is open from {run.Room} to {thing}.");
                tried.Remove(thing!);
                break;
            }

            if (new Sneak(run, clinic, screens, stop, purpose).Go())
                return true;

            var hasFired = purpose != Sneak.Purpose.Use && stop == thing && IsPlaying &&
                thing.Get<Collider>()?.Bounds.Grown(TriggerMargin).Contains(clinic.Here) == true;
            screens.Settle();
            if (hasFired)
                break;
        }

        return false;
    }

    /// <summary>Uses whatever has come within reach since the last time, the rooms from last to first.</summary>
    private void TryEverything()
    {
        var things = RoomManager.Instance.RoomInstanceList.AsEnumerable().Reverse()
            .SelectMany(room => room.GetAllInChildren<UsePrompt>())
            .Where(prompt => prompt.Verb is not (UsePrompt.Verbs.None or UsePrompt.Verbs.Hide or UsePrompt.Verbs.Save))
            .Select(prompt => prompt.Object)
            // Swing doors are opened on the way, and the story may be holding one shut.
            .Where(thing => thing.Get<QVCloseDoor>() is null);
        foreach (var thing in things.ToList())
        {
            if (!tried.Contains(thing) && Clinic.IsThere(thing) && clinic.NextStop(thing) != null && tried.Add(thing))
                Use(thing, null, canWait: true);
            screens.Settle();
        }
    }
}
