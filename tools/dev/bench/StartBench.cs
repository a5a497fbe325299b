using Quorvane.Harness;
using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>The real program against an empty window, each in a process of its own.</summary>
internal static class StartBench
{
    private const string FirstFrame = "First frame shown";
    private const int Starts = 5;
    private const int SecondsOfPlay = 5;

    /// <summary>Every start is a first start, with an empty data folder.</summary>
    public static void MeasureTime(Figures figures)
    {
        Timings empty = [], game = [];
        for (var start = 0; start < Starts; start++)
        {
            empty.Add(TimeToFirstFrame(WindowProcess.Empty));
            game.Add(TimeToFirstFrame(WindowProcess.Game));
        }
        figures.Explain($"first frame: the game {game.Median:0} ms, an empty window {empty.Median:0} ms");
        figures.Set("start_ratio", game.Median / empty.Median);
    }

    /// <summary>Through the title, the login and the opening video into a new game, by the keyboard.</summary>
    public static void MeasureMemory(Figures figures, VirtualScreen screen)
    {
        using var data = new TemporaryFolder();
        double empty;
        using (var window = WindowProcess.Empty(data))
        {
            window.Until(FirstFrame);
            Thread.Sleep(TimeSpan.FromSeconds(2));
            empty = window.PeakMegabytes;
        }

        using var game = WindowProcess.Game(data);
        var (shown, title) = (game.Until(FirstFrame), game.Until($"Scene {SceneNames.Menu}"));
        figures.Explain($"title: {title - shown:0} ms after the first frame, with {game.PeakMegabytes:0} MB");
        screen.Do("mousemove 1 1");
        game.Until($"Scene {SceneNames.Game}", meanwhile: () => screen.Do("key Return sleep 0.4"));
        for (var second = 0; second < SecondsOfPlay; second++)
            screen.Do("key Return keydown d sleep 0.5 keyup d keydown a sleep 0.5 keyup a");
        figures.Explain($"peak memory: the game {game.PeakMegabytes:0} MB, an empty window {empty:0} MB");
        figures.Set("memory_ratio", game.PeakMegabytes / empty);
    }

    private static double TimeToFirstFrame(Func<TemporaryFolder, WindowProcess> launch)
    {
        using var data = new TemporaryFolder();
        using var window = launch(data);
        return window.Until(FirstFrame);
    }
}
