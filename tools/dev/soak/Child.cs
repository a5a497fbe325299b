using System.Diagnostics;

namespace Quorvane.Dev;

/// <summary>Another process of this program. What it writes to the error stream goes to ours.</summary>
internal sealed class Child(params string[] arguments) : IDisposable
{
    private readonly Process process = Process.Start(
        new ProcessStartInfo("dotnet", [typeof(Child).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
        })!;

    public int ExitCode
    {
        get
        {
            process.WaitForExit();
            return process.ExitCode;
        }
    }

    /// <summary>Null once it has ended and all that it wrote has been read.</summary>
    public string? ReadLine() => process.StandardOutput.ReadLine();

    public string ReadToEnd() => process.StandardOutput.ReadToEnd();

    /// <summary>Ends it as a power cut would: none of its code runs any more.</summary>
    public void Kill(TimeSpan after = default)
    {
        // Sleeping is too coarse: a file is replaced in less than a millisecond.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < after;)
            Thread.Yield();
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
