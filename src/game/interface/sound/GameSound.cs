namespace QuorvaneNetwork;

/// <summary>What the channels and the emitters have in common.</summary>
internal static class GameSound
{
    /// <summary>The volume that the player chose in the settings.</summary>
    public static float Volume => QVGameDataManager.Instance.GameVolume;

    /// <summary>Gives an object a source that waits to be played.</summary>
    public static SoundSource AddSource(this SceneObject owner, SoundClip clip, float volume = 1, bool loop = false) =>
        owner.Add<SoundSource>(source => (source.Clip, source.Volume, source.Loop) = (clip, volume, loop));

    public static void SetSounds(this List<QVSoundData> sounds)
    {
        foreach (var sound in sounds)
            sound.SetSound();
    }
}
