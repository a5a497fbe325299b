/*
 * Holds one quest's progress and moves it on a step at a time. QVNormalQuest's OnStart sets Wait,
 * OnEnter moves Wait to Play, and OnExit moves ClearReady to Clear. The step from Play to
 * ClearReady is made from outside, by writing through PlayData.
 */
namespace QuorvaneNetwork;

public interface IQVQuest
{
    bool OnEnter();

    bool OnExit();
}

/// <summary>One quest, on an object of its own under the quest manager.</summary>
public class QVQuestBase : Component, IQVQuest
{
    private QVPlayQuestData playData = new(-1, QVQuestState.None, QVQuestConditionType.None, -1, []);
    private bool isStart;

    /// <summary>
    /// A reference to the field itself, so a write to PlayData.cur_state changes this quest, while
    /// GetPlayData returns a copy of the struct.
    /// </summary>
    public ref QVPlayQuestData PlayData => ref playData;

    public QVPlayQuestData GetPlayData() => playData;

    public void SetPlayData(QVPlayQuestData data) => playData = data;

    /// <summary>True the first time only.</summary>
    public virtual bool OnStart()
    {
        if (isStart)
            return false;
        isStart = true;
        return true;
    }

    public virtual bool OnEnter() => MoveIf(CheckQuest(), QVQuestState.Play);

    public virtual bool CheckQuest() => playData.cur_state == QVQuestState.Wait;

    public virtual bool ClearQuest()
    {
        if (playData.cur_state is < QVQuestState.Wait or > QVQuestState.Clear)
            Log.Info("Error : NoInit");
        return playData.cur_state == QVQuestState.ClearReady;
    }

    /// <summary>
    /// From any state but ClearReady it returns false and leaves the state alone.
    /// </summary>
    public virtual bool OnExit() => MoveIf(ClearQuest(), QVQuestState.Clear);

    protected bool MoveIf(bool allowed, QVQuestState state)
    {
        if (allowed)
            playData.cur_state = state;
        return allowed;
    }
}

/// <summary>The one kind of quest that the story uses.</summary>
public class QVNormalQuest : QVQuestBase
{
    public override bool OnStart() => MoveIf(base.OnStart(), QVQuestState.Wait);
}
