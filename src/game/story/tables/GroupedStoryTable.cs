namespace QuorvaneNetwork;

/// <summary>A story table whose rows are kept in groups, each in file order.</summary>
public abstract class GroupedStoryTable<TRow>(string fileName, params string[] columns)
    : StoryTable<TRow, List<TRow>>(fileName, columns) where TRow : struct, IGroupedRow
{
    protected override IEnumerable<TRow> AllRows => datas.Values.SelectMany(group => group);

    /// <summary>The rows of a group; none for an id that the table lacks.</summary>
    public IReadOnlyList<TRow> Group(int group_id) => datas.GetValueOrDefault(group_id) ?? [];

    protected override void Keep(TRow row)
    {
        datas.TryAdd(row.group_id, []);
        datas[row.group_id].Add(row);
    }
}

public interface IGroupedRow
{
    int group_id { get; }
}
