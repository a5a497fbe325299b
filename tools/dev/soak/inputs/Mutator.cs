using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Quorvane.Dev;

/// <summary>Spoils sound input a little, so that most of it still reaches the code behind the parser.</summary>
internal static partial class Mutator
{
    private static readonly string[] Words =
    [
        "", " ", "0", "-1", "1", "7", "11", "2147483647", "-2147483648", "99999999999999999999", "1e39", "0.5", "NaN",
        "Infinity", "null", "true", "~", "\"", "'", ",", ":", "-", "[", "]", "{", "}", "[]", "{}", "&a ", "*a",
        "!", "|", "#", "#2", "@", "/", "//", "..", "\\", "\\ud800", "\0", "\t", "\n", "\r", "\n\n", "-->",
        "{0}", "<b>", "<color=", "한", "😀", "\uFEFF", new('[', 300), new('9', 400),
    ];

    private static readonly string[] Values =
    [
        "null", "true", "false", "0", "-1", "1", "3", "11", "100001", "2147483647", "-2147483648", "1e39", "0.5",
        "9223372036854775807", "\"\"", "\"x\"", "\"-1\"", "\"../x\"", "\"a\\u0000b\"", "\"<b>{0}\"", "[]", "{}",
        "[null]", "[[]]", "[{}]", "{\"1\":null}",
    ];

    [GeneratedRegex(@"[\w.]+")]
    private static partial Regex Word { get; }

    /// <summary>A flipped bit, or a stretch of zeros or of noise, as a failing disk leaves them.</summary>
    public static byte[] Garble(byte[] sound, Random dice)
    {
        var bytes = sound.ToArray();
        while (bytes.SequenceEqual(sound))
        {
            var from = dice.Next(bytes.Length);
            var stretch = bytes.AsSpan(from, Math.Min(1 << dice.Next(13), bytes.Length - from));
            if (dice.OneIn(2))
                bytes[from] ^= (byte)(1 << dice.Next(8));
            else if (dice.OneIn(2))
                stretch.Clear();
            else
                dice.NextBytes(stretch);
        }

        return bytes;
    }

    public static string Text(string text, Random dice)
    {
        for (var edits = dice.Next(1, 4); edits > 0 && text != ""; edits--)
        {
            var at = dice.Next(text.Length);
            var (word, other) = (Word.Match(text, at), Word.Match(text, dice.Next(text.Length)));
            var length = Math.Min(1 << dice.Next(8), text.Length - at);
            text = dice.Next(10) switch
            {
                0 => text[..at],
                1 => text.Remove(at, length),
                2 => text.Insert(dice.Next(text.Length), text.Substring(at, length)),
                3 => Encoding.UTF8.GetString(Garble(Encoding.UTF8.GetBytes(text), dice)),
                4 => text.Insert(at, dice.Pick(Words)),
                5 or 6 => text.Remove(word.Index, word.Length).Insert(word.Index, other.Value),
                _ => text.Remove(word.Index, word.Length).Insert(word.Index, dice.Pick(Words)),
            };
        }

        // Whatever comes from a file or the wire has been through a decoder, which leaves no half characters.
        return Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Mostly well-formed JSON with a value missing, doubled or of another kind.</summary>
    public static string Json(string json, Random dice)
    {
        if (dice.OneIn(3))
            return Text(json, dice);

        var root = JsonNode.Parse(json)!;
        for (var edits = dice.Next(1, 3); edits > 0 && Within(root).ToList() is [_, ..] nodes; edits--)
        {
            var node = AnyWithin(root, dice);
            if (!dice.OneIn(4))
                node.ReplaceWith(dice.OneIn(4) ? dice.Pick(nodes).DeepClone() : JsonNode.Parse(dice.Pick(Values)));
            else if (node.Parent is JsonArray list)
                list.Add(node.DeepClone());
            else
                node.Parent!.AsObject().Remove(node.GetPropertyName());
        }

        return root.ToJsonString();
    }

    // Level by level, so that a long list does not take all the edits from the fields beside it.
    private static JsonNode AnyWithin(JsonNode parent, Random dice)
    {
        var child = dice.Pick([.. Children(parent)]);
        return Children(child).Any() && !dice.OneIn(5) ? AnyWithin(child, dice) : child;
    }

    private static IEnumerable<JsonNode> Within(JsonNode node) =>
        Children(node).SelectMany(child => Within(child).Prepend(child));

    private static IEnumerable<JsonNode> Children(JsonNode node) =>
        ((node as JsonObject)?.Select(entry => entry.Value) ?? node as JsonArray ?? []).OfType<JsonNode>();
}
