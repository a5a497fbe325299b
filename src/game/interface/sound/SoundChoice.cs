/*
 * Draws an effect for a play and remembers it, so that a later stop names the clip that was last
 * started; subclasses adjust the drawn copy through AsPlayed.
 */
namespace QuorvaneNetwork;

/// <summary>Several effects, of which each play draws one for the effect channel.</summary>
public abstract class SoundChoice : SoundComponent
{
    public List<QVSoundData> Sounds = [];

    private QVSoundData curSound;

    public virtual void SetSound(List<QVSoundData> sounds)
    {
        Sounds = sounds;
        SetSound();
    }

    public virtual void SetSound() => Sounds.SetSounds();

    public override void Play()
    {
        if (Sounds.Count == 0)
            return;

        curSound = AsPlayed(Dice.Pick(Sounds));
        curSound.PlaySound();
    }

    public override void Stop()
    {
        curSound.StopSound();
        // A default has no clip, so another stop does nothing.
        curSound = default;
    }

    protected virtual QVSoundData AsPlayed(QVSoundData drawn) => drawn;
}
