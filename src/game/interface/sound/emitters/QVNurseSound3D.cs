namespace QuorvaneNetwork;

/// <summary>The nurse's footsteps on sources that walk with her, so that the player hears where she is.</summary>
public class QVNurseSound3D : QVNurseSound
{
    public List<SoundSource?> Sounds = [];

    public override void PlayFootWalkSound()
    {
        if (Sounds.Count == 0 || Dice.Pick(Sounds).Alive() is not { } step)
            return;

        step.Volume = GameSound.Volume;
        step.Play();
    }

    /// <summary>Does nothing: each step takes the game's volume as it is played.</summary>
    public void SetVolume()
    {
    }
}
