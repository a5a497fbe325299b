namespace Quorvane.Engine;

/// <summary>One clip on its way through the mixer.</summary>
internal struct MixerVoice(in SoundCommand play)
{
    public readonly int Id = play.Voice;
    public readonly SoundClip Clip = play.Clip;
    public SoundLevels Levels = play.Levels;

    /// <summary>Stopped or restarted: it fades out over one more block, because a sudden end would click.</summary>
    public bool Ending;

    private double frame = (double)play.Position * play.Clip.Rate;
    private Vector2? lastGains;

    /// <summary>Adds the next stretch to a stereo block, and says whether more is to come.</summary>
    public bool AddTo(Span<float> block, ClipSamples samples)
    {
        var count = block.Length / 2;
        var step = (double)Levels.Pitch * Clip.Rate / Mixer.Rate;
        var target = Ending ? Vector2.Zero : Levels.Volume * new Vector2(Share(-Levels.Pan), Share(Levels.Pan));
        var gains = lastGains ?? target;
        var change = (target - gains) / count;
        lastGains = target;

        samples.DecodeAheadOf((int)(frame + step * count), (int)frame);
        for (var i = 0; i < count; i++, frame += step, gains += change)
        {
            if (frame >= samples.Count)
            {
                if (!Levels.Loop || samples.Count == 0)
                    return false;
                frame %= samples.Count;
            }
            var whole = (int)frame;
            var pair = Vector2.Lerp(samples[whole], samples[(whole + 1) % samples.Count], (float)(frame - whole));
            block[2 * i] += pair.X * gains.X;
            block[2 * i + 1] += pair.Y * gains.Y;
        }
        return !Ending;
    }

    // The two ears' powers add up to the same at every pan, and each has gain 1 in the middle.
    private static float Share(float toward) => MathF.Sqrt(1 + toward);
}
