using System.Text.RegularExpressions;
using Quorvane.Harness;
using Quorvane.Playtest;
using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>The game's content with ten times as much of one thing, as files that stand in for its own.</summary>
internal static class Tenfold
{
    private const string SceneFile = $"scenes/{SceneNames.Game}.yaml";
    private const string RoomFile = $"rooms/{Chase.Room}.yaml";

    private static readonly ContentFolder Content = ContentFolder.Locate();
    private static readonly IEnumerable<int> Copies = Enumerable.Range(1, 9);

    /// <summary>Every other room ten times over, with all that is in it.</summary>
    public static RunSetup Rooms()
    {
        var setup = new RunSetup();
        setup.Files[SceneFile] = Regex.Replace(Content.Text(SceneFile), @"(?m)^( +- )\{?room: ([^,}\n]+).*$", line =>
        {
            var (start, room) = (line.Groups[1].Value, line.Groups[2].Value);
            var lines = line.Value;
            foreach (var copy in Copies.Where(_ => room != Chase.Room))
            {
                setup.Files[$"rooms/{room} {copy}.yaml"] = WithOwnIds(Content.Text($"rooms/{room}.yaml"), copy);
                lines += $"\n{start}{{room: {room} {copy}, at: [{1000 * copy}, {line.Index}]}}";
            }
            return lines;
        });
        return setup;
    }

    /// <summary>The room of the chase with nine more of its plan below it, each furnished like the first.</summary>
    public static RunSetup Furniture()
    {
        var room = Content.Yaml(RoomFile);
        var rows = room["plan"]!.Text.TrimEnd('\n').Split('\n');
        var plan = Enumerable.Repeat(rows, 10).SelectMany(each => each).Select(row => $"  {row}\n");
        var furniture =
            from copy in Copies
            from item in room["objects"]!.Items
            let template = item["template"]?.Text
            where template?.Split('/')[0] is "furniture" or "hide"
            let at = item["at"]!.As<Vector2>()
            let row = at.Y + copy * rows.Length
            select FormattableString.Invariant($"  - {{template: {template}, at: [{at.X}, {row}]}}\n");

        var larger = $"template: original\nplan: |\n{string.Concat(plan)}objects:\n{string.Concat(furniture)}";
        return new() { Files = { ["templates/original.yaml"] = Content.Text(RoomFile), [RoomFile] = larger } };
    }

    private static string WithOwnIds(string room, int copy) =>
        Regex.Replace(room, @"(?<=instanceID: )\d+", id => $"{int.Parse(id.Value) + copy * 10_000_000}");
}
