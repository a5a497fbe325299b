/*
 * Plays one session of the real program on a virtual X server, judging it by the pixels on the
 * screen and by the sound it records to a file. The steps build on each other: the scene must be
 * lit and the sound quiet before a key is pressed, and the key is let go before the window is
 * resized. Conditions are polled through GameProcess.Until, because drawing and sound run in
 * another process.
 */
using System.Runtime.InteropServices;
using Quorvane.Harness;
using SkiaSharp;

namespace NightRounds.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Samples of the left and right channel alternate, so a second holds 2 * 48000 of them.
    /// </summary>
    private const int OneSecond = 2 * 48000;

    private readonly TemporaryFolder data = new();
    private readonly VirtualScreen screen = new();

    public void Dispose()
    {
        screen.Dispose();
        data.Dispose();
    }

    [Fact]
    public void The_real_window_draws_the_night_follows_the_keys_sounds_the_steps_and_fills_a_new_size()
    {
        // The sound library writes its mix as 16-bit samples to this file, where Mix reads it.
        data.Write("sound.conf", $"[general]\ndrivers=wave\nsample-type=int16\n[wave]\nfile={data["mix.wav"]}\n");
        using var game = new GameProcess(
            screen.Display, ["--data-dir", data.Path, "--scene", "Showroom", "--size", "1280x720"], data["sound.conf"]);

        // The scene fades in, so each colour is waited for.
        game.Until(() => IsTorchlit(screen.Look()[630, 540]) && screen.Look()[1279, 719] != SKColors.Black);
        game.Until(() => IsNightFloor(screen.Look()[300, 400]) && IsExitSign(screen.Look()[880, 85]));
        var picture = screen.Look();
        Assert.True(picture[200, 660].Blue < 32, $"The void is {picture[200, 660]}.");

        // A whole second must be nearly silent first, so that what is heard after quietUntil comes
        // from the steps.
        game.Until(() => Mix() is { Length: > OneSecond } mix && Loudest(mix[^OneSecond..]) < 8);
        var quietUntil = Mix().Length;
        // Tavi takes the torch to the west wall, and the camera goes along as far as it may.
        screen.Do("mousemove 100 100 keydown a");
        game.Until(() => screen.Look() is var now && IsExitSign(now[970, 85]) && IsNightFloor(now[630, 540]));
        game.Until(() => Loudest(Mix()[quietUntil..]) > 300);
        screen.Do("keyup a");

        // At half the size the whole corridor is still in view, and the rest of the screen is bare.
        screen.Do("search --name \"Night Rounds\" windowsize 900 360");
        // At half scale the sign's height of 85 becomes 42, and the point 1000, 400 lies outside
        // the 900 by 360 window.
        game.Until(() => IsExitSign(screen.Look()[570, 42]) && screen.Look()[1000, 400] == SKColors.Black);

        game.AskToClose();
        Assert.Equal((0, ""), game.End());
        Assert.DoesNotContain("Error", File.ReadAllText(data["log.txt"]));
    }

    private static bool IsNightFloor(SKColor color) => color.Blue is > 70 and < 130 && color.Red < color.Blue * 0.7;

    private static bool IsTorchlit(SKColor color) => color.Red > 120 && color.Red > color.Blue;

    private static bool IsExitSign(SKColor color) => color.Green > 140 && color.Green > color.Red + 40;

    /// <summary>
    /// No samples count as silence, 0, where Max alone would throw.
    /// </summary>
    private static int Loudest(short[] samples) => samples.DefaultIfEmpty().Max();

    private short[] Mix()
    {
        const int Header = 128;
        var recording = File.Exists(data["mix.wav"]) ? File.ReadAllBytes(data["mix.wav"]) : [];
        // A file that is missing or shorter than the header gives an empty array.
        return [.. MemoryMarshal.Cast<byte, short>(recording.AsSpan(Math.Min(Header, recording.Length)))];
    }
}
