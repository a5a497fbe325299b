using System.Diagnostics;
using Quorvane.Harness;
using SkiaSharp;

namespace NightRounds.Tests;

/// <summary>An X server without a window manager, whose picture can be read and whose keyboard can be played.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly TemporaryFolder folder = new();
    private readonly Process server;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Display = $":{server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>Runs xdotool.</summary>
    public void Do(params string[] command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Display } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The server keeps its picture at the end of a file, four bytes to a pixel.</summary>
    public SKColor[,] Look()
    {
        var bytes = File.ReadAllBytes(folder["Xvfb_screen0"]).AsSpan()[^(Width * Height * 4)..];
        var picture = new SKColor[Width, Height];
        for (var index = 0; index < Width * Height; index++)
            picture[index % Width, index / Width] = new SKColor(bytes[index * 4 + 2], bytes[index * 4 + 1], bytes[index * 4]);
        return picture;
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
