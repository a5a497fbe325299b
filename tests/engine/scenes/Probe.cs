/*
 * A component for tests that records its own hooks and offers fields of several kinds for the
 * loader to fill. Scene opens a run with the given objects, Named finds one probe in it, and Read
 * takes the recorded lines. All hooks go through Note, so a test can watch or disturb any of them
 * with OnHook.
 */
namespace Quorvane.Engine.Tests;

/// <summary>Writes each of its hooks into a shared diary, and does whatever a test hangs on them.</summary>
public class Probe : Component
{
    private static readonly PerRun<List<string>> diary = new(() => []);

    public float Number;
    public Color Tint;
    public Probe? Other;
    public List<SceneObject> Things = [];
    public ProbeData Data = new();

    public static List<string> Diary => diary.Value;

    public Signal Fired { get; } = new();
    public Signal<float> Measured { get; } = new();
    public Action<string>? OnHook { get; set; }

    /// <summary>Opens a scene with these objects, beside any other content files.</summary>
    public static HeadlessRun Scene(string objects, params (string Path, string Text)[] files)
    {
        // The objects text must be a YAML list, as it goes straight under the objects key. Two
        // files with the same path throw here.
        var all = files.ToDictionary(file => file.Path, file => file.Text);
        all["scenes/Probed.yaml"] = $"objects:\n{objects}";
        return new(new() { Scene = "Probed", Files = all, Assemblies = [typeof(Probe).Assembly] });
    }

    /// <summary>
    /// Throws unless exactly one probe, active or not, sits on an object of that name.
    /// </summary>
    public static Probe Named(string name) =>
        Find.All<Probe>(includeInactive: true).Single(probe => probe.Object.Name == name);

    /// <summary>The diary so far, which then starts afresh.</summary>
    public static string Read()
    {
        var text = string.Join(' ', Diary);
        Diary.Clear();
        return text;
    }

    /// <summary>
    /// Writes the line before calling OnHook, so it stands even if the hook throws, and lines the
    /// hook causes come after it. Templates also bind signals to this method by name.
    /// </summary>
    public void Note(string what)
    {
        Diary.Add($"{Object.Name}.{what}");
        OnHook?.Invoke(what);
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}

public class ProbeData
{
    public int Count;
    public string Word = "";
    public SceneObject? Thing;
}
