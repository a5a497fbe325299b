using System.Globalization;
using System.Reflection;

namespace Quorvane.Harness;

/// <summary>How a run without a window begins.</summary>
public sealed record RunSetup
{
    /// <summary>The scene to open; with none the stage is empty.</summary>
    public string? Scene { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Content files by path, which add to the game's own or stand in for them.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>Settings as the command line would give them.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>A data folder that outlives the run; with none the run has an empty one of its own.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Assemblies whose components content may name.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>The address of a server that the run started itself, as the game starts its own.</summary>
    public string? OwnServer { get; init; }

    /// <summary>Where a server that starts with the run reports its faults.</summary>
    public Action<string> ServerLog { get; init; } = Console.Error.WriteLine;

    public Vector2 ScreenSize { get; init; } = new(1280, 720);
    public CultureInfo SystemLanguage { get; init; } = CultureInfo.GetCultureInfo("en");
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Disk Disk { get; init; } = new();
    public FailingNetwork Network { get; init; } = new();
}
