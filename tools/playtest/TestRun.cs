using System.Reflection;
using Quorvane.Harness;

namespace Quorvane.Playtest;

/// <summary>A run of Night Rounds itself, without a window.</summary>
public sealed partial class TestRun : HeadlessRun
{
    private static readonly Assembly game = Assembly.Load("Quorvane.Game");

    public TestRun(RunSetup? setup = null) : base(WithGame(setup ?? new()))
    {
    }

    public static TestRun InScene(string scene) => new(new() { Scene = scene });

    /// <summary>Opens a scene that is written out in the test, as the YAML of its list of objects.</summary>
    public static TestRun WithObjects(string objects, RunSetup? setup = null)
    {
        setup ??= new();
        var files = new Dictionary<string, string>(setup.Files) { ["scenes/Fixture.yaml"] = $"objects:\n{objects}" };
        return new(setup with { Scene = "Fixture", Files = files });
    }

    private static RunSetup WithGame(RunSetup setup) => setup with { Assemblies = [game, .. setup.Assemblies] };
}
