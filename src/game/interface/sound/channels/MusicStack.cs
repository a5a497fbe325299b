namespace QuorvaneNetwork;

/// <summary>The music that has been asked for. The latest plays; after a stop, the top one starts anew.</summary>
/// <param name="stopsTopOnly">Whether a stop must name the top music. If not, it removes its oldest request.</param>
internal sealed class MusicStack(bool stopsTopOnly)
{
    private readonly SoundHolders sources = new();
    private readonly List<QVSound> stack = [];

    private QVSound? Top => stack.Count > 0 ? stack[^1] : null;

    public void Obey(in QVBGMSoundEvent e, SceneObject channel)
    {
        switch (e.Event)
        {
            case QVBGMSoundEvent.QVBGMSoundEventEnum.SetSound:
                sources.Register(channel, e.SoundName, e.Clip, e.Volume, loop: true);
                break;
            case QVBGMSoundEvent.QVBGMSoundEventEnum.PlaySound:
                Play(e.SoundName, e.Volume);
                break;
            case QVBGMSoundEvent.QVBGMSoundEventEnum.StopSound:
                Stop(e.SoundName);
                break;
        }
    }

    public void ApplyGameVolume() => sources.ApplyGameVolume();

    // Asking again for the music on top only changes its volume: that is how callers fade it.
    private void Play(string name, float volume)
    {
        if (sources.Tune(name, volume, loop: true) is not { } music || music == Top)
            return;

        Top?.Stop();
        music.Play();
        stack.Add(music);
    }

    private void Stop(string name)
    {
        if (sources.Find(name) is not { } music || !(stopsTopOnly ? music == Top : stack.Contains(music)))
            return;

        stack.RemoveAt(stopsTopOnly ? stack.Count - 1 : stack.IndexOf(music));
        music.Stop();
        Top?.Play();
    }
}
