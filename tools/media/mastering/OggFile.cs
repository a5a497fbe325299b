/*
 * Streams a mix to the oggenc process as raw 16-bit samples, one from each channel in turn.
 */
using System.Diagnostics;

namespace Quorvane.Media;

/// <summary>Writes a mix as Ogg Vorbis through oggenc. The same mix gives the same bytes.</summary>
public static class OggFile
{
    public static void Write(string path, Mix mix)
    {
        // Raw input has no header, so channels and rate must be given. The fixed serial keeps the
        // bytes repeatable.
        string[] arguments =
        [
            "--quiet", "--raw", $"--raw-chan={mix.Channels.Count}", $"--raw-rate={Wave.Rate}",
            "--quality=4", "--serial=1", $"--output={path}", "-",
        ];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        // Disposing the writer closes the pipe, which tells oggenc that the sound is over; waiting
        // before that would hang.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            var count = Wave.Count(mix.Seconds);
            var channels = mix.Channels.Select(channel => channel.Samples).ToArray();
            for (var i = 0; i < count; i++)
            {
                // A channel shorter than the mix is filled up with silence.
                foreach (var samples in channels)
                    input.Write((short)Math.Round(Math.Clamp(samples.ElementAtOrDefault(i), -1, 1) * short.MaxValue));
            }
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }
}
