namespace QuorvaneNetwork;

/// <summary>A camera saw the player.</summary>
public struct CCTVEvent
{
    public static void NurseCall() => EventManager.TriggerEvent(new CCTVEvent());
}
