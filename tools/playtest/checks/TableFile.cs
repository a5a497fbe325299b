namespace Quorvane.Playtest;

/// <summary>Reads a table for a check.</summary>
public static class TableFile
{
    // A whole number is a number too, so the wider kind is tried first.
    private static readonly (object Probe, string Kind)[] Kinds = [(0.5f, "a number"), (0, "a whole number")];

    /// <summary>The rows that the game would read. Reports a missing file, and lines with too many or few cells.</summary>
    public static List<CsvRow> Rows(ContentChecker content, string file)
    {
        if (!Assets.Folder.Has(file))
        {
            content.Report(new(file, 1), "The table is missing.");
            return [];
        }

        string text;
        try
        {
            text = Assets.Folder.Text(file);
        }
        catch (ContentException fault)
        {
            content.Report(fault);
            content.Unreadable.Add(file);
            return [];
        }

        var lines = Csv.SplitLines(text);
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

    /// <summary>Why a table skips a row: the first cell that holds the wrong kind of value for it.</summary>
    public static string Unread(CsvRow row, Func<CsvRow, bool> reads)
    {
        foreach (var column in row.Keys)
        {
            foreach (var (probe, kind) in Kinds)
            {
                var mended = new CsvRow(row.Line);
                foreach (var (key, value) in row)
                    mended[key] = key == column ? probe : value;
                if (reads(mended))
                    return $"The cell '{column}' takes {kind}, not '{row.Text(column)}', so the row would be skipped.";
            }
        }

        return "The row lacks a cell or a number, and would be skipped.";
    }
}
