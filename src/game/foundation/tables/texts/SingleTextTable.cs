namespace QuorvaneNetwork;

/// <summary>A table with one text for each numeric id.</summary>
public abstract class SingleTextTable(string folderPath, string filePath, string column)
    : TextTableBase<int, QVTextData>(folderPath, filePath, "id", column)
{
    /// <summary>The text, or "" when no row has the id.</summary>
    public string GetText(int id) => datas.TryGetValue(id, out var row) ? row.text : "";

    protected virtual string Process(string text) => text;

    protected override QVTextData? Parse(CsvRow row) =>
        row.TryInt("id", out var id) ? new QVTextData(id, Process(row.Text(Columns[1]))) : null;

    protected override int IdOf(QVTextData row) => row.id;

    protected override object?[] Cells(QVTextData row) => [row.id, row.text];

    protected override void Write(string path, string text) => WriteCopies(path + languagePath, text);
}

/// <summary>The story's texts. "&amp;" stands for a comma and "/n" for a line break.</summary>
public class QVTextTable() : SingleTextTable("", "TextData", "text")
{
    public override bool SkipsFirstRow => false;

    protected override string Process(string text) => WithBreaks(WithCommas(text));
}

/// <summary>The labels and messages of the interface.</summary>
public class QVTextUITable() : SingleTextTable("uidata/ui/", "TextUIData", "text");

/// <summary>The names of the save points.</summary>
public class QVSaveLocationTable() : SingleTextTable("uidata/location/", "TextSaveLocationData", "location");
