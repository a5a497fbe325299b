using static QuorvaneNetwork.QVProductionManager;

namespace QuorvaneNetwork;

/// <summary>
/// A kind of production step. One object serves every row of its type: the manager enters it, starts it, asks it
/// once a frame whether it has ended, runs its <see cref="Event"/> and leaves it.
/// </summary>
public class QVProductionState(QVProductionManager manager) : IState
{
    protected readonly QVProductionManager manager = manager;
    protected float time;
    private bool hasGivenUp;

    public bool IsEnter { get; private set; }

    /// <summary>Whether the row is over: by the step's own test or, once it has given up, by its delay alone.</summary>
    public bool HasEnded => hasGivenUp ? DelayHasPassed : IsEventEnd();

    protected QVProductionData Row => manager.Info;

    /// <summary>The live world object that the row names.</summary>
    protected ObjectInstance? Target => QVObjectManager.Instance.GetObjectInstance(Row.object_id);

    private bool DelayHasPassed => manager.ManagerState != QVProductionManagerState.Pause && time >= Row.delay_time;

    public virtual bool OnEnter() => Switch(entered: true, QVProductionManagerState.Wait);

    public virtual bool OnExit() => Switch(entered: false, QVProductionManagerState.Active);

    /// <summary>Tells the quests that this production is playing.</summary>
    public virtual void Start() => QVQuestConditionEvent.Trigger(QVQuestConditionType.Production, Row.group_id, 1);

    /// <summary>Runs when the row has ended.</summary>
    public virtual void Event() { }

    public virtual void update(float dt) => time += dt;

    public virtual bool IsEventEnd() => DelayHasPassed;

    /// <summary>
    /// For a row that cannot run or could never end: it is logged, and the story goes on after its delay.
    /// </summary>
    public void GiveUp(string why)
    {
        Log.Error($"Production row {Row.id} is passed over: {why}.");
        hasGivenUp = true;
    }

    private bool Switch(bool entered, QVProductionManagerState state)
    {
        if (IsEnter == entered)
            return false;

        (IsEnter, time, hasGivenUp) = (entered, 0, false);
        manager.ManagerState = state;
        return true;
    }
}
