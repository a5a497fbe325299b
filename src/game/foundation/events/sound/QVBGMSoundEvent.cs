/*
 * Carries commands for the music channel: a clip is registered under its name and is then played
 * or stopped by that name. The methods copy Last and replace the fields they need, and the clip
 * overloads reduce to the name overloads.
 */
namespace QuorvaneNetwork;

/// <summary>Registers, plays or stops a piece on the music channel.</summary>
public struct QVBGMSoundEvent
{
    public enum QVBGMSoundEventEnum { SetSound, PlaySound, StopSound }

    public QVBGMSoundEventEnum Event;
    public SoundClip? Clip;
    public string SoundName;
    public float Volume;
    public float Delay;

    private static QVBGMSoundEvent Last => LastRaised<QVBGMSoundEvent>.Record;

    /// <summary>
    /// The name comes from the clip, so later calls must use that same name. Delay stays as in
    /// Record.
    /// </summary>
    public static void SetSound(SoundClip clip, float volume) =>
        Raise(Last with { Event = QVBGMSoundEventEnum.SetSound, Clip = clip, SoundName = clip.Name, Volume = volume });

    /// <summary>
    /// Clip is not replaced and may belong to another piece; SoundName identifies the one to play.
    /// </summary>
    public static void PlaySound(string soundName, float volume, float delay) => Raise(Last with
    {
        Event = QVBGMSoundEventEnum.PlaySound,
        SoundName = soundName,
        Volume = volume,
        Delay = delay,
    });

    public static void PlaySound(SoundClip clip, float volume, float delay) => PlaySound(clip.Name, volume, delay);

    public static void StopSound(string soundName) =>
        Raise(Last with { Event = QVBGMSoundEventEnum.StopSound, SoundName = soundName });

    public static void StopSound(SoundClip clip) => StopSound(clip.Name);

    private static void Raise(QVBGMSoundEvent record) => LastRaised<QVBGMSoundEvent>.Raise(record);
}
