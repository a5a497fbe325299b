namespace Quorvane.Engine;

/// <summary>What content/project.yaml says about the game as a whole.</summary>
public sealed class Project : IAsset<Project>
{
    public const string FileName = "project.yaml";

    private static readonly PerRun<Project> current = new(() => Assets.Load<Project>(FileName));

    public static Project Current => current.Value;

    /// <summary>The scenes by their index. The game starts in the first.</summary>
    public List<string> Scenes { get; init; } = [];

    /// <summary>The layers by their index. An object is on the first unless it names another.</summary>
    public List<string> Layers { get; init; } = [];

    /// <summary>For a layer, the layers that it neither stops at nor triggers. Each pair holds both ways.</summary>
    public Dictionary<string, string[]> LayersApart { get; init; } = [];

    public Dictionary<string, AxisKeys> Axes { get; init; } = [];
    public Dictionary<string, Key[]> Buttons { get; init; } = [];

    static Project IAsset<Project>.Load(ContentFolder content, string path) => content.Yaml(path).As<Project>();
}
