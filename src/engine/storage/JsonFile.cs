using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Engine;

/// <summary>Reads and writes the files that hold one JSON object.</summary>
internal static class JsonFile
{
    private static readonly UTF8Encoding strictUtf8 = new(false, throwOnInvalidBytes: true);
    private static readonly JsonDocumentOptions strictJson = new() { AllowDuplicateProperties = false };

    public static JsonObject Parse(byte[] bytes)
    {
        try
        {
            var values = JsonNode.Parse(strictUtf8.GetString(bytes).TrimStart('\uFEFF'), null, strictJson)
                as JsonObject ?? throw new JsonException("It does not hold a JSON object.");
            // Texts are decoded on first use, so half a character would otherwise fail every later write.
            ToBytes(values);
            return values;
        }
        catch (InvalidOperationException fault)
        {
            throw new JsonException(fault.Message, fault);
        }
    }

    public static byte[] ToBytes(JsonObject values)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new() { Indented = true }))
            values.WriteTo(writer);
        return bytes.ToArray();
    }
}
