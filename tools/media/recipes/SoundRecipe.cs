namespace Quorvane.Media;

/// <summary>One sound: how it is synthesised, and how loud it is to be, in decibels below full scale.</summary>
public sealed record SoundRecipe(string Name, double Level, Func<Mix> Synthesise, bool Loops = false) : IRecipe
{
    private const float Inaudible = 0.0003f;

    /// <summary>A loop is levelled by its average, any other sound by its loudest moment.</summary>
    public Mix Render()
    {
        var mix = Synthesise();
        if (!Loops)
            mix.Each((channel, _) => channel.HighPass(30));
        Loudness.Raise(mix, Level - Measure(mix));
        return Loops ? mix : Trim(mix);
    }

    public string Make(string contentFolder)
    {
        var mix = Render();
        var folder = Directory.CreateDirectory(Path.Combine(contentFolder, "sound"));
        OggFile.Write(Path.Combine(folder.FullName, Name + ".ogg"), mix);
        return $"{mix.Seconds,6:F2} s  loudness {Measure(mix):F1} (aim {Level})  peak {Loudness.Peak(mix):F1}";
    }

    private double Measure(Mix mix) => Loops ? Loudness.Average(mix) : Loudness.Loudest(mix);

    private static Mix Trim(Mix mix)
    {
        var last = mix.Channels.Max(channel => Array.FindLastIndex(channel.Samples, s => Math.Abs(s) > Inaudible));
        return mix.Each((channel, _) => channel.Cut((double)last / Wave.Rate + 0.02).Fade(0, 0.02));
    }
}
