/*
 * Reads and writes the deeds that quests wait for, grouped by group_id, which holds the quest's
 * id, so that the quest manager can fetch a quest's conditions in one call.
 */
namespace QuorvaneNetwork;

/// <summary>A deed that the quest group_id waits for, and how often.</summary>
public readonly record struct QVQuestConditionData(
    int id, int group_id, int target_id, QVQuestConditionType target_type, int target_count) : IGroupedRow;

/// <summary>The conditions of each quest.</summary>
public class QVQuestConditionTable()
    : GroupedStoryTable<QVQuestConditionData>(
        "QuestConditionData", "id", "group_id", "target_type", "target_id", "count")
{
    public void AddQuestCondition(QVQuestConditionData condition) => Keep(condition);

    /// <summary>
    /// A line needs four whole numbers and a target_type cell; a word that names no enum value
    /// becomes None.
    /// </summary>
    public override QVQuestConditionData? Read(CsvRow cells) =>
        cells.Ints("id", "group_id", "target_id", "count") is [var id, var quest, var target, var count] &&
        cells.Has("target_type")
            ? new(id, quest, target, Word<QVQuestConditionType>(cells.Text("target_type")), count)
            : null;

    /// <summary>
    /// The order must match the column names given to the base class, not the record's members.
    /// </summary>
    protected override object[] Cells(QVQuestConditionData row) =>
        [row.id, row.group_id, row.target_type, row.target_id, row.target_count];
}
