namespace Quorvane.Playtest;

/// <summary>Reads a table for a check.</summary>
public static class TableFile
{
    /// <summary>The rows that the game would read. Reports a missing file, and lines with too many or few cells.</summary>
    public static List<CsvRow> Rows(ContentChecker content, string file)
    {
        if (!Assets.Folder.Has(file))
        {
            content.Report(new(file, 1), "The table is missing.");
            return [];
        }

        var lines = Csv.SplitLines(Assets.Folder.Text(file));
        var columns = Csv.SplitCells(lines[0]);
        foreach (var (index, line) in lines.Index())
        {
            if (line == "")
                continue;
            var cells = Csv.SplitCells(line).Count;
            if (line.StartsWith(','))
                content.Report(new(file, index + 1), "The row has no first cell, and would be skipped.");
            else if (cells > columns.Count)
                content.Report(new(file, index + 1), "The row has too many cells: quote a text that holds a comma.");
            else if (cells < columns.Count)
                content.Report(new(file, index + 1), $"The row has no cell for {string.Join(", ", columns[cells..])}.");
        }

        return Csv.Parse(lines);
    }
}
