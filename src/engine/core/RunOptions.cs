using System.Globalization;
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>What a host gives the engine for one run.</summary>
public sealed record RunOptions
{
    public required ContentFolder Content { get; init; }

    /// <summary>The folder that holds everything the game writes.</summary>
    public required string DataFolder { get; init; }

    public Settings Settings { get; init; } = Settings.None;

    /// <summary>The assemblies, besides the engine, whose types content may name.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public int Seed { get; init; } = Environment.TickCount;
    public Vector2 ScreenSize { get; init; } = new(1280, 720);
    public CultureInfo SystemLanguage { get; init; } = CultureInfo.CurrentUICulture;
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Disk Disk { get; init; } = new();
    public Network Network { get; init; } = new();

    /// <summary>The address of a server that the host started for this run, on a port of its own each time.</summary>
    public string? OwnServer { get; init; }

    /// <summary>Receives every entry of the log.</summary>
    public Action<LogEntry>? Log { get; init; }
}
