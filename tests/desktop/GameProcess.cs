using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace NightRounds.Tests;

/// <summary>The real program, started as a player starts it.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>Only there so that a test that fails does not wait for ever.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process process;
    private readonly Task<string> complaints;

    /// <param name="soundSetup">A file of settings for the sound library; without one there is no sound card.</param>
    public GameProcess(string? display, string[] arguments, string? soundSetup = null)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "NightRounds.dll");
        var start = new ProcessStartInfo("dotnet", [program, .. arguments]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["ALSOFT_CONF"] = soundSetup;
        start.Environment["ALSOFT_DRIVERS"] = soundSetup is null ? "none" : null;
        process = Process.Start(start)!;
        complaints = process.StandardError.ReadToEndAsync();
    }

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited)
                Assert.Fail($"The game ended before {what}: {complaints.Result}");
            Assert.True(waited.Elapsed < Patience, $"It never came to pass that {what}");
        }
    }

    /// <summary>Asks the game to close, as the system does when the player logs out.</summary>
    public void AskToClose() => Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();

    public (int ExitCode, string Complaints) End()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, complaints.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
