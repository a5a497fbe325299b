using System.Diagnostics;
using Quorvane.Harness;

namespace Quorvane.Dev;

/// <summary>A program with a window, followed from outside by its log.</summary>
internal sealed class WindowProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Stopwatch age;
    private readonly Process process;
    private readonly string logFile;

    private WindowProcess(string program, string logFile, params string[] arguments)
    {
        File.Delete(this.logFile = logFile);
        age = Stopwatch.StartNew();
        process = Process.Start("dotnet", [Path.Combine(AppContext.BaseDirectory, program), .. arguments]);
    }

    public double PeakMegabytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64 / 1e6;
        }
    }

    /// <param name="server">The address of a server to use in place of the game's own.</param>
    public static WindowProcess Game(TemporaryFolder data, string? server = null) => new(
        "NightRounds.dll", data["log.txt"],
        ["--data-dir", data.Path, "--size", "1280x720", .. server is null ? [] : new[] { "--server", server }]);

    public static WindowProcess Empty(TemporaryFolder data) =>
        new("Quorvane.Reference.dll", data["log.txt"], data["log.txt"]);

    /// <summary>The milliseconds from the program's launch until its log holds the text.</summary>
    public double Until(string logged, Action? meanwhile = null)
    {
        while (!File.Exists(logFile) || !File.ReadAllText(logFile).Contains(logged))
        {
            if (process.HasExited || age.Elapsed > Patience)
                throw new RunFailedException($"The program never logged '{logged}'.");
            meanwhile?.Invoke();
            Thread.Sleep(2);
        }
        return age.Elapsed.TotalMilliseconds;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
