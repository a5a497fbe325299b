using Quorvane.Harness;

namespace Quorvane.Playtest;

/// <summary>
/// Plays from the first start-up screen to the credits and back to the title, against the real server and through
/// input alone. When Tavi is caught it continues from its own last save.
/// </summary>
public sealed class Playthrough(WalkthroughOptions options) : IDisposable
{
    private const int MostCatches = 40;

    private readonly TemporaryFolder dataFolder = new();
    private readonly Lookout lookout = new(options.Sighted);
    private TestRun? run;
    private int starts;
    private int frames;

    public int Catches { get; private set; }

    /// <summary>The game's own time, from the first start.</summary>
    public TimeSpan Duration => TimeSpan.FromSeconds((double)frames / Time.FramesPerSecond);

    public void Play() => Play([.. UpperFloors.Errands, .. LowerFloors.Errands]).LeaveCredits(watch: true);

    /// <summary>Begins a new game and runs the errands. It returns the run as they leave it.</summary>
    public TestRun Play(IReadOnlyList<Errand> errands)
    {
        var player = Start(game => game.StartNewGame(watchVideo: true));
        var afterLastSave = 0;
        for (var next = 0; next < errands.Count;)
        {
            try
            {
                var saves = player.Saves;
                options.Diary?.Invoke($@"{Duration:mm\:ss} {errands[next].Name}");
                player.Do(errands[next], options.IsCurious);
                next++;
                if (player.Saves == saves)
                    continue;

                afterLastSave = next;
                if (options.Reloads)
                    player = Start(game => game.ContinueFrom(Player.Slot));
            }
            catch (CaughtException)
            {
                player = Recover(hasSaved: afterLastSave > 0);
                next = afterLastSave;
            }
        }

        return run!;
    }

    public void Dispose()
    {
        run?.Dispose();
        dataFolder.Dispose();
    }

    private Player Start(Action<TestRun> fromMenu)
    {
        run?.Dispose();
        run = TestRun.WithServer(options.Setup(dataFolder.Path, starts++));
        // The language that the player's device would have chosen.
        Preferences.SetInt(PreferenceKeys.Language, (int)options.Language);
        Preferences.SetFloat(PreferenceKeys.Volume, 1);
        run.Stepped += () => frames++;
        lookout.Watch(run);
        run.Open(Project.Current.Scenes[0]);
        fromMenu(run.ReachMenu());
        return new(run);
    }

    private Player Recover(bool hasSaved)
    {
        options.Diary?.Invoke($@"{Duration:mm\:ss} caught in {run!.Room} at {run.Player.Object.Position:F1}");
        if (++Catches > MostCatches)
            throw run!.Failure($"Tavi was caught {Catches} times, last in {run.Room}.");
        return hasSaved ? new(run!.ContinueAfterGameOver()) : Start(game => game.StartNewGame());
    }
}
