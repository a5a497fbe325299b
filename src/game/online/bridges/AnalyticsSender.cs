namespace QuorvaneNetwork;

/// <summary>The game's analytics events. None of them is sent anywhere.</summary>
public class AnalyticsSender : QVPersistentSingleton<AnalyticsSender>
{
    public void SendClearQeuestEvent(int quest)
    {
    }

    public void SendNoAdEvent(int place)
    {
    }
}
