/*
 * Holds the quest rows by quest_id for the quest manager, which takes from them a quest's clear
 * deed and its order in the story. Read turns a line into a row, Keep stores it, and Cells turns
 * it back into cells when the table is saved.
 */
namespace QuorvaneNetwork;

public enum QVQuestType { Normal, Object }

/// <summary>A quest: its place in the story, and the deed that clears it once its conditions are met.</summary>
public readonly record struct QVQuestData(
    int quest_id,
    int order_id,
    int group_id,
    QVQuestType quest_type,
    int start_object_id,
    int start_object_seq,
    string quest_name,
    string quest_desc,
    QVQuestConditionType clear_type,
    int clear_value);

/// <summary>The quests by id.</summary>
public class QVQuestTable() : StoryTable<QVQuestData, QVQuestData>(
    "QuestData", "quest_id", "group_id", "quest_name", "quest_desc", "clear_type", "clear_value", "order_id")
{
    protected override IEnumerable<QVQuestData> AllRows => datas.Values;

    /// <summary>
    /// An unknown id gives -1, which lies below the orders that the quest manager reports.
    /// </summary>
    public int GetOrder(int quest_id) => datas.TryGetValue(quest_id, out var quest) ? quest.order_id : -1;

    public override QVQuestData? Read(CsvRow cells)
    {
        if (!cells.TryInt("quest_id", out var id) || !cells.TryInt("group_id", out var group) ||
            !cells.TryInt("clear_value", out var clearValue) || !cells.Has("quest_name", "quest_desc", "clear_type"))
            return null;

        // A missing order_id does not reject the line but becomes -1. The quest_type and the two
        // start_object members are not read, so they stay Normal and 0.
        return new()
        {
            quest_id = id,
            order_id = cells.TryInt("order_id", out var order) ? order : -1,
            group_id = group,
            quest_name = cells.Text("quest_name"),
            quest_desc = cells.Text("quest_desc"),
            clear_type = Word<QVQuestConditionType>(cells.Text("clear_type")),
            clear_value = clearValue,
        };
    }

    protected override void Keep(QVQuestData row)
    {
        if (!datas.TryAdd(row.quest_id, row))
            Log.Error($"Quest {row.quest_id} has more than one row: the first is kept.");
    }

    /// <summary>
    /// Follows the column names given to the base class, so order_id comes last.
    /// </summary>
    protected override object[] Cells(QVQuestData row) =>
        [row.quest_id, row.group_id, row.quest_name, row.quest_desc, row.clear_type, row.clear_value, row.order_id];
}
