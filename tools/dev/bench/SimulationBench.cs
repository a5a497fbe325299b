using Quorvane.Harness;
using Quorvane.Playtest;

namespace Quorvane.Dev;

/// <summary>The chase without drawing: in the clinic as it is, and in two that are ten times as large.</summary>
internal static class SimulationBench
{
    private const int Rounds = 5;
    private const int Frames = 60 * Time.FramesPerSecond;

    public static void Measure(Figures figures)
    {
        RunSetup[] clinics = [new(), Tenfold.Rooms(), Tenfold.Furniture()];
        Play(clinics[0]);

        // They take turns, and each is judged by its middle round, so that a busy moment of the machine skews no ratio.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => Array.ConvertAll(clinics, Play)).ToList();
        var (real, rooms, furniture) = (Middle(0), Middle(1), Middle(2));
        figures.Explain($"{real.Count} chase frames: {real.Average():0.0000} ms, the longest {real.Max():0.00} ms");
        figures.Explain($"tenfold rooms {rooms.Average():0.0000} ms, furniture {furniture.Average():0.0000} ms");
        figures.Set("sim_ms", real.Average());
        figures.Set("sim_p99_ms", real.Percentile(99));
        figures.Set("growth_rooms", rooms.Average() / real.Average());
        figures.Set("growth_colliders", furniture.Average() / real.Average());

        Timings Middle(int clinic) =>
            rounds.Select(round => round[clinic]).OrderBy(frames => frames.Average()).ElementAt(Rounds / 2);
    }

    private static Timings Play(RunSetup clinic)
    {
        using var chase = new Chase(clinic).Begin();
        var frames = new Timings(Frames);
        Action step = () => chase.Run.Step();
        GC.Collect();
        for (var frame = 0; frame < Frames; frame++)
        {
            chase.Steer();
            frames.Take(step);
        }
        return frames;
    }
}
