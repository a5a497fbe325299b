using System.Globalization;

namespace QuorvaneNetwork;

/// <summary>One line of a table: its cells by column, each an int, a float or a string.</summary>
public sealed class CsvRow(int line) : Dictionary<string, object>
{
    /// <summary>Where the row stands in its file, counted from 1.</summary>
    public int Line => line;

    /// <summary>The cell as text, or "" when the row lacks the column.</summary>
    public string Text(string column) =>
        Convert.ToString(this.GetValueOrDefault(column), CultureInfo.InvariantCulture) ?? "";

    /// <summary>Whether the cell is there and reads as a whole number, as 12 and 12.0 do.</summary>
    public bool TryInt(string column, out int value) =>
        int.TryParse(Text(column), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>The whole numbers in these columns, or null unless every one of them holds one.</summary>
    public int[]? Ints(params ReadOnlySpan<string> columns)
    {
        var values = new int[columns.Length];
        for (var i = 0; i < columns.Length; i++)
        {
            if (!TryInt(columns[i], out values[i]))
                return null;
        }

        return values;
    }

    public bool Has(params string[] columns) => Array.TrueForAll(columns, ContainsKey);

    public bool TryFloat(string column, out float value) =>
        float.TryParse(Text(column), NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
