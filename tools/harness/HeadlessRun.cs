namespace Quorvane.Harness;

public sealed class RunFailedException(string message) : Exception(message);

/// <summary>
/// The real engine without a window, stepped frame by frame from clean static state. An error in the log that was not
/// expected fails the run.
/// </summary>
public class HeadlessRun : IDisposable
{
    private static readonly Lazy<ContentFolder> gameContent = new(ContentFolder.Locate);

    private readonly TemporaryFolder scratch = new();
    private readonly List<LogEntry> entries = [];
    private readonly List<LogEntry> surprises = [];
    private readonly List<string> expectedErrors = [];
    private bool hasFailed;

    public HeadlessRun(RunSetup? setup = null)
    {
        setup ??= new();
        foreach (var (path, text) in setup.Files)
            scratch.Write($"content/{path}", text);
        var content = setup.Files.Count == 0 ? gameContent.Value : new(scratch["content"], gameContent.Value.Root);
        var dataFolder = Directory.CreateDirectory(setup.DataFolder ?? scratch["data"]).FullName;

        Runtime = new(new()
        {
            Content = content,
            DataFolder = dataFolder,
            Settings = setup.Settings.Aggregate(
                Settings.Read(content, dataFolder), (all, one) => all.With(one.Key, one.Value)),
            Assemblies = setup.Assemblies,
            Seed = setup.Seed,
            ScreenSize = setup.ScreenSize,
            SystemLanguage = setup.SystemLanguage,
            Clock = setup.Clock,
            Disk = setup.Disk,
            Network = setup.Network,
            OwnServer = setup.OwnServer,
            Log = Record,
        });

        try
        {
            if (setup.Scene != null)
                Open(setup.Scene);
        }
        catch
        {
            Close();
            throw;
        }
    }

    public Runtime Runtime { get; }
    public Devices Devices => Runtime.Devices;
    public FailingNetwork Network => (FailingNetwork)Runtime.Options.Network;
    public IReadOnlyList<LogEntry> Logged => entries;

    /// <summary>The drawing step of each frame, for a run that wants pictures.</summary>
    public Action? Draw { get; set; }

    /// <summary>While true, background work takes one frame, whatever it takes by the wall clock.</summary>
    public bool WaitsForBackground { get; set; } = true;

    /// <summary>Which errors may be logged, but need not be.</summary>
    public Predicate<LogEntry>? Tolerates { get; set; }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Changes to a scene. Its creation hooks have run when this returns, its first frame has not.</summary>
    public void Open(string scene)
    {
        Scenes.Load(scene);
        Step();
    }

    /// <summary>From now on errors that contain the text are allowed, and the run fails unless there is one.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            if (WaitsForBackground)
                Background.WaitForAll();
            Runtime.Step(Draw);
            FailOnSurprises();
            Stepped?.Invoke();
        }
    }

    public void Pass(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>
    /// Steps until the condition holds, and fails if it does not within so many seconds of the game's time.
    /// </summary>
    public void Until(
        Func<bool> condition,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * Time.FramesPerSecond)
                throw Failure($"After {seconds} s it is still not so that {what}");
            Step();
        }
    }

    public RunFailedException Failure(string message)
    {
        hasFailed = true;
        return new(message);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Close();
        if (hasFailed)
            return;

        FailOnSurprises();
        if (expectedErrors.Find(text => !entries.Exists(entry => IsErrorWith(entry, text))) is { } missing)
            throw Failure($"No error with '{missing}' was logged.");
    }

    /// <summary>Ends the run and releases all that it holds.</summary>
    protected virtual void Close()
    {
        Runtime.Dispose();
        if (Directory.Exists(scratch.Path))
            scratch.Dispose();
    }

    private static bool IsErrorWith(LogEntry entry, string text) =>
        entry.Level == LogLevel.Error && entry.ToString().Contains(text);

    private void Record(LogEntry entry)
    {
        entries.Add(entry);
        if (entry.Level == LogLevel.Error && Tolerates?.Invoke(entry) != true
            && !expectedErrors.Exists(text => IsErrorWith(entry, text)))
            surprises.Add(entry);
    }

    private void FailOnSurprises()
    {
        if (surprises.Count > 0)
            throw Failure(string.Join('\n', surprises.Take(5)));
    }
}
