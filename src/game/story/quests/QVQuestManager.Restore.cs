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

    /// <summary>Brings back a live quest with its saved counts. It is in Play, whatever state was saved.</summary>
    public void LoadQuest(QVPlayQuestData data)
    {
        if (data.quest_id >= 0)
            Begin(data with { play_conditions = [.. data.play_conditions ?? []] });
    }

    /// <summary>Gives a quest from an older save the clear condition that the table now has for it.</summary>
    public void QuestClearTypeRefresh(int quest_id, QVQuestBase quest)
    {
        if (QuestTable.Rows.TryGetValue(quest_id, out var row))
            quest.SetPlayData(quest.PlayData with { clear_type = row.clear_type, clear_value = row.clear_value });
    }
}
