/*
 * Loads, checks and writes texts whose columns and record type a subclass supplies. Load turns
 * each row into a record with Parse and stores it under IdOf; Save goes back through Cells. Init
 * must run before an empty path is used, since it sets the table name and language suffix.
 */
namespace QuorvaneNetwork;

/// <summary>A table of texts with one file for each language. Of two rows with one id the later wins.</summary>
public abstract class TextTableBase<T1, T2>(string folderPath, string filePath, params string[] columns)
    : QVTableBase<T1, T2>, ITextTable where T1 : notnull where T2 : struct
{
    public string Resource => defaultPath + folderPath + filePath;

    public IReadOnlyList<string> Columns => columns;

    public virtual bool SkipsFirstRow => true;

    private string NameWithoutFolder => defaultPath + filePath + PartNumber + languagePath;

    public bool Accepts(CsvRow row) => columns.All(row.ContainsKey) && Parse(row) is not null;

    public void AddTextData(T2 row) => datas[IdOf(row)] = row;

    public override void Load(string path)
    {
        // In eng the merged popup table is Data/table/uidata/popup/TextPopupData_en, while User1's
        // part is Data/table/TextPopupData0_en, outside the subfolder.
        if (path == "")
            path = tableName == QVTableName.All ? Resource + languagePath : NameWithoutFolder;

        foreach (var row in (CSVReader.Read(path) ?? []).Skip(SkipsFirstRow ? 1 : 0))
        {
            // Columns are checked before Parse, which expects them all. A missing column is
            // logged; a row that Parse rejects is dropped silently.
            if (columns.FirstOrDefault(column => !row.ContainsKey(column)) is { } missing)
                Log.Warning($"{path}{csvPath}:{row.Line}: the row has no '{missing}' and is skipped");
            else if (Parse(row) is { } parsed)
                AddTextData(parsed);
        }
    }

    public override void Save(string path) =>
        Write(path == "" ? NameWithoutFolder : path, Csv.Write(columns, datas.Values.Select(Cells)));

    public override void TableMerge() => Save("");

    protected virtual void Write(string path, string text) => WriteCopies(path, text, enciphered: false);

    /// <summary>The record of a row that has every column, or null when a cell does not read.</summary>
    protected abstract T2? Parse(CsvRow row);

    protected abstract T1 IdOf(T2 row);

    protected abstract object?[] Cells(T2 row);

    protected string WithBreaks(string text) => text.Replace("/n", "\n");

    protected string WithCommas(string text) => text.Replace('&', ',');
}
