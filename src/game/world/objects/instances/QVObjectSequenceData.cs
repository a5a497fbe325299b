namespace QuorvaneNetwork;

/// <summary>One step of a world object's story: the dialogue it starts there and whether it shows.</summary>
public record struct QVObjectSequenceData(
    int id, int sequence, int dialouge_id, int group_id, QVObjectSequenceData.eActionMenu action)
{
    /// <summary>What reaching the step does to the object's own active flag.</summary>
    public enum eActionMenu { None = -1, Hide, Show }

    public readonly string GetCSVText() => Csv.Line(id, group_id, sequence, dialouge_id, action);

    /// <summary>The step in a table row, or null when one of its numbers does not read.</summary>
    public static QVObjectSequenceData? From(CsvRow row) =>
        row.TryInt("id", out var id) && row.TryInt("sequence_group_id", out var group)
        && row.TryInt("sequence", out var step) && row.TryInt("dialouge_id", out var dialogue)
            ? new(id, step, dialogue, group, row.Text("action") switch
            {
                "Hide" => eActionMenu.Hide,
                "Show" => eActionMenu.Show,
                _ => eActionMenu.None,
            })
            : null;
}
