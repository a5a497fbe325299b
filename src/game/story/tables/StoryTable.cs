namespace QuorvaneNetwork;

/// <summary>
/// A table of the story, the same in every language. Two authors may each keep a numbered part of it, which
/// <see cref="TableMerge"/> joins.
/// </summary>
/// <typeparam name="TRow">One line of the file.</typeparam>
/// <typeparam name="TValue">What a key leads to: a row, or a group of rows.</typeparam>
public abstract class StoryTable<TRow, TValue>(string fileName, params string[] columns) : QVTableBase<int, TValue>
    where TRow : struct
{
    /// <summary>The merged table's path in the content, without its ending.</summary>
    public string FilePath => defaultPath + fileName;

    protected virtual string OwnPath => FilePath + PartNumber;

    protected abstract IEnumerable<TRow> AllRows { get; }

    /// <summary>The record that a line holds, or null when it lacks a cell that it needs.</summary>
    public abstract TRow? Read(CsvRow cells);

    /// <summary>Starts afresh from the merged file, as the game does.</summary>
    public void Reload()
    {
        Init(QVTableName.All);
        Load("");
    }

    public override void Load(string path)
    {
        foreach (var cells in CSVReader.Read(path == "" ? OwnPath : path) ?? [])
        {
            if (Read(cells) is { } row)
                Keep(row);
        }
    }

    public override void Save(string path) =>
        WriteCopies(path == "" ? OwnPath : path, Csv.Write(columns, AllRows.Select(Cells)));

    public override void TableMerge()
    {
        DataClear();
        Load(FilePath + (int)QVTableName.User1);
        Load(FilePath + (int)QVTableName.User2);
        Save(FilePath);
        DataClear();
        Load("");
    }

    protected abstract void Keep(TRow row);

    /// <summary>A record's cells, in the order of the columns.</summary>
    protected abstract object[] Cells(TRow row);

    /// <summary>The enum value with exactly this name; the first value for any other word.</summary>
    protected static T Word<T>(string word) where T : struct, Enum =>
        Enum.GetValues<T>().FirstOrDefault(value => value.ToString() == word);
}
