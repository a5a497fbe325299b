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

        // The clinics take turns, in the reverse order every other round, so that a slower stretch of the machine
        // falls on all three alike.
        var rounds = Enumerable.Range(0, Rounds).Select(round =>
        {
            var plays = new Timings[clinics.Length];
            foreach (var clinic in round % 2 == 0 ? [0, 1, 2] : (int[])[2, 1, 0])
                plays[clinic] = Play(clinics[clinic]);
            return plays;
        }).ToList();
        Timings frames = [.. rounds.SelectMany(round => round[0])];
        figures.Set("sim_ms", frames.Average());
        figures.Set("sim_p99_ms", frames.Percentile(99));

        // Every round plays the same frames. One interruption outweighs hundreds of them: a round counts its median.
        var (rooms, furniture) = (Growth(1), Growth(2));
        figures.Explain($"median frames of the rounds: {Medians(0)} ms; tenfold rooms {Medians(1)}; furniture {Medians(2)}");
        figures.Set("growth_rooms", rooms);
        figures.Set("growth_colliders", furniture);

        double Growth(int clinic) => Timings.MedianRatio(rounds.Select(round => (round[clinic].Median, round[0].Median)));
        string Medians(int clinic) => string.Join(", ", rounds.Select(round => $"{round[clinic].Median:0.0000}"));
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
