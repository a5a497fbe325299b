using System.Text.Json;

namespace QuorvaneNetwork;

/// <summary>The envelope of a reply. Keys that are missing keep their defaults.</summary>
public sealed record ResponseRoot(eResponseCode rs, string? uri, int op, long ts, JsonElement api)
{
    /// <summary>The reply's rows; none when it has no list of them.</summary>
    /// <exception cref="FormatException">There are more of them than any reply has.</exception>
    public JsonElement[] Rows() => api.ValueKind != JsonValueKind.Array ? []
        : api.GetArrayLength() <= ReplyRow.LongestList ? [.. api.EnumerateArray()]
        : throw new FormatException($"The reply has {api.GetArrayLength()} rows.");

    /// <summary>Null for a body that is empty, or that is not an envelope in JSON.</summary>
    public static ResponseRoot? Read(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<ResponseRoot>(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
