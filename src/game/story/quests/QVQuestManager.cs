/*
 * Keeps the live and the cleared quests and drives them by two kinds of event. A deed raises the
 * counts of the live quests; when a quest's conditions are met, a ClearReady event follows, and
 * then a Clear event, either at once when the quest table gives no clear deed or when the matching
 * deed arrives. QuestClear runs the clear tables, which may start or clear other quests, then
 * moves the quest to Clear and raises a QuestClear deed of its own. RemoveQuest shelves it at the
 * end of the frame. OnAwake loads the tables that these steps look up.
 */
namespace QuorvaneNetwork;

/// <summary>
/// Counts the player's deeds towards the live quests, and moves the story on when one clears. It goes on counting
/// while the game is paused.
/// </summary>
/// <remarks>
/// Clearing a quest raises events that come straight back here. So every walk over the live quests takes a snapshot,
/// and cleared quests stay live until the end of the frame.
/// </remarks>
public partial class QVQuestManager
    : QVManagerBase, EventListener<QVQuestConditionEvent>, EventListener<QVQuestStateEvent>
{
    /// <summary>The orders up to this one are the first chapter, which the server is not told of.</summary>
    private const int LastUnreportedOrder = 1000;

    private readonly OrderedDictionary<int, QVQuestBase> playQuestList = [];
    private readonly List<int> clearQuestList = [];
    private readonly List<QVQuestBase> clearObjectList = [];
    private readonly HashSet<int> clearing = [];
    private Sequence? removal;

    public QVQuestTable QuestTable { get; } = new();
    public QVQuestConditionTable QuestConditionTable { get; } = new();
    public QVClearQuestTable ClearQuestTable { get; } = new();
    public QVClearObjectTable ClearObjectTable { get; } = new();
    public QVClearDialogueTable ClearDialogueTable { get; } = new();
    public QVQuestNotieTable QuestNotieTable { get; } = new();

    public IReadOnlyList<int> ClearQuestList => clearQuestList;

    public IReadOnlyDictionary<int, QVQuestBase> GetPlayQuestList() => playQuestList;

    public bool IsClearQuest(int quest_id) => clearQuestList.Contains(quest_id);

    /// <summary>
    /// False for a quest that is ClearReady, though it is still live; QuestClearReady relies on
    /// this to ignore a repeated event.
    /// </summary>
    public bool IsQuestPlaying(int quest_no) => Live(quest_no)?.PlayData.cur_state == QVQuestState.Play;

    public override bool OnAwake()
    {
        notieUI = Find.First<QVQuestNotieUI>();
        clearQuestList.Clear();
        clearObjectList.Clear();
        QuestTable.Reload();
        QuestConditionTable.Reload();
        ClearQuestTable.Reload();
        ClearObjectTable.Reload();
        ClearDialogueTable.Reload();
        QuestNotieTable.Reload();
        playQuestList.Clear();
        return true;
    }

    public override bool Pause() => SetPaused(true);

    public override bool UnPause() => SetPaused(false);

    public void OnEvent(QVQuestStateEvent command)
    {
        switch (command.Type)
        {
            case QVQuestState.None or QVQuestState.Wait: QuestWait(command.Target_ID); break;
            case QVQuestState.Play: QuestStart(command.Target_ID); break;
            case QVQuestState.ClearReady: QuestClearReady(command.Target_ID); break;
            case QVQuestState.Clear: QuestClear(command.Target_ID); break;
        }
    }

    public void OnEvent(QVQuestConditionEvent deed)
    {
        foreach (var (id, quest) in playQuestList.ToArray())
        {
            ref var progress = ref quest.PlayData;
            // No conditions means ready at once. Since progress refers to the quest's own data,
            // the check below sees the new state, and this same deed may already clear the quest.
            if (progress.play_conditions.Count == 0)
                QVQuestStateEvent.Trigger(QVQuestState.ClearReady, id);

            if (progress.cur_state != QVQuestState.ClearReady)
            {
                // With 2 of 3 done, a deed with Type_Count 1 makes 3, and the quest becomes ready.
                // The deed that completes the conditions is not also tested against the clear
                // deed; that takes another one.
                if (Count(deed, progress.play_conditions))
                    QVQuestStateEvent.Trigger(QVQuestState.ClearReady, id);
            }
            else if (deed.Type == progress.clear_type && deed.Type_Value == progress.clear_value)
            {
                QVQuestStateEvent.Trigger(QVQuestState.Clear, id);
            }
        }
    }

    public void QuestWait(int quest_id) => Live(quest_id)?.PlayData.cur_state = QVQuestState.Wait;

    public void QuestStart(int quest_id)
    {
        // CheckItem conditions begin with what the player already holds: with 2 of 3 items in the
        // inventory the count starts at 2. Even a condition met here makes nothing ready until the
        // next deed.
        if (QuestTable.Rows.TryGetValue(quest_id, out var row))
            Begin(Progress(row, each =>
                each.target_type == QVQuestConditionType.CheckItem ? PlayerItemCount(each.target_id) : 0));
    }

    public void QuestClearReady(int quest_id)
    {
        if (!IsQuestPlaying(quest_id))
            return;

        playQuestList[quest_id].PlayData.cur_state = QVQuestState.ClearReady;
        if (QuestTable.Rows.TryGetValue(quest_id, out var row) && row.clear_type == QVQuestConditionType.None)
            QVQuestStateEvent.Trigger(QVQuestState.Clear, quest_id);
    }

    public void QuestClear(int quest_id)
    {
        // The clear rows run before the quest's own state changes, and a cycle found there ends
        // this call with the state as it was.
        if (Live(quest_id) is not { } quest || !RunClearRows(quest_id))
            return;

        quest.OnExit();
        QVQuestConditionEvent.Trigger(QVQuestConditionType.QuestClear, quest_id, 1);
        // Several clears in one frame share one removal: RemoveQuest looks at the state of each
        // live quest, so the last sequence started serves them all.
        removal?.Stop();
        removal = StartSequence(RemoveAtEndOfFrame());
        Report(quest_id);
    }

    /// <summary>Moves every cleared quest from the live ones to the cleared ones.</summary>
    public void RemoveQuest()
    {
        foreach (var (id, quest) in playQuestList.ToArray())
        {
            if (quest.PlayData.cur_state != QVQuestState.Clear)
                continue;
            Shelve(quest);
            playQuestList.Remove(id);
        }
    }

    public int PlayerItemCount(int itemNumber) =>
        QVUnitInventory.OfPlayer?.MainInventory?.CheckItemCount(itemNumber) ?? 0;

    protected override void OnCreate()
    {
        this.EventStartListening<QVQuestConditionEvent>();
        this.EventStartListening<QVQuestStateEvent>();
    }

    protected override void OnDestroy()
    {
        this.EventStopListening<QVQuestConditionEvent>();
        this.EventStopListening<QVQuestStateEvent>();
    }

    /// <summary>Counts a deed for each condition that waits for it, and says whether all are met.</summary>
    private static bool Count(QVQuestConditionEvent deed, List<QVPlayCondition> conditions)
    {
        for (var i = 0; i < conditions.Count; i++)
        {
            var (data, count) = conditions[i];
            if (data.target_type == deed.Type && data.target_id == deed.Type_Value)
                conditions[i] = new(data, count + deed.Type_Count);
        }

        return conditions.TrueForAll(condition => condition.IsMet());
    }

    private QVQuestBase? Live(int quest_id) => playQuestList.GetValueOrDefault(quest_id).Alive();

    /// <summary>
    /// A condition's group_id is the id of its quest, so the group is looked up by quest_id and not
    /// by the quest's own group_id. The caller's function decides the count at which each condition
    /// starts.
    /// </summary>
    private QVPlayQuestData Progress(QVQuestData row, Func<QVQuestConditionData, int> count) => new(
        row.quest_id,
        QVQuestState.None,
        row.clear_type,
        row.clear_value,
        [.. QuestConditionTable.Group(row.quest_id).Select(condition =>
            new QVPlayCondition(condition, count(condition)))]);

    private QVQuestBase Create(QVPlayQuestData progress) =>
        new SceneObject($"Quest{progress.quest_id}", Object).Add<QVNormalQuest>(quest => quest.SetPlayData(progress));

    /// <summary>The new live quest, or null when one with its id is live already.</summary>
    private QVQuestBase? Begin(QVPlayQuestData progress)
    {
        if (playQuestList.ContainsKey(progress.quest_id))
            return null;

        var quest = Create(progress);
        // OnStart sets Wait whatever state the progress came with, and OnEnter moves on only from
        // Wait, so this order is what brings the quest to Play.
        quest.OnStart();
        quest.OnEnter();
        playQuestList.Add(progress.quest_id, quest);
        RefreshNotice(progress.quest_id);
        return quest;
    }

    private void Shelve(QVQuestBase quest)
    {
        clearQuestList.Add(quest.PlayData.quest_id);
        clearObjectList.Add(quest);
        quest.Object.SetActive(false);
    }

    private bool RunClearRows(int quest_id)
    {
        // If quest 5 clears 6 and 6 clears 5, the inner call for 5 stops here, then 6 finishes and
        // then 5.
        if (!clearing.Add(quest_id))
        {
            Log.Error($"Clearing quest {quest_id} clears it again: the clear tables hold a cycle.");
            return false;
        }

        try
        {
            foreach (var row in ClearQuestTable.Group(quest_id))
                QVQuestStateEvent.Trigger(row.target_state, row.target_id);
            foreach (var row in ClearObjectTable.Group(quest_id))
                QVObjectStateEvent.Trigger(row.target_id, row.target_seq);
            foreach (var row in ClearDialogueTable.Group(quest_id))
                DialogueEvent.IndexDiagloue(row.target_id);
            return true;
        }
        finally
        {
            // Done in a finally, so that an exception in a row cannot leave the id behind and make
            // a later clear look like a cycle.
            clearing.Remove(quest_id);
        }
    }

    private IEnumerator<Wait> RemoveAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        RemoveQuest();
    }

    private void Report(int quest_id)
    {
        var order = QuestTable.GetOrder(quest_id);
        var account = QVGameDataManager.Instance;
        // Order 1000 is not sent, but 1001 can be. An order at or below the last known one is
        // skipped, and so is a quest missing from the table, whose order is -1.
        if (order > LastUnreportedOrder && account.QuestTrackingEnable && account.GetLastQuestOrder() < order)
            NetworkManager.KTZLastOrderRequest(quest_id, order, -1, "", null, null);
    }
}
