using System.CommandLine;
using System.Runtime.InteropServices;
using NightRounds;
using Quorvane.Harness;

namespace Quorvane.Dev;

/// <summary><c>./dev bench</c>: the figures of docs/speed.md, one to a line.</summary>
internal sealed class BenchCommand : Command
{
    private readonly Option<string[]> only = new Option<string[]>("--only")
    {
        Description = "Take only these measurements, as for a profile.",
        AllowMultipleArgumentsPerToken = true,
    }.AcceptOnlyFromAmong("start", "memory", "rooms", "draw", "sim", "path");
    private readonly Option<bool> details =
        new("--details") { Description = "Write what each figure was made of to the error stream." };

    public BenchCommand() : base("bench", "Measures the game's speed and memory.")
    {
        Add(only);
        Add(details);
        SetAction(line =>
        {
            try
            {
                var figures = new Figures(line.GetValue(details) ? Console.Error : TextWriter.Null);
                Measure(figures, name => line.GetValue(only) is not [_, ..] chosen || chosen.Contains(name));
                figures.Print(Console.Out);
                return 0;
            }
            catch (RunFailedException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
    }

    private static void Measure(Figures figures, Predicate<string> isWanted)
    {
        using var screen = new VirtualScreen();
        SetVariable("DISPLAY", screen.Display);
        SetVariable("WAYLAND_DISPLAY", null);
        SetVariable("LIBGL_ALWAYS_SOFTWARE", "1");
        // The mixer runs as it does with a sound card, and nothing is heard.
        SetVariable("ALSOFT_DRIVERS", "null");

        if (isWanted("start"))
            StartBench.MeasureTime(figures);
        if (isWanted("memory"))
            StartBench.MeasureMemory(figures, screen);

        using var studio = new Studio(VirtualScreen.Width, VirtualScreen.Height);
        // The rooms come before all other play, so that they meet code and art as cold as a player does.
        if (isWanted("rooms"))
            RoomBench.Measure(figures, studio);
        if (isWanted("draw"))
            DrawBench.Measure(figures, studio);
        if (isWanted("sim"))
            SimulationBench.Measure(figures);
        if (isWanted("path"))
            PathBench.Measure(figures);
    }

    // Child processes get .NET's copy of the environment, and native libraries read the system's.
    private static void SetVariable(string name, string? value)
    {
        Environment.SetEnvironmentVariable(name, value);
        _ = value is null ? unsetenv(name) : setenv(name, value, overwrite: 1);

        [DllImport("libc")]
        static extern int setenv(string name, string value, int overwrite);

        [DllImport("libc")]
        static extern int unsetenv(string name);
    }
}
