/*
 * Compares the language files of each text table with one another, with no language as the master
 * copy. Run loads a table's files through Read, which reports faults within one file and keeps the
 * usable rows by id. It then takes each id from the first file that has it and looks for it in the
 * table's other files. Files that TableFile lists in the checker's shared Unreadable set are left
 * out of this.
 */
using System.Text.RegularExpressions;

namespace Quorvane.Playtest;

/// <summary>Every text loads, and every language has every id, with the same placeholders.</summary>
public sealed partial class TextTableCheck : IContentCheck
{
    private static readonly ITextTable[] Tables =
    [
        new QVTextTable(), new QVTextUITable(), new QVPopupTextTable(), new QVItemTextTable(),
        new QVSaveLocationTable(),
    ];

    public void Run(ContentChecker content)
    {
        foreach (var table in Tables)
        {
            // Each file is read before the filter asks about it, because reading is what fills
            // Unreadable. A missing file is not in that set: it stays here with no rows, so every
            // id of the other languages is reported against it.
            var files = Enum.GetValues<QVLanguage>()
                .Select(language => $"{table.Resource}{language.FileSuffix()}.csv")
                .ToDictionary(file => file, file => Read(content, table, file))
                .Where(file => !content.Unreadable.Contains(file.Key))
                .ToDictionary();
            var firstOfEach = files
                .SelectMany(file => file.Value.Values.Select(row => (File: file.Key, Row: row)))
                .DistinctBy(first => first.Row.Text("id"));
            foreach (var (firstFile, first) in firstOfEach)
            {
                foreach (var (file, rows) in files)
                {
                    if (!rows.TryGetValue(first.Text("id"), out var row))
                        content.Report(WhereMissing(files[firstFile], first, file, rows), $"Id {first.Text("id")} belongs " +
                            $"here: {firstFile} has it at line {first.Line}.");
                    else if (table.Columns.Any(column => Placeholders(row, column) != Placeholders(first, column)))
                        content.Report(new(file, row.Line), $"The placeholders differ from those in {firstFile}.");
                }
            }
        }
    }

    /// <summary>Where a file lacks a row: after the row that comes before it in the file that has it.</summary>
    private static Place WhereMissing(
        Dictionary<string, CsvRow> having, CsvRow row, string file, Dictionary<string, CsvRow> lacking)
    {
        var before = having.Values.TakeWhile(each => each != row).Reverse()
            .Select(each => lacking.GetValueOrDefault(each.Text("id")))
            .FirstOrDefault(each => each is not null);
        return new(file, before?.Line + 1 ?? 2);
    }

    private static Dictionary<string, CsvRow> Read(ContentChecker content, ITextTable table, string file)
    {
        Dictionary<string, CsvRow> byId = [];
        var rows = TableFile.Rows(content, file);
        if (table.SkipsFirstRow && rows.Count > 0 && rows[0].Text("id") is not ("int" or "string"))
            content.Report(new(file, rows[0].Line), "The first row is never loaded: it must name the columns' types.");

        foreach (var row in rows.Skip(table.SkipsFirstRow ? 1 : 0))
        {
            var place = new Place(file, row.Line);
            // A row gets one report at most. A refused row stays out of the result, so its id also
            // counts as missing if another language has it, while a row with an empty cell is
            // already added by then and does not.
            if (!table.Accepts(row))
                content.Report(place, TableFile.Unread(row, table.Accepts));
            else if (!byId.TryAdd(row.Text("id"), row))
                content.Report(place, $"Id {row.Text("id")} is there twice.");
            else if (table.Columns.FirstOrDefault(column => string.IsNullOrWhiteSpace(row.Text(column))) is { } empty)
                content.Report(place, $"The cell '{empty}' is empty.");
        }

        return byId;
    }

    /// <summary>
    /// Sorted and without repeats, so a translation may reorder or repeat them: "{1} of {0}, {0}"
    /// gives "{0}{1}". A format is part of the match, so "{0}" and "{0:N0}" differ.
    /// </summary>
    private static string Placeholders(CsvRow row, string column) =>
        string.Concat(Placeholder().Matches(row.Text(column)).Select(match => match.Value).Distinct().Order());

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();
}
