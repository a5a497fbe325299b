namespace QuorvaneNetwork;

/// <summary>
/// The latest record of a type whose helpers write only some fields. The other fields carry over from one raise to
/// the next, so a listener reads only those of the kind that it receives.
/// </summary>
internal static class LastRaised<T> where T : struct
{
    private static readonly PerRun<T> record = new();

    public static T Record => record.Value;

    public static void Raise(T next)
    {
        record.Value = next;
        EventManager.TriggerEvent(next);
    }
}
