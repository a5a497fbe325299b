namespace QuorvaneNetwork;

/// <summary>Plays a clip at a raw volume when its scene starts.</summary>
public class StartSound : Component
{
    public SoundClip? clip;
    public float volume = 1;
    public bool loopFlag;

    private SoundSource? source;

    protected override void OnCreate()
    {
        if (clip is not null)
            source = QVSoundManager.CreateSound(clip, volume, Object, loop: loopFlag);
    }

    protected override void OnFirstFrame() => source?.Play();

    protected override void OnDestroy() => source?.Object.Destroy();
}
