namespace QuorvaneNetwork;

/// <summary>The language changed: every visible text must be fetched again.</summary>
public struct QVLanguageEvent
{
    public enum QVLanguageEnum { Refresh }

    public QVLanguageEnum Event;

    public static void Trigger(QVLanguageEnum kind) => EventManager.TriggerEvent(new QVLanguageEvent { Event = kind });
}
