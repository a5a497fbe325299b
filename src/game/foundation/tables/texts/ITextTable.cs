namespace QuorvaneNetwork;

/// <summary>What a tool needs to know to check a text table's files.</summary>
public interface ITextTable
{
    /// <summary>The merged table's content path, before its language suffix.</summary>
    string Resource { get; }

    IReadOnlyList<string> Columns { get; }

    /// <summary>Whether the row under the header describes the columns and is never loaded.</summary>
    bool SkipsFirstRow { get; }

    /// <summary>Whether loading would store the row.</summary>
    bool Accepts(CsvRow row);
}
