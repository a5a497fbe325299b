/*
 * Carries commands for the effect channel: register a clip under its name, then play or stop it by
 * that name. The methods copy Last, override the fields for their command and raise the result, so
 * the remaining fields may come from an earlier sound.
 */
namespace QuorvaneNetwork;

/// <summary>Registers, plays or stops a sound on the effect channel.</summary>
public struct QVSoundEvent
{
    public enum QVSoundEventEnum { SetSound, PlaySound, StopSound }

    public QVSoundEventEnum Event;
    public SoundClip? Clip;
    public string SoundName;
    public float Volume;
    public bool Loop;
    public float Delay;

    private static QVSoundEvent Last => LastRaised<QVSoundEvent>.Record;

    /// <summary>
    /// Stores the clip together with its volume and loop setting. The clip must not be null,
    /// because its name is read here.
    /// </summary>
    public static void SetSound(SoundClip clip, float volume, bool loop) => Raise(Last with
    {
        Event = QVSoundEventEnum.SetSound,
        Clip = clip,
        SoundName = clip.Name,
        Volume = volume,
        Loop = loop,
    });

    /// <summary>
    /// Volume and Loop come from this call, not from the values given at registration.
    /// </summary>
    public static void PlaySound(string soundName, float volume, bool loop, float delay) => Raise(Last with
    {
        Event = QVSoundEventEnum.PlaySound,
        SoundName = soundName,
        Volume = volume,
        Loop = loop,
        Delay = delay,
    });

    public static void PlaySound(SoundClip clip, float volume, bool loop, float delay) =>
        PlaySound(clip.Name, volume, loop, delay);

    /// <summary>
    /// Volume, Loop, Delay and Clip are left over from Record and do not describe the sound being
    /// stopped.
    /// </summary>
    public static void StopSound(string soundName) =>
        Raise(Last with { Event = QVSoundEventEnum.StopSound, SoundName = soundName });

    public static void StopSound(SoundClip clip) => StopSound(clip.Name);

    private static void Raise(QVSoundEvent record) => LastRaised<QVSoundEvent>.Raise(record);
}
