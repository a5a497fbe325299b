/*
 * Measures the game's time to its first frame and its peak memory, both as ratios to an empty
 * window on the same machine. Programs are launched through WindowProcess and followed by the text
 * in their logs, while the virtual screen supplies keys and mouse. MeasureTime needs only the
 * first frame; MeasureMemory goes on into play through PlayIntoNewGame.
 */
using Quorvane.Harness;
using Quorvane.Server;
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
            // The two launches alternate so that Zip pairs neighbours in time. A game start of 900
            // ms beside an empty one of 300 ms counts as 3, and the third smallest of the five
            // ratios becomes the figure.
            empty.Add(TimeToFirstFrame(WindowProcess.Empty));
            game.Add(TimeToFirstFrame(data => WindowProcess.Game(data)));
        }
        figures.Explain($"first frame: the game {game.Median:0} ms, an empty window {empty.Median:0} ms");
        figures.Set("start_ratio", Timings.MedianRatio(game.Zip(empty)));
    }

    /// <summary>Through the title, the login and the opening video into a new game, by the keyboard.</summary>
    public static void MeasureMemory(Figures figures, VirtualScreen screen)
    {
        using var data = new TemporaryFolder();
        double empty;
        // The block closes the empty window before the game starts in the same folder.
        // WindowProcess deletes the old log on launch, so the earlier first-frame line cannot
        // satisfy the game's wait.
        using (var window = WindowProcess.Empty(data))
        {
            window.Until(FirstFrame);
            Thread.Sleep(TimeSpan.FromSeconds(2));
            empty = window.PeakMegabytes;
        }

        var peak = PlayIntoNewGame(screen, data, figures, server: null);
        figures.Explain($"peak memory: the game {peak:0} MB, an empty window {empty:0} MB");
        figures.Set("memory_ratio", peak / empty);
        if (!figures.IsDetailed)
            return;

        // The same keys with the server in this process: what is left is the game's without its server.
        using var serverData = new TemporaryFolder();
        using var alone = new TemporaryFolder();
        // Port 0 lets the system choose a free port, so the address is known only after the start
        // and is read from Urls.
        var server = Task.Run(() => GameServer.StartAsync(new(serverData.Path, _ => { }), "http://127.0.0.1:0")).Result;
        try
        {
            var withoutServer = PlayIntoNewGame(screen, alone, figures, server.Urls.First());
            figures.Explain($"peak memory: the game with its server in another process {withoutServer:0} MB");
        }
        finally
        {
            server.DisposeAsync().AsTask().Wait();
        }
    }

    private static double PlayIntoNewGame(VirtualScreen screen, TemporaryFolder data, Figures figures, string? server)
    {
        using var game = WindowProcess.Game(data, server);
        // Both times count from the launch and the first is awaited first, so 1200 and 1500 ms
        // mean a title 300 ms after the first frame.
        var (shown, title) = (game.Until(FirstFrame), game.Until($"Scene {SceneNames.Menu}"));
        figures.Explain($"title: {title - shown:0} ms after the first frame, with {game.PeakMegabytes:0} MB");
        screen.Do("mousemove 1 1");
        // Until repeats the key press for as long as the scene is missing from the log, so the
        // number of screens on the way need not be known.
        game.Until($"Scene {SceneNames.Game}", meanwhile: () => screen.Do("key Return sleep 0.4"));
        for (var second = 0; second < SecondsOfPlay; second++)
            screen.Do("key Return keydown d sleep 0.5 keyup d keydown a sleep 0.5 keyup a");
        // The peak is read before the using declaration kills the process.
        return game.PeakMegabytes;
    }

    private static double TimeToFirstFrame(Func<TemporaryFolder, WindowProcess> launch)
    {
        using var data = new TemporaryFolder();
        using var window = launch(data);
        return window.Until(FirstFrame);
    }
}
