/*
 * Builds a choice of clips for each floor on the first frame, plays the one for the current floor
 * at each step, and tears its sounds down with the component.
 */
namespace QuorvaneNetwork;

/// <summary>The older footsteps and torch click, on sources of their own at a raw volume.</summary>
public class PlayerSound : Footsteps
{
    public float volume = 1;
    public List<FootSound> footSounds = [];
    public SoundClip? flashLightSound;

    private readonly FootstepSets<RandomSound> dicFootSounds = new();
    private SoundSource? FlashLightSound;

    public override void PlayFootWalkSound() => dicFootSounds.For(FootWalk)?.Play();

    public void PlayFlashLightSound() => FlashLightSound?.Play();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var set in footSounds)
            dicFootSounds.Add(Choice(set.clips));
        if (flashLightSound is not null)
            FlashLightSound = QVSoundManager.CreateSound(flashLightSound, volume, Object, name: "FlashLightSound");
    }

    protected override void OnDestroy()
    {
        // CreateSound moved this object under the lasting manager, so it would outlive the scene
        // if it weren't destroyed here.
        FlashLightSound?.Object.Destroy();
        foreach (var set in dicFootSounds.All)
            set.DestorySound();
    }

    private RandomSound? Choice(List<SoundClip?>? clips)
    {
        // A null still takes its place, so later sets keep their positions; that floor falls back
        // to the first set with clips.
        if (clips is not { Count: > 0 })
            return null;

        var choice = new RandomSound();
        choice.SetSound(clips, Object, volume);
        return choice;
    }

    public struct FootSound
    {
        public List<SoundClip?>? clips;
    }
}
