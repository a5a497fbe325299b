/*
 * Builds a tree of nodes from the parser's events by recursion: Read takes one node, and ReadList
 * and ReadMap call it again for each child. The parser only moves forward, so a reader serves for
 * one ReadDocument call. The parser's YAML errors leave as a ContentException with file and line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quorvane.Engine;

/// <summary>Turns the text of a YAML file into content nodes.</summary>
internal sealed class YamlReader(string text, string file)
{
    private const int DeepestNesting = 64;

    private readonly Parser parser = new(new StringReader(text));
    private readonly Dictionary<AnchorName, ContentNode> anchors = [];

    /// <summary>
    /// The parser's current event is the next one not yet consumed, so a node's place must be taken
    /// before its event is consumed.
    /// </summary>
    private Place Here => new(file, (int)(parser.Current?.Start.Line ?? 1));

    public ContentNode ReadDocument()
    {
        try
        {
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _))
                return new(Here, null);

            var root = Read(0);
            parser.Consume<DocumentEnd>();
            parser.Consume<StreamEnd>();
            return root;
        }
        catch (YamlException exception) when (exception.Message.Contains("tab"))
        {
            var line = TabbedLine((int)exception.Start.Line);
            throw new ContentException(new(file, line), "YAML indents with spaces, not tabs.");
        }
        catch (YamlException exception)
        {
            throw new ContentException(new(file, (int)exception.Start.Line), exception.Message);
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException or IOException)
        {
            // The scanner gives up on some malformed text without an exception of its own.
            throw new ContentException(Here, "This is not well-formed YAML.");
        }
    }

    // For a tab before a list's item the scanner names the line where the list's mapping begins.
    private int TabbedLine(int from)
    {
        var lines = text.Split('\n');
        for (var line = from; line <= lines.Length; line++)
        {
            if (lines[line - 1].TakeWhile(char.IsWhiteSpace).Contains('\t'))
                return line;
        }

        return from;
    }

    private ContentNode Read(int depth)
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException(Here, $"Unknown *{alias.Value}.");

        var place = Here;
        // The root has depth 0, so depth 64 still passes and 65 fails, which bounds the recursion.
        if (depth > DeepestNesting)
            throw new ContentException(place, "This is nested too deeply.");

        var start = parser.Consume<NodeEvent>();
        // Only a plain scalar can be null: an unquoted ~ is, a quoted "~" stays text.
        var node = new ContentNode(place, start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => null,
            Scalar scalar => scalar.Value,
            SequenceStart => ReadList(depth + 1),
            _ => ReadMap(depth + 1),
        });
        // Stored only once the children are read, so an alias within its own anchored node cannot
        // reach it and make a cycle.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }

    private List<ContentNode> ReadList(int depth)
    {
        List<ContentNode> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(Read(depth));
        return items;
    }

    private List<(ContentNode, ContentNode)> ReadMap(int depth)
    {
        List<(ContentNode Key, ContentNode Value)> entries = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = Read(depth);
            // Checked before the value is read; the fault carries the second key's place.
            if (entries.Exists(entry => entry.Key.Text == key.Text))
                throw key.Fault($"'{key.Text}' is given twice.");
            entries.Add((key, Read(depth)));
        }

        return entries;
    }
}
