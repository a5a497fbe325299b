namespace Quorvane.Media;

/// <summary>The room around a sound: eight delay lines that feed each other and lose their highs as they go.</summary>
public static class Reverb
{
    private static readonly int[] Delays = [1087, 1283, 1511, 1747, 1993, 2269, 2591, 2903];
    private static readonly int[] Diffusers = [113, 241, 379, 557];

    /// <summary>Adds an echo that takes so long to die. Each ear has a room of a slightly different size.</summary>
    public static Wave Room(this Wave wave, double seconds, double wet, int ear = 0)
    {
        var lines = Array.ConvertAll(Delays, delay => new double[delay + 46 * ear]);
        var losses = Array.ConvertAll(lines, line => Math.Pow(0.001, line.Length / (seconds * Wave.Rate)));
        var heard = new double[lines.Length];
        var n = 0;
        var echo = Diffusers.Aggregate(new Wave(wave.Seconds + seconds).Add(wave), Diffuse).Map((sample, _) =>
        {
            double sum = 0, output = 0;
            for (var i = 0; i < lines.Length; i++)
            {
                heard[i] += 0.6 * (lines[i][n % lines[i].Length] * losses[i] - heard[i]);
                sum += heard[i];
                output += i % 2 == 0 ? heard[i] : -heard[i];
            }
            for (var i = 0; i < lines.Length; i++)
                lines[i][n % lines[i].Length] = sample + heard[(i + 3) % lines.Length] - sum * 2 / lines.Length;
            n++;
            return output / 3;
        });
        return wave.Add(echo.HighPass(140).Fade(0, 0.05), gain: wet);
    }

    private static Wave Diffuse(Wave wave, int delay)
    {
        var line = new double[delay];
        var n = 0;
        return wave.Map((sample, _) =>
        {
            var delayed = line[n];
            var fed = line[n] = sample + 0.6 * delayed;
            n = (n + 1) % delay;
            return delayed - 0.6 * fed;
        });
    }
}
