using NightRounds;
using Quorvane.Playtest;

namespace Quorvane.Dev;

/// <summary>A drawn minute on the second floor: twenty seconds ahead of the patrol, and then the chase.</summary>
internal static class DrawBench
{
    private const int Frames = 60 * Time.FramesPerSecond;
    private const int PatrolFrames = Frames / 3;
    private const int Turn = 100;

    public static void Measure(Figures figures, Studio studio)
    {
        using var yardstick = new Yardstick(studio.Device);
        using var chase = new Chase();
        chase.Run.Draw = studio.Show;
        // The scene's art is prepared in its first seconds, which the tour of the rooms measures.
        do
            studio.Show();
        while (!Drawing.Art.IsWarm);

        Timings game = new(Frames), reference = new(Frames);
        var rounds = new List<(double Game, double Reference)>(Frames / Turn);
        Action step = () => chase.Run.Step(), showReference = yardstick.Show;
        long bytes = 0;
        for (var frame = 0; frame < Frames; frame++)
        {
            chase.Dares = frame >= PatrolFrames;
            var before = GC.GetTotalAllocatedBytes(precise: true);
            chase.Steer();
            var time = Timings.Of(step);
            bytes += GC.GetTotalAllocatedBytes(precise: true) - before;
            if (!chase.IsOn)
                continue;

            // The two take turns, so that whatever else the machine does slows both alike.
            game.Add(time);
            if (game.Count % Turn != 0)
                continue;
            for (var shown = 0; shown < Turn / 4; shown++)
                reference.Take(showReference);
            rounds.Add((game[^Turn..].Average(), reference[^(Turn / 4)..].Average()));
        }

        if (game.Count < Frames / 3)
            throw chase.Run.Failure($"Only {game.Count} frames of the minute were a chase.");
        figures.Explain($"{game.Count} frames: {game.Average():0.00} ms, reference {reference.Average():0.00} ms");
        figures.Set("alloc_bytes_per_frame", (double)bytes / Frames);
        figures.Set("draw_ratio", Timings.MedianRatio(rounds));
    }
}
