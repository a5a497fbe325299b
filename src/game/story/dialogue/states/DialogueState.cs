namespace QuorvaneNetwork;

/// <summary>How the lines of one type behave. While one is up, its state holds a pause lock.</summary>
public class DialogueState(DialogueManager manager) : IState
{
    protected readonly DialogueManager manager = manager;

    public bool IsEnter { get; private set; }

    public virtual bool OnEnter() => Switch(entered: true, PauseEvent.PauseEventEnum.Pause);

    public virtual bool OnExit() => Switch(entered: false, PauseEvent.PauseEventEnum.UnPause);

    /// <summary>The line has become the current one.</summary>
    public virtual void Start() { }

    /// <summary>The line has been clicked on, which the quests hear of.</summary>
    public virtual void Event()
    {
        if (manager.Info is { } line)
            QVQuestConditionEvent.Trigger(QVQuestConditionType.Dialogue, line.index, 1);
    }

    public virtual void update(float dt) { }

    /// <summary>True refuses the change to another state.</summary>
    public virtual bool IsChangeState(DialogueState next) => false;

    private bool Switch(bool entered, PauseEvent.PauseEventEnum pause)
    {
        if (IsEnter == entered)
            return false;

        IsEnter = entered;
        PauseEvent.Trigger(pause, typeof(DialogueManager));
        return true;
    }
}
