namespace QuorvaneNetwork.Tools;

/// <summary>
/// The base of every usable object and every unit. It hooks into the <see cref="ObjectInstance"/> beside it and gives
/// all of them one flow: a check, the quest condition, then the object's utilities.
/// </summary>
public class QVObjectBase : Component, IQVObject
{
    protected ObjectInstance? instance;

    private List<IQVObjectUtil>? utilList;

    private List<IQVObjectUtil> Utilities => utilList ??= Object.GetAll<IQVObjectUtil>();

    public virtual bool Init()
    {
        instance = Object.Get<ObjectInstance>();
        Utilities.ForEach(utility => utility.OnAwake());
        return true;
    }

    public virtual bool InteractionConnect()
    {
        instance?.InteractionDelegateObject += OnInteraction;
        return instance is not null;
    }

    public virtual bool EnterConnect()
    {
        instance?.EnterDelegateObject += OnEnter;
        return instance is not null;
    }

    public virtual bool OnInteraction()
    {
        if (!InteractionCheck())
            return false;

        ReportToQuests(QVQuestConditionType.Interaction);
        Utilities.ForEach(utility => utility.OnInteraction());
        return true;
    }

    /// <summary>Asks every utility, even after one has refused, so that each can say why.</summary>
    public virtual bool InteractionCheck()
    {
        var allowed = true;
        foreach (var utility in Utilities)
            allowed &= utility.OnInteractionCheck();
        return allowed;
    }

    public virtual bool OnEnter()
    {
        if (!OnEnterCheck())
            return false;

        ReportToQuests(QVQuestConditionType.Enter);
        Utilities.ForEach(utility => utility.OnEnter());
        return true;
    }

    public virtual bool OnEnterCheck() =>
        QVGameDataManager.Instance.GetCurGameState() is eGameState.Play or eGameState.Puzzle or eGameState.Tutorial;

    public virtual bool OnExit()
    {
        Utilities.ForEach(utility => utility.OnExit());
        return true;
    }

    public virtual bool OnEvent()
    {
        Utilities.ForEach(utility => utility.OnEvent());
        return true;
    }

    /// <summary>The object came into the player's view.</summary>
    public virtual void ShowEffectUI() { }

    /// <summary>The object left the player's view.</summary>
    public virtual void HideEffectUI() { }

    protected override void OnCreate()
    {
        Init();
        EnterConnect();
        InteractionConnect();
    }

    /// <summary>Has each use start the step's dialogue first, and end with <see cref="OnEvent"/>.</summary>
    protected bool ConnectDialogueAndEvent()
    {
        instance?.InteractionDelegateVoid += instance.OnDialogue;
        instance?.InteractionDelegateObject += OnEvent;
        return instance is not null;
    }

    protected void ReportToQuests(QVQuestConditionType deed)
    {
        if (instance is { instanceID: > 0 })
            QVQuestConditionEvent.Trigger(deed, instance.instanceID, 1);
    }
}
