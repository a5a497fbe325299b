namespace QuorvaneNetwork;

/// <summary>The older sound manager: a lasting parent for the sources that components make for themselves.</summary>
public class QVSoundManager : QVPersistentSingleton<QVSoundManager>, EventListener<SoundEvent>
{
    private const string BackgroundKey = "StartBackgroundSound";

    private readonly Dictionary<string, SoundSource> sources = [];
    private readonly Dictionary<string, SoundSource> playSounds = [];

    public IReadOnlyDictionary<string, SoundSource> Sources => sources;

    /// <summary>Names a source's object and moves it under the manager, where it outlives its scene.</summary>
    public static void AddSound(SoundSource? source, SceneObject? parentObject, int index, string name)
    {
        if (source.Alive() is not { Object: var holder } || parentObject.Alive() is not { } parent)
            return;

        holder.Name = $"{(string.IsNullOrEmpty(name) ? parent.Name : name)} Sound{index}";
        holder.SetParent(Instance.Object);
    }

    /// <summary>Makes a source at a raw volume and adds it. Its owner destroys its object when done.</summary>
    public static SoundSource CreateSound(
        SoundClip clip, float volume, SceneObject parentObject, int index = 0, string name = "", bool loop = false)
    {
        var source = new SceneObject(clip.Name).AddSource(clip, volume, loop);
        AddSound(source, parentObject, index, name);
        return source;
    }

    public void LoadAudioSource(string soundPath)
    {
        if (Assets.Find<SoundClip>("sound/" + soundPath) is { } clip)
            sources[soundPath] = new SceneObject(soundPath, Object).AddSource(clip);
    }

    /// <summary>Does nothing: the older sources keep their raw volumes.</summary>
    public void SetVolume()
    {
    }

    public void OnEvent(SoundEvent e)
    {
        if (e.Sound.Alive() is null)
            return;

        var background = e.Event == SoundEvent.SoundEventEnum.StartBackgroundSound;
        var key = background ? BackgroundKey : e.Sound.Object.Name;
        var before = playSounds.GetValueOrDefault(key);
        if (background && before == e.Sound)
            return;

        before?.Stop();
        playSounds[key] = e.Sound;
        e.Sound.Play();
    }

    protected override void OnEnable() => this.EventStartListening();

    protected override void OnDisable() => this.EventStopListening();
}
