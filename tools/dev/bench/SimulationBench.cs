using Quorvane.Harness;
using Quorvane.Playtest;

namespace Quorvane.Dev;

/// <summary>The chase without drawing: in the clinic as it is, and in two that are ten times as large.</summary>
internal static class SimulationBench
{
    private const int Rounds = 4;
    private const int Frames = 60 * Time.FramesPerSecond;

    public static void Measure(Figures figures)
    {
        RunSetup[] clinics = [new(), Tenfold.Rooms(), Tenfold.Furniture()];
        Play(clinics[0]);

        var rounds = Enumerable.Range(0, Rounds).Select(_ => Array.ConvertAll(clinics, Play)).ToList();
        Timings frames = [.. rounds.SelectMany(round => round[0])];
        figures.Set("sim_ms", frames.Average());
        figures.Set("sim_p99_ms", frames.Percentile(99));

        var (real, rooms, furniture) = (Undisturbed(0), Undisturbed(1), Undisturbed(2));
        figures.Explain($"undisturbed: {real:0.0000} ms, tenfold rooms {rooms:0.0000}, furniture {furniture:0.0000}");
        figures.Set("growth_rooms", rooms / real);
        figures.Set("growth_colliders", furniture / real);

        // Every round plays the same frames. One interruption outweighs hundreds of them, and would decide a ratio.
        double Undisturbed(int clinic) =>
            Enumerable.Range(0, Frames).Average(frame => rounds.Min(round => round[clinic][frame]));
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
