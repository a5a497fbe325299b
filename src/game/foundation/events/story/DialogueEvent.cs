namespace QuorvaneNetwork;

/// <summary>Starts a dialogue, or holds and releases the one that runs.</summary>
public struct DialogueEvent
{
    public enum DialogueEventEnum { Index, Pause, Active }

    public DialogueEventEnum Event;
    public int Index;

    public static void IndexDiagloue(int index) => Raise(DialogueEventEnum.Index, index);

    /// <summary>Starts a dialogue that content may leave out by giving no id above 0.</summary>
    public static void StartIfAny(int index)
    {
        if (index > 0)
            IndexDiagloue(index);
    }

    public static void PauseDialouge() => Raise(DialogueEventEnum.Pause, 0);

    public static void ActiveDialouge() => Raise(DialogueEventEnum.Active, 0);

    private static void Raise(DialogueEventEnum kind, int index) =>
        EventManager.TriggerEvent(new DialogueEvent { Event = kind, Index = index });
}
