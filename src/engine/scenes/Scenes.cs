namespace Quorvane.Engine;

/// <summary>Changes the scene, at the end of the frame. All objects but the persistent ones are destroyed.</summary>
public static class Scenes
{
    private static readonly PerRun<State> state = new(() => new());

    /// <summary>The present scene's name; empty before the first.</summary>
    public static string Current => state.Value.Current;

    public static int CurrentIndex => Project.Current.Scenes.IndexOf(Current);

    /// <summary>Raised with a scene's name after its creation and enable hooks, before its first frame.</summary>
    public static Signal<string> Loaded => state.Value.Loaded;

    public static ListView<SceneObject> Roots => new(Runtime.Current.Stage.Roots);

    public static bool Exists(string name) => Assets.Folder.Has(FileOf(name));

    /// <summary>The content file of a scene.</summary>
    public static string FileOf(string name) => $"scenes/{name}.yaml";

    public static void Load(string name) => state.Value.Next = new(name) { IsRead = true };

    public static void Load(int index) => Load(Project.Current.Scenes[index]);

    /// <summary>Reads a scene's files while the game goes on, and changes to it once that is allowed.</summary>
    public static SceneLoad LoadInBackground(string name)
    {
        var load = state.Value.Next = new(name);
        var content = Assets.Folder;
        // A fault in the files is reported when the scene is built.
        Background.Run(
            () => SceneBuilder.ReadAhead(content, FileOf(name)), _ => load.IsRead = true, _ => load.IsRead = true);
        return load;
    }

    /// <summary>Builds a scene's roots only to be looked at: nothing finds them and no hook runs.</summary>
    /// <param name="faults">Given, it hears of every fault, and the objects that have none are built.</param>
    public static List<SceneObject> Inspect(string name, Action<ContentException>? faults = null) =>
        SceneBuilder.BuildScene(Assets.Folder.Yaml(FileOf(name)), faults);

    internal static void ChangeIfAsked()
    {
        if (state.Value.Next is not { IsRead: true, AllowActivation: true } load)
            return;

        state.Value.Next = null;
        List<SceneObject> roots;
        try
        {
            roots = Inspect(load.Name);
        }
        catch (Exception exception) when (exception is ContentException or FileNotFoundException)
        {
            Log.Error($"The scene {load.Name} cannot be loaded: {exception.Message}");
            return;
        }

        var stage = Runtime.Current.Stage;
        stage.Clear(keepPersistent: true);
        Preferences.Save();
        state.Value.Current = load.Name;
        stage.Enter([.. roots]);
        // A duplicate of a persistent object destroys itself as it is created, and must not get a frame.
        stage.FinishDestroying();
        load.IsDone = true;
        Loaded.Raise(load.Name);
    }

    private sealed class State
    {
        public readonly Signal<string> Loaded = new();
        public string Current = "";
        public SceneLoad? Next;
    }
}
