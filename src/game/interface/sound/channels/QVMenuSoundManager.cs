/*
 * Passes music events to a stack on which a stop counts only when it names the top music, and
 * sends numbered effects to the effect channel after registering them on the first frame.
 */
namespace QuorvaneNetwork;

/// <summary>The title scene's music channel, and the effects that its controls play by number.</summary>
public class QVMenuSoundManager : Component, EventListener<QVBGMSoundEvent>
{
    public QVBGMSoundData defaultBGM;
    public List<QVSoundData> bgmDatas = [];

    private readonly MusicStack music = new(stopsTopOnly: true);

    /// <summary>
    /// An index outside the list gives data without a clip, which plays nothing.
    /// </summary>
    public void PlayEffect(int index) => bgmDatas.ElementAtOrDefault(index).PlaySound();

    public void StopBGM() => defaultBGM.StopSound();

    public void SetVolume() => music.ApplyGameVolume();

    public void OnEvent(QVBGMSoundEvent e) => music.Obey(e, Object);

    protected override void OnCreate() => this.EventStartListening();

    protected override void OnFirstFrame()
    {
        defaultBGM.SetSound();
        defaultBGM.PlaySound();
        bgmDatas.SetSounds();
    }

    protected override void OnDestroy() => this.EventStopListening();
}
