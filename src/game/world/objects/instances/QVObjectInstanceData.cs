namespace QuorvaneNetwork;

/// <summary>Ties the world object <paramref name="object_id"/> to the group of steps <paramref name="id"/>.</summary>
public record struct QVObjectInstanceData(int id, int object_id, string prefab_name)
{
    public readonly string GetCSVText() => Csv.Line(id, object_id, prefab_name);

    /// <summary>The tie in a table row, or null when one of its numbers does not read.</summary>
    public static QVObjectInstanceData? From(CsvRow row) =>
        row.TryInt("id", out var group) && row.TryInt("object_id", out var objectId)
            ? new(group, objectId, row.Text("prefab_name"))
            : null;
}
