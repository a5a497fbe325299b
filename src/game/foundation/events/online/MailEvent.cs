namespace QuorvaneNetwork;

/// <summary>Tells the mail button whether there is mail to collect.</summary>
public struct MailEvent
{
    public enum eMailEvent { None, Refresh, Complate_Buy }

    public eMailEvent Event;
    public bool isNotice;

    public static void Trigger(eMailEvent kind, bool isNotice) =>
        EventManager.TriggerEvent(new MailEvent { Event = kind, isNotice = isNotice });
}
