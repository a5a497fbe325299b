using System.Text.Json;

namespace QuorvaneNetwork;

/// <summary>Reads the keys of a reply row. One that is missing or of another kind throws.</summary>
internal static class ReplyRow
{
    public static bool Has(this JsonElement row, string key) => row.TryGetProperty(key, out _);

    public static int Int(this JsonElement row, string key) => row.GetProperty(key).GetInt32();

    public static bool Bool(this JsonElement row, string key) => row.GetProperty(key).GetBoolean();

    public static string Text(this JsonElement row, string key) =>
        row.GetProperty(key).GetString() ?? throw new FormatException($"{key} is null.");

    public static List<T> List<T>(this JsonElement row, string key, Func<JsonElement, T> read) =>
        [.. row.GetProperty(key).EnumerateArray().Select(read)];

    public static int? OptionalInt(this JsonElement row, string key) => row.Has(key) ? row.Int(key) : null;

    public static bool? OptionalBool(this JsonElement row, string key) => row.Has(key) ? row.Bool(key) : null;

    public static string? OptionalText(this JsonElement row, string key) =>
        row.TryGetProperty(key, out var value) ? value.GetString() : null;

    /// <summary>True for an object or a list with something in it.</summary>
    public static bool HasMembers(this JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => value.GetPropertyCount() > 0,
        JsonValueKind.Array => value.GetArrayLength() > 0,
        _ => false,
    };

    public static bool IsFormatFault(Exception fault) =>
        fault is KeyNotFoundException or InvalidOperationException or FormatException;
}
