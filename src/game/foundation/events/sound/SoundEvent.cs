/*
 * Passes a sound source itself, not a name, to EventManager in a new record, with the kind telling
 * an ordinary sound from a background one.
 */
namespace QuorvaneNetwork;

/// <summary>Hands a sound source to the older sound manager.</summary>
public struct SoundEvent
{
    public enum SoundEventEnum { StartSound, StartBackgroundSound }

    public SoundEventEnum Event;
    public SoundSource Sound;

    public static void StartSound(SoundSource sound) => Raise(SoundEventEnum.StartSound, sound);

    public static void StartBackgroundSound(SoundSource sound) => Raise(SoundEventEnum.StartBackgroundSound, sound);

    private static void Raise(SoundEventEnum kind, SoundSource sound) =>
        EventManager.TriggerEvent(new SoundEvent { Event = kind, Sound = sound });
}
