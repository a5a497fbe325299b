/*
 * Keeps numbers by key, where a later row replaces an earlier one with the same key. Init sets the
 * table name from which an empty path gets its file: User1 gives IndexData0. TableMerge combines
 * both authors' files through the same dictionary.
 */
namespace QuorvaneNetwork;

public record struct QVIndexData(string key, int index);

/// <summary>Numbers by name, kept in one file for each author and merged into one.</summary>
public class QVIndexTable : QVTableBase<string, QVIndexData>
{
    private const string filePath = defaultPath + "IndexData";

    public void AddIndexData(QVIndexData row) => datas[row.key] = row;

    public override void Load(string path)
    {
        foreach (var row in CSVReader.Read(path == "" ? FileOf(tableName) : path) ?? [])
        {
            if (row.ContainsKey("key") && row.TryInt("Index", out var index))
                AddIndexData(new(row.Text("key"), index));
        }
    }

    public override void Save(string path) => WriteCopies(
        path == "" ? FileOf(tableName) : path,
        Csv.Write(["key", "Index", "target_id"], datas.Values.Select(row => new object[] { row.key, row.index })));

    public override void TableMerge()
    {
        // Clearing first keeps rows already in memory out of the merged file. User2 loads second,
        // so its number wins a shared key.
        DataClear();
        Load(FileOf(QVTableName.User1));
        Load(FileOf(QVTableName.User2));
        Save(filePath);
        DataClear();
        Load("");
    }

    private static string FileOf(QVTableName name) => filePath + (int)name;
}
