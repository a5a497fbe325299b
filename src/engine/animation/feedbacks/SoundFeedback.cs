namespace Quorvane.Engine;

/// <summary>Plays a sound source at a volume drawn from a range.</summary>
public sealed class SoundFeedback : FeedbackStep
{
    public SoundSource? Source { get; set; }
    public float MinVolume { get; set; } = 1;
    public float MaxVolume { get; set; } = 1;

    protected override void CustomPlayFeedback(Vector2 position, float attenuation)
    {
        if (Source.Alive() is not { } source)
            return;
        source.Volume = Dice.Range(MinVolume, MaxVolume) * attenuation;
        source.Play();
    }
}
