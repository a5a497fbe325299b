/*
 * Plays a step drawn from the set for the current floor, through the effect channel.
 */
namespace QuorvaneNetwork;

/// <summary>The nurse's footsteps on the effect channel: equally loud wherever she is.</summary>
public class QVNurseSound : Footsteps
{
    public List<FootSound> footSounds = [];
    public float settingVolume;

    private readonly FootstepSets<QVRandomSound> dicFootSounds = new();

    public override void PlayFootWalkSound()
    {
        var set = dicFootSounds.For(FootWalk);
        // Set at every step, so a changed setting counts from the next one; at 0 the set stays
        // silent.
        set?.SetVolume(settingVolume);
        set?.Play();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var set in footSounds)
            dicFootSounds.Add(Register(set.clips, settingVolume));
    }

    public struct FootSound
    {
        public List<QVSoundData>? clips;
    }
}
