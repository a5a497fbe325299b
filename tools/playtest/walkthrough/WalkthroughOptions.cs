using Quorvane.Harness;

namespace Quorvane.Playtest;

/// <summary>Who plays the game through, and in what manner.</summary>
public sealed record WalkthroughOptions
{
    public string Controls { get; init; } = "keyboard";
    public QVLanguage Language { get; init; } = QVLanguage.eng;
    public int Seed { get; init; } = 1;
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Quits after every save, starts the game again and continues.</summary>
    public bool Reloads { get; init; }

    /// <summary>Tries everything that can be reached, before the story asks for it.</summary>
    public bool IsCurious { get; init; }

    /// <summary>Told of each errand as it begins, and of each catch.</summary>
    public Action<string>? Diary { get; init; }

    /// <summary>Told the name of each room, line and screen, when it first stands still before the player.</summary>
    public Action<string>? Sighted { get; init; }

    internal RunSetup Setup(string dataFolder, int start) => new()
    {
        DataFolder = dataFolder,
        Seed = Seed + 1000 * start,
        ScreenSize = ScreenSize,
        Settings = { ["controls"] = Controls },
    };
}
