namespace QuorvaneNetwork;

// What a load calls, in this order: the clearing of the lists, the cleared quests, the live ones.
public partial class QVQuestManager
{
    /// <summary>Forgets every quest. With no live quest it does nothing, not even to the cleared ones.</summary>
    public void QuestLIstClear()
    {
        if (playQuestList.Count == 0)
            return;

        foreach (var quest in playQuestList.Values.Concat(clearObjectList))
            quest.Object.Destroy();
        playQuestList.Clear();
        clearObjectList.Clear();
        clearQuestList.Clear();
    }

    public void LoadClearQuest(int quest_id)
    {
        if (!QuestTable.Rows.TryGetValue(quest_id, out var row))
            return;

        Shelve(Create(Progress(row, condition => condition.target_count) with { cur_state = QVQuestState.Clear }));
        RefreshNotice(quest_id);
    }

    /// <summary>
    /// Brings back a live quest with its saved counts, in Play. One that was saved ready to clear stays ready.
    /// </summary>
    /// <remarks>
    /// Its clear may be a deed that happens once, such as a trigger that fires as the player walks through it. Were it
    /// in Play, that deed would only make it ready again, and nothing would clear it.
    /// </remarks>
    public void LoadQuest(QVPlayQuestData data)
    {
        if (data.quest_id < 0)
            return;

        var quest = Begin(data with { play_conditions = [.. data.play_conditions ?? []] });
        if (quest is not null && data.cur_state == QVQuestState.ClearReady && WaitsForItsClear(quest.PlayData))
            quest.PlayData.cur_state = QVQuestState.ClearReady;
    }

    /// <summary>Gives a quest from an older save the clear condition that the table now has for it.</summary>
    public void QuestClearTypeRefresh(int quest_id, QVQuestBase quest)
    {
        if (QuestTable.Rows.TryGetValue(quest_id, out var row))
            quest.SetPlayData(quest.PlayData with { clear_type = row.clear_type, clear_value = row.clear_value });
    }

    // A quest whose table clears it as soon as it is ready is left in Play: it becomes ready, and clears, at the next
    // deed, as it always has.
    private bool WaitsForItsClear(QVPlayQuestData data) =>
        data.play_conditions.TrueForAll(condition => condition.IsMet()) &&
        QuestTable.Rows.TryGetValue(data.quest_id, out var row) && row.clear_type != QVQuestConditionType.None;
}
