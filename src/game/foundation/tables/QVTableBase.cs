namespace QuorvaneNetwork;

/// <summary>A table of rows by key. Its owner calls <see cref="Init"/> and then <see cref="Load"/>.</summary>
public abstract class QVTableBase<T1, T2> where T1 : notnull
{
    protected const string defaultPath = "Data/table/";
    protected const string csvPath = ".csv";
    protected const string qvdPath = ".qvd";

    protected readonly Dictionary<T1, T2> datas = [];
    protected QVTableName tableName;
    protected string languagePath = "";

    public IReadOnlyDictionary<T1, T2> Rows => datas;

    /// <summary>What follows the name of an author's part file; nothing for the merged table.</summary>
    protected string PartNumber => tableName == QVTableName.All ? "" : $"{(int)tableName}";

    /// <summary>Empties the table and points it at a file of the current language.</summary>
    public virtual void Init(QVTableName name)
    {
        tableName = name;
        DataClear();
        FileSelectorByLanguage();
    }

    public virtual void FileSelectorByLanguage() => languagePath = QVGameDataManager.Instance.GameLanguage.FileSuffix();

    /// <summary>Adds the valid rows of a content table; of the table's own when the path is empty.</summary>
    public abstract void Load(string path);

    /// <summary>Writes the rows out, for an author. A relative path lies in the content folder.</summary>
    public abstract void Save(string path);

    public abstract void TableMerge();

    public virtual void DataClear() => datas.Clear();

    /// <summary>Writes a table text to a path without its extension, plain and, when asked, enciphered too.</summary>
    protected void WriteCopies(string path, string text, bool enciphered = true)
    {
        path = Path.Combine(Assets.Folder.Root, path);
        CSVReader.WriteToFile(path + csvPath, text);
        if (enciphered)
            CSVReader.WriteToFileEncrypt(path + qvdPath, text);
    }
}
