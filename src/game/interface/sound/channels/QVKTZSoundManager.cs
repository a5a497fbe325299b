/*
 * Turns effect events into voices looked up by name, and keeps at most one pending delayed play
 * for each name. A sound must be registered before it is played: an unknown name is silently
 * ignored. OnAwake drops the voices and the pending plays, so sounds need registering again after
 * it.
 */
namespace QuorvaneNetwork;

/// <summary>The effect channel: one voice for each sound name, kept for the whole run.</summary>
public class QVKTZSoundManager : QVPersistentSingleton<QVKTZSoundManager>, IQVManager, EventListener<QVSoundEvent>
{
    private readonly SoundHolders sources = new();
    private readonly Dictionary<string, Sequence> delaySources = [];

    public bool IsPause { get; private set; }

    public bool OnAwake()
    {
        sources.Clear();
        CancelAllDelays();
        return UnPause();
    }

    public bool OnStart() => true;

    public bool Pause()
    {
        IsPause = true;
        // Pending plays are dropped for good: UnPause doesn't bring them back. Voices already
        // sounding aren't stopped here.
        CancelAllDelays();
        return true;
    }

    public bool UnPause()
    {
        IsPause = false;
        return true;
    }

    public void OnEvent(QVSoundEvent e)
    {
        switch (e.Event)
        {
            case QVSoundEvent.QVSoundEventEnum.SetSound:
                sources.Register(Object, e.SoundName, e.Clip, e.Volume, e.Loop);
                break;
            case QVSoundEvent.QVSoundEventEnum.PlaySound:
                // A new request replaces the one still waiting: asking with a delay of 2 and then
                // of 0 plays once, at once.
                CancelDelay(e.SoundName);
                if (e.Delay <= 0)
                    Play(e.SoundName, e.Volume, e.Loop);
                else if (sources.Find(e.SoundName) is not null)
                    delaySources[e.SoundName] = StartSequence(DelaySound(e.SoundName, e.Volume, e.Loop, e.Delay));
                break;
            case QVSoundEvent.QVSoundEventEnum.StopSound:
                CancelDelay(e.SoundName);
                sources.Find(e.SoundName)?.Stop();
                break;
        }
    }

    public IEnumerator<Wait> DelaySound(string name, float volume, bool loop, float delay)
    {
        yield return Wait.Seconds(delay);
        Play(name, volume, loop);
        // Forgets itself once played, so that the table holds only sequences still waiting.
        delaySources.Remove(name);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Only the instance in charge goes on to listen; a second listener would handle the same
        // events again.
        if (!IsInstance)
            return;

        OnAwake();
        this.EventStartListening();
    }

    protected override void OnDestroy() => this.EventStopListening();

    private void Play(string name, float volume, bool loop)
    {
        // Stopped first, so that what was still sounding fades at its old volume.
        sources.Find(name)?.Stop();
        sources.Tune(name, volume, loop)?.Play();
    }

    private void CancelDelay(string name)
    {
        if (delaySources.Remove(name, out var pending))
            pending.Stop();
    }

    private void CancelAllDelays()
    {
        foreach (var pending in delaySources.Values)
            pending.Stop();
        delaySources.Clear();
    }
}
