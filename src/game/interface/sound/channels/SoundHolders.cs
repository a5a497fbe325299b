namespace QuorvaneNetwork;

/// <summary>A channel's voices: one for each name, made when it is first registered and kept from then on.</summary>
internal sealed class SoundHolders
{
    private readonly Dictionary<string, QVSound> holders = [];

    public QVSound? Find(string name) => holders.GetValueOrDefault(name).Alive();

    public void Register(SceneObject channel, string name, SoundClip? clip, float volume, bool loop)
    {
        if (holders.ContainsKey(name))
            return;

        var holder = new SceneObject(name, channel).Add<QVSound>();
        var sound = new QVSoundComponent();
        sound.SetSound(holder.Object, clip, volume, loop);
        holder.SetSound(sound);
        holders.Add(name, holder);
    }

    /// <summary>The named voice, set to a volume and a loop flag; null when the name is unknown.</summary>
    public QVSound? Tune(string name, float volume, bool loop)
    {
        var holder = Find(name);
        holder?.Sound?.SetVolume(volume);
        holder?.Sound?.SetLoop(loop);
        return holder;
    }

    public void ApplyGameVolume()
    {
        foreach (var holder in holders.Values)
        {
            if (holder.Alive()?.Sound is { } sound)
                sound.SetVolume(sound.Voluume);
        }
    }

    public void Clear()
    {
        foreach (var holder in holders.Values)
            holder.Object.Destroy();
        holders.Clear();
    }
}
