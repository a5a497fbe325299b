using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace QuorvaneNetwork;

/// <summary>The text format of the tables. Numbers are in the invariant format whatever the device's is.</summary>
public static partial class Csv
{
    // A table is cut into lines before quotes are looked at, so a line break inside a cell needs a stand-in.
    private const string BreakInCell = "\u2028";

    public static string[] SplitLines(string text) => LineEnd().Split(text);

    /// <summary>Reads the lines under the header. A line whose first cell is empty is no row.</summary>
    public static List<CsvRow> Parse(IEnumerable<string> lines)
    {
        var rows = new List<CsvRow>();
        List<string>? header = null;
        var number = 0;
        foreach (var line in lines)
        {
            number++;
            var cells = SplitCells(line);
            if (header is null)
            {
                header = cells;
            }
            else if (cells[0] != "")
            {
                var row = new CsvRow(number);
                foreach (var (key, cell) in header.Zip(cells))
                    row[key] = Value(cell);
                rows.Add(row);
            }
        }

        return rows;
    }

    /// <summary>Cuts a line at each comma that an even number of quotes follows.</summary>
    public static List<string> SplitCells(string line)
    {
        var cells = new List<string>();
        var quotesAhead = line.AsSpan().Count('"');
        var start = 0;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '"')
            {
                quotesAhead--;
            }
            else if (line[i] == ',' && quotesAhead % 2 == 0)
            {
                cells.Add(line[start..i]);
                start = i + 1;
            }
        }

        cells.Add(line[start..]);
        return cells;
    }

    /// <summary>A whole table as text, with commas and line breaks in cells written so that they read back.</summary>
    public static string Write(IEnumerable<string> columns, IEnumerable<IEnumerable<object?>> rows)
    {
        var text = new StringBuilder().AppendJoin(',', columns).Append('\n');
        foreach (var row in rows)
            text.Append(Line(row)).Append('\n');
        return text.ToString();
    }

    public static string Line(params IEnumerable<object?> cells) => string.Join(',', cells.Select(Cell));

    /// <summary>
    /// A cell as it is written. The reader drops the quotes at both ends of a cell, so quotes put there cost nothing:
    /// one at the end makes each comma inside face an odd number of them, one at the start makes the cell's count
    /// even, so that the commas between cells still split. Quoted speech that holds its own comma needs neither.
    /// </summary>
    private static string Cell(object? value)
    {
        var text = LineEnd().Replace(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "", BreakInCell);
        var lastComma = text.LastIndexOf(',');
        var end = lastComma >= 0 && text.AsSpan(lastComma).Count('"') % 2 == 0 ? "\"" : "";
        var start = (text.AsSpan().Count('"') + end.Length) % 2 == 1 ? "\"" : "";
        return start + text + end;
    }

    private static object Value(string cell)
    {
        var text = cell.Trim('"').Replace("\\", "");
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var whole))
            return whole;
        if (float.TryParse(text, CultureInfo.InvariantCulture, out var number))
            return number;
        return text.Replace(BreakInCell, "\n");
    }

    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LineEnd();
}
