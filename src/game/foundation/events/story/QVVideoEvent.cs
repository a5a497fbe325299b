/*
 * Carries commands for the scene's video and its controller. Each method copies Last, sets Event
 * and raises the copy; PlayVideo alone also sets Volume, so the other commands repeat the volume
 * found in Record.
 */
namespace QuorvaneNetwork;

/// <summary>Starts or stops the scene's video.</summary>
public struct QVVideoEvent
{
    public enum QVVideoEventEnum { InitVideoSetting, PlayVideo, StopVideo, PlayController, StopController }

    public QVVideoEventEnum Event;
    public float Volume;

    private static QVVideoEvent Last => LastRaised<QVVideoEvent>.Record;

    public static void InitVideo() => Raise(Last with { Event = QVVideoEventEnum.InitVideoSetting });

    /// <summary>
    /// The volume is passed on as given, with no clamping here.
    /// </summary>
    public static void PlayVideo(float volume) =>
        Raise(Last with { Event = QVVideoEventEnum.PlayVideo, Volume = volume });

    public static void StopVideo() => Raise(Last with { Event = QVVideoEventEnum.StopVideo });

    public static void PlayController() => Raise(Last with { Event = QVVideoEventEnum.PlayController });

    public static void StopController() => Raise(Last with { Event = QVVideoEventEnum.StopController });

    private static void Raise(QVVideoEvent record) => LastRaised<QVVideoEvent>.Raise(record);
}
