/*
 * Passes music events to a stack in which a stop removes the oldest request for the named music,
 * and counts down each random noise every frame.
 */
namespace QuorvaneNetwork;

/// <summary>The game scene's music channel and its random noises. Both go on during a pause.</summary>
public class QVBGMManager : QVManagerBase, EventListener<QVBGMSoundEvent>
{
    public QVBGMSoundData defaultBGM;
    public List<QVRandomBGM> bgmDatas = [];

    private readonly MusicStack music = new(stopsTopOnly: false);

    public override bool OnAwake() => UnPause();

    public override bool OnStart()
    {
        // Registered before it is played, because the stack ignores a request for a name it
        // doesn't know.
        defaultBGM.SetSound();
        foreach (var extra in bgmDatas)
            extra.sound.SetSound();
        defaultBGM.PlaySound();
        return true;
    }

    public override bool Pause() => SetPaused(true);

    public override bool UnPause() => SetPaused(false);

    public void SetVolume() => music.ApplyGameVolume();

    public void OnEvent(QVBGMSoundEvent e) => music.Obey(e, Object);

    protected override void OnCreate() => this.EventStartListening();

    protected override void OnFirstFrame()
    {
        // Without a first draw, a wait left at zero would play its noise on the first frame.
        foreach (var extra in bgmDatas)
            extra.DrawDelay();
    }

    protected override void OnFrame()
    {
        foreach (var extra in bgmDatas)
            extra.Advance(Time.Delta);
    }

    protected override void OnDestroy() => this.EventStopListening();
}
