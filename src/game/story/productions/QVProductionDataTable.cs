/*
 * Turns the table's cells into production steps and back. Read and Cells mirror each other,
 * sharing WordFor for the type and '&' between arguments, so a change to one needs the same change
 * in the other.
 */
using System.Globalization;

namespace QuorvaneNetwork;

/// <summary>The steps of every production, by its group id.</summary>
public class QVProductionDataTable() : GroupedStoryTable<QVProductionData>(
    "production_data", "id", "group_id", "type", "object_id", "event_list", "delay_time", "speed")
{
    protected override string OwnPath => FilePath;

    /// <summary>How the table spells a type: its name in lower case, but for two.</summary>
    public static string WordFor(QVProductionType type) => type switch
    {
        QVProductionType.Camera_AtoB => "camera_a_to_b",
        QVProductionType.Player_ForceInvenClose => "player_invenclose",
        _ => type.ToString().ToLowerInvariant(),
    };

    public void AddData(QVProductionData row) => Keep(row);

    public override QVProductionData? Read(CsvRow cells)
    {
        // One number that cannot be read rejects the whole row.
        if (cells.Ints("id", "group_id", "object_id") is not [var id, var group, var target] ||
            !cells.TryFloat("delay_time", out var delay) || !cells.TryFloat("speed", out var speed))
            return null;

        var word = cells.Text("type");
        // Compared by exact spelling; an unknown word gives the enum's zero value instead of
        // rejecting the row.
        var type = Enum.GetValues<QVProductionType>().FirstOrDefault(each => WordFor(each) == word);
        // Splitting an empty cell would give one empty argument instead of none.
        var arguments = cells.Text("event_list") is { Length: > 0 } list ? list.Split('&') : [];
        return new(id, group, type, target, [.. arguments.Select(Argument)], delay, speed);
    }

    public override void TableMerge() => Save("");

    protected override object[] Cells(QVProductionData row) =>
    [
        row.id, row.group_id, WordFor(row.type), row.object_id,
        string.Join('&', row.event_list.Select(argument => argument.Value)), row.delay_time, row.speed,
    ];

    /// <summary>
    /// "12" becomes 12 with its text, "1.5" becomes -1 with its text. The text is what Number
    /// parses and Cells writes back.
    /// </summary>
    private static KeyValuePair<int, string> Argument(string text) =>
        new(int.TryParse(text, CultureInfo.InvariantCulture, out var key) ? key : -1, text);
}
