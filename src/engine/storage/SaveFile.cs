using System.Text.Json.Nodes;

namespace Quorvane.Engine;

/// <summary>
/// Saved games by key, in saves.json. A change that returns true is on disk; after false nothing has changed.
/// </summary>
public static class SaveFile
{
    private static readonly PerRun<SafeFile> file = new(() => new("saves.json"));
    private static readonly PerRun<JsonObject> records = new(() => file.Value.Read(JsonFile.Parse) ?? []);

    public static bool Has(string key) => records.Value.ContainsKey(key);

    public static JsonNode? Read(string key) => records.Value[key]?.DeepClone();

    public static bool Write(string key, JsonNode record) => Change(all => all[key] = record.DeepClone());

    public static bool Delete(string key) => Change(all => all.Remove(key));

    /// <summary>Makes any number of changes in one write.</summary>
    public static bool Change(Action<JsonObject> change)
    {
        var changed = records.Value.DeepClone().AsObject();
        change(changed);
        if (!JsonNode.DeepEquals(changed, records.Value) && !file.Value.Write(JsonFile.ToBytes(changed)))
            return false;

        records.Value = changed;
        return true;
    }

    /// <inheritdoc cref="SafeFile.CopyAside"/>
    public static bool CopyAside() => file.Value.CopyAside();
}
