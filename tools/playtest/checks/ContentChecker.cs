using Quorvane.Harness;

namespace Quorvane.Playtest;

/// <summary>Loads all scenes and templates without running them, and holds them against every content check.</summary>
public sealed class ContentChecker
{
    private readonly List<string> faults = [];

    private ContentChecker()
    {
    }

    /// <summary>The roots of each scene that loads, by its name.</summary>
    public Dictionary<string, List<SceneObject>> Scenes { get; } = [];

    /// <summary>Each template that loads, by its path.</summary>
    public Dictionary<string, SceneObject> Templates { get; } = [];

    /// <summary>The files whose text cannot be read, which checks that compare files leave out.</summary>
    public HashSet<string> Unreadable { get; } = [];

    /// <summary>Every fault in the content, each with its file and line.</summary>
    public static IReadOnlyList<string> FindFaults(RunSetup? setup = null)
    {
        using var run = new TestRun(setup);
        var checker = new ContentChecker();
        checker.LoadAll();
        foreach (var type in typeof(ContentChecker).Assembly.GetTypes().Where(IsCheck).OrderBy(type => type.Name))
            checker.Guard(() => ((IContentCheck)Activator.CreateInstance(type)!).Run(checker));
        return [.. checker.faults.Distinct()];
    }

    /// <summary>The components of a type in one scene, active or not.</summary>
    public IEnumerable<T> InScene<T>(string scene) where T : class =>
        Scenes.GetValueOrDefault(scene, []).SelectMany(root => root.GetAllInChildren<T>(includeInactive: true));

    /// <summary>The components of a type in all scenes and templates.</summary>
    public IEnumerable<T> Everywhere<T>() where T : class =>
        Scenes.Values.SelectMany(roots => roots).Concat(Templates.Values)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive: true));

    /// <summary>The line of a room's file that placed the object, or the template that it is part of.</summary>
    public static Place PlaceInRoom(SceneObject thing) =>
        thing.Parent is { } parent && parent.Get<QVRoom>() == null ? PlaceInRoom(parent) : thing.Origin;

    public void Report(Place place, string fault) => faults.Add($"{place}: {fault}");

    public void Report(ContentException fault) => Report(fault.Place, fault.Fault);

    /// <summary>Runs one step of a check, and reports a fault that it throws.</summary>
    public void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException fault)
        {
            Report(fault);
        }
    }

    private static bool IsCheck(Type type) => type.IsAssignableTo(typeof(IContentCheck)) && !type.IsAbstract;

    /// <summary>The paths by which content names the YAML files of a folder.</summary>
    public static IEnumerable<string> Names(string folder) =>
        Assets.Folder.Files(folder, ".yaml").Select(path => path[(folder.Length + 1)..^".yaml".Length]);

    private void LoadAll()
    {
        // Every fault of every file is named in one run: the loader leaves out what is faulty and goes on.
        foreach (var name in Names("scenes"))
            Guard(() => Scenes[name] = Engine.Scenes.Inspect(name, Report));
        foreach (var path in Names("templates"))
            Guard(() => Templates[path] = Assets.Load<Template>(path).Inspect(Report));
        foreach (var name in Project.Current.Scenes.Where(name => !Engine.Scenes.Exists(name)))
            Report(Assets.Folder.Yaml(Project.FileName)["scenes"]!.Place, $"There is no scene '{name}'.");
    }
}
