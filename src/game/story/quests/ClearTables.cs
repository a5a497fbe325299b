/*
 * Three tables share one reading path. The public Read takes the three ids common to them and
 * hands them to the table's own Read, which adds its extra column if it has one. Null from either
 * means that the line yields no row. Cells turns a row back into values.
 */
namespace QuorvaneNetwork;

/// <summary>What happens when a quest clears; its rows are grouped by that quest's id.</summary>
public abstract class ClearTable<TRow>(string fileName, params string[] extraColumns)
    : GroupedStoryTable<TRow>(fileName, ["id", "group_id", "target_id", .. extraColumns])
    where TRow : struct, IGroupedRow
{
    public void AddClear(TRow row) => Keep(row);

    /// <summary>
    /// The pattern matches only when exactly three values come back. As TRow is a struct, null is a
    /// missing row and not one filled with zeros.
    /// </summary>
    public override TRow? Read(CsvRow cells) =>
        cells.Ints("id", "group_id", "target_id") is [var id, var quest, var target]
            ? Read(id, quest, target, cells)
            : null;

    /// <summary>
    /// Called only once the three ids have been read; an override returns null to refuse the row.
    /// </summary>
    protected abstract TRow? Read(int id, int quest, int target, CsvRow cells);
}

public readonly record struct QVClearQuestData(int id, int group_id, int target_id, QVQuestState target_state)
    : IGroupedRow;

/// <summary>The quests that a clear starts, holds or clears.</summary>
public class QVClearQuestTable() : ClearTable<QVClearQuestData>("ClearQuestData", "target_state")
{
    protected override QVClearQuestData? Read(int id, int quest, int target, CsvRow cells)
    {
        // ClearReady is never stored as a target state: it becomes the enum's zero value. The row
        // itself is refused only when Has finds no target_state.
        var state = Word<QVQuestState>(cells.Text("target_state"));
        return cells.Has("target_state")
            ? new(id, quest, target, state == QVQuestState.ClearReady ? default : state)
            : null;
    }

    /// <summary>
    /// The order follows the columns given to the constructor: the three ids, then the extra one.
    /// </summary>
    protected override object[] Cells(QVClearQuestData row) => [row.id, row.group_id, row.target_id, row.target_state];
}

public readonly record struct QVClearObjectData(int id, int group_id, int target_id, int target_seq) : IGroupedRow;

/// <summary>The world objects that a clear moves to another step.</summary>
public class QVClearObjectTable() : ClearTable<QVClearObjectData>("ClearObjectData", "target_seq")
{
    /// <summary>
    /// A target_seq that does not parse refuses the row; a parsed number is taken without a range
    /// check.
    /// </summary>
    protected override QVClearObjectData? Read(int id, int quest, int target, CsvRow cells) =>
        cells.TryInt("target_seq", out var step) ? new(id, quest, target, step) : null;

    protected override object[] Cells(QVClearObjectData row) => [row.id, row.group_id, row.target_id, row.target_seq];
}

public readonly record struct QVClearDialogueData(int id, int group_id, int target_id) : IGroupedRow;

/// <summary>The dialogues that a clear starts.</summary>
public class QVClearDialogueTable() : ClearTable<QVClearDialogueData>("ClearDialogueData")
{
    /// <summary>
    /// With no extra column to check, three readable ids are enough for a row.
    /// </summary>
    protected override QVClearDialogueData? Read(int id, int quest, int target, CsvRow cells) => new(id, quest, target);

    protected override object[] Cells(QVClearDialogueData row) => [row.id, row.group_id, row.target_id];
}
