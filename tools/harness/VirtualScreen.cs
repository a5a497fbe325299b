using System.Diagnostics;
using SkiaSharp;

namespace Quorvane.Harness;

/// <summary>An X server without a window manager, whose picture can be read and whose keyboard can be played.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly TemporaryFolder folder = new();
    private readonly Process server;

    public VirtualScreen()
    {
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {Width}x{Height}x24 -noreset -fbdir .")
        {
            WorkingDirectory = folder.Path,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start)!;
        Display = $":{server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>Runs xdotool.</summary>
    public void Do(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Display } };
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new RunFailedException($"xdotool {command} failed.");
    }

    /// <summary>The server keeps its picture at the end of a file, four bytes to a pixel.</summary>
    public SKColor[,] Look()
    {
        var bytes = File.ReadAllBytes(folder["Xvfb_screen0"]).AsSpan()[^(Width * Height * 4)..];
        var picture = new SKColor[Width, Height];
        for (var index = 0; index < Width * Height; index++)
            picture[index % Width, index / Width] = BitConverter.ToUInt32(bytes[(index * 4)..]) | 0xff000000;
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
