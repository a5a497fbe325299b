using System.Diagnostics;

namespace Quorvane.Dev;

/// <summary>Another process of this program. What it writes to the error stream goes to ours.</summary>
internal sealed class Child : IDisposable
{
    private readonly Process process;

    public Child(params string[] arguments)
        : this("dotnet", [typeof(Child).Assembly.Location, .. arguments])
    {
    }

    private Child(string program, string[] arguments) =>
        process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;

    /// <summary>One that may hold no more than so many files and sockets.</summary>
    public static Child WithDescriptors(int most, params string[] arguments) =>
        new("sh", ["-c", $"ulimit -n {most} && exec dotnet \"$@\"", "sh", typeof(Child).Assembly.Location, .. arguments]);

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
