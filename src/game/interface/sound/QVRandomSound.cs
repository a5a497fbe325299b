namespace QuorvaneNetwork;

/// <summary>A choice of effects that all play at this sound's volume and loop flag, not at their own.</summary>
public class QVRandomSound : SoundChoice
{
    public float volume;
    public bool loop;

    public override void SetVolume(float volume) => this.volume = volume;

    public override void SetLoop(bool loop) => this.loop = loop;

    public override void Play()
    {
        if (volume > 0)
            base.Play();
    }

    protected override QVSoundData AsPlayed(QVSoundData drawn) => drawn with { volume = volume, loop = loop };
}
