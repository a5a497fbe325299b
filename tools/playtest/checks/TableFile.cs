namespace Quorvane.Playtest;

/// <summary>Reads a table for a check.</summary>
public static class TableFile
{
    /// <summary>The rows that the game would read. Reports a missing file, and lines that would lose cells.</summary>
    public static List<CsvRow> Rows(ContentChecker content, string file)
    {
        if (!Assets.Folder.Has(file))
        {
            content.Report(new(file, 1), "The table is missing.");
            return [];
        }

        var lines = Csv.SplitLines(Assets.Folder.Text(file));
        var columns = Csv.SplitCells(lines[0]).Count;
        foreach (var (index, line) in lines.Index())
        {
            if (line.StartsWith(','))
                content.Report(new(file, index + 1), "The row has no first cell, and would be skipped.");
            else if (Csv.SplitCells(line).Count > columns)
                content.Report(new(file, index + 1), "The row has too many cells: quote a text that holds a comma.");
        }

        return Csv.Parse(lines);
    }
}
