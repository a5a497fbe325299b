using System.Text.Json;

namespace QuorvaneNetwork;

/// <summary>
/// Reads the keys of a reply row. One that is missing, of another kind or out of all reason throws: a list longer than
/// any mail box, a text longer than a screen holds, a count below zero.
/// </summary>
internal static class ReplyRow
{
    public const int LongestList = 1000;
    public const int LongestText = 500;

    /// <summary>A save record: the server takes no request of more than 1 MB.</summary>
    public const int LongestRecord = 2 << 20;

    public static bool Has(this JsonElement row, string key) => row.TryGetProperty(key, out _);

    public static int Int(this JsonElement row, string key) => row.GetProperty(key).GetInt32();

    /// <summary>How many of an item there are.</summary>
    public static int Count(this JsonElement row, string key) =>
        row.Int(key) is >= 0 and var count ? count : throw new FormatException($"{key} is below zero.");

    public static bool Bool(this JsonElement row, string key) => row.GetProperty(key).GetBoolean();

    public static string Text(this JsonElement row, string key) =>
        Bounded(key, row.GetProperty(key).GetString() ?? throw new FormatException($"{key} is null."), LongestText);

    public static List<T> List<T>(this JsonElement row, string key, Func<JsonElement, T> read)
    {
        var list = row.GetProperty(key);
        if (list.GetArrayLength() > LongestList)
            throw new FormatException($"{key} holds {list.GetArrayLength()} entries.");
        return [.. list.EnumerateArray().Select(read)];
    }

    public static int? OptionalInt(this JsonElement row, string key) => row.Has(key) ? row.Int(key) : null;

    public static bool? OptionalBool(this JsonElement row, string key) => row.Has(key) ? row.Bool(key) : null;

    public static string? OptionalText(this JsonElement row, string key, int longest = LongestText) =>
        row.TryGetProperty(key, out var value) && value.GetString() is { } text ? Bounded(key, text, longest) : null;

    /// <summary>True for an object or a list with something in it.</summary>
    public static bool HasMembers(this JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => value.GetPropertyCount() > 0,
        JsonValueKind.Array => value.GetArrayLength() > 0,
        _ => false,
    };

    private static string Bounded(string key, string text, int longest) =>
        text.Length <= longest ? text : throw new FormatException($"{key} is {text.Length} characters long.");

    public static bool IsFormatFault(Exception fault) =>
        fault is KeyNotFoundException or InvalidOperationException or FormatException;
}
