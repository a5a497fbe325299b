using static QuorvaneNetwork.QVObjectSequenceData;

namespace QuorvaneNetwork;

/// <summary>
/// A world object's identity and its step in the story, and the hooks through which the player reaches its
/// behaviours. Every handler of a hook runs, in the order added, whatever the earlier ones returned.
/// </summary>
public class ObjectInstance : Component, EventListener<QVObjectStateEvent>
{
    public delegate void DelegateVoid();

    public delegate bool DelegateObject();

    /// <summary>What quests and saves know the object by; -1 leaves it unmanaged.</summary>
    public int instanceID = -1;

    public int sequence = 1;

    /// <summary>A designer's note.</summary>
    public string desc = "";

    public int InstanceID => instanceID;

    public int Sequence => sequence;

    [Transient]
    public DelegateVoid? InteractionDelegateVoid { get; set; }

    [Transient]
    public DelegateObject? InteractionDelegateObject { get; set; }

    /// <summary>Run by a door or a block when it has finished opening.</summary>
    [Transient]
    public DelegateVoid? InteractionEndDelegateVoid { get; set; }

    [Transient]
    public DelegateObject? InteractionEndDelegateObject { get; set; }

    [Transient]
    public DelegateVoid? EnterDelegateVoid { get; set; }

    [Transient]
    public DelegateObject? EnterDelegateObject { get; set; }

    private QVObjectSequenceData? Step =>
        QVObjectInstanceTable.Instance.GetSequenceDataFromObjectID(instanceID, sequence, out var row) ? row : null;

    public void InitData(int id, int step) => (instanceID, sequence) = (id, step);

    public int GetDialogueID() => Step?.dialouge_id ?? -1;

    public eActionMenu GetAction() => Step?.action ?? eActionMenu.None;

    /// <summary>Starts the dialogue of the current step, if it has one.</summary>
    public void OnDialogue() => DialogueEvent.StartIfAny(GetDialogueID());

    /// <summary>Shows or hides the object as its current step says.</summary>
    public void OnAction() => OnAction(GetAction());

    public void OnAction(eActionMenu action)
    {
        if (action != eActionMenu.None)
            Object.SetActive(action == eActionMenu.Show);
    }

    public void OnInteraction()
    {
        InteractionDelegateVoid?.Invoke();
        InteractionDelegateObject?.Invoke();
    }

    public void OnEnter()
    {
        EnterDelegateVoid?.Invoke();
        EnterDelegateObject?.Invoke();
    }

    public void OnEvent(QVObjectStateEvent change)
    {
        if (change.Target_ID != instanceID)
            return;

        sequence = change.Target_Seq;
        OnAction();
    }

    protected override void OnCreate() => this.EventStartListening();

    protected override void OnDestroy()
    {
        // No manager is made for this: at the end of a run there is none left to tell.
        if (instanceID != -1 && SingletonSlot<QVObjectManager>.Holder is { } manager)
        {
            manager.InstanceDelDataSync(this);
            manager.Del(this);
        }

        this.EventStopListening();
    }
}
