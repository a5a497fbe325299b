/*
 * Holds the preferences in one JSON object in memory, which getters read and setters alter, so a
 * new value is seen at once but reaches the disk only through Save. A mark kept beside the object
 * tells Save whether there is anything to write, and it then writes the whole object.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Engine;

/// <summary>
/// Small values by key, in preferences.json. Changes are written by <see cref="Save"/>, at a change of scene, when
/// the window loses the foreground and when the game ends.
/// </summary>
public static class Preferences
{
    private static readonly PerRun<Store> store = new(() => new());

    /// <summary>Raised when the disk has refused the changes.</summary>
    public static Signal SaveFailed => store.Value.SaveFailed;

    private static JsonObject Values => store.Value.Values;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, JsonValue.Create(value));

    public static void SetFloat(string key, float value) => Set(key, JsonValue.Create(value));

    public static void SetString(string key, string value) => Set(key, JsonValue.Create(value));

    /// <summary>
    /// Or-ing keeps an earlier unsaved change marked when the key is absent and Remove returns
    /// false.
    /// </summary>
    public static void Delete(string key) => store.Value.Changed |= Values.Remove(key);

    public static void DeleteAll()
    {
        store.Value.Changed |= Values.Count > 0;
        Values.Clear();
    }

    public static bool Save()
    {
        var kept = store.Value;
        if (kept.Changed && !kept.File.Write(JsonFile.ToBytes(Values)))
        {
            SaveFailed.Raise();
            return false;
        }

        // After a refused write the mark stays set, so the next Save tries again.
        kept.Changed = false;
        return true;
    }

    /// <summary>
    /// A missing key, or a text asked for as a number, gives the fallback.
    /// </summary>
    private static T Get<T>(string key, T fallback) =>
        Values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static void Set(string key, JsonValue value)
    {
        // Compared before the assignment, so setting 5 over 5 causes no write.
        store.Value.Changed |= !JsonNode.DeepEquals(Values[key], value);
        Values[key] = value;
    }

    private sealed class Store
    {
        public readonly SafeFile File = new("preferences.json");
        public readonly Signal SaveFailed = new();
        public readonly JsonObject Values;
        public bool Changed;

        public Store() => Values = File.Read(JsonFile.Parse) ?? [];
    }
}
