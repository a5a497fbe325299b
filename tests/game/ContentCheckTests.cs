namespace QuorvaneNetwork.Tests;

public sealed class ContentCheckTests
{
    /// <summary>A text of a file as it is and as a designer wrote it, and where the check names the slip.</summary>
    private sealed record Slip(string File, string Was, string Written, string NamedIn, string NamedBy, string Fault);

    private static readonly Slip[] Slips =
    [
        // The ward's door to the linen store now leads to the treatment room, which leads back to the ward.
        new("rooms/Room 3F.yaml", "DestinationRoomIdx: \"302\"", "DestinationRoomIdx: \"303\"",
            "rooms/Room302.yaml", "name: Room302Door1", "The doorway is one way: 'Room 3FDoor2' leads to"),
        new("Data/table/QuestData.csv", "Hide,Part of quest 1,None,0,120", "Hide,Part of quest 1,None,0",
            "Data/table/QuestData.csv", "Hide,Part", "The row has no cell for order_id."),
        new("rooms/Room 3F.yaml", "  - {template: wall/lamp, at: [13.7, 0.5]}",
            "  - {template: wall/lamp, at: [13.7, 0.5]}\n  - {template: wall/window, at: [25.3, 0.5]}",
            "rooms/Room 3F.yaml", "[25.3, 0.5]", "This is drawn over the door Room 3FDoor2"),
        new("rooms/Room 3F.yaml", "at: [4, 0.5]", "at: [4, 2.5]",
            "rooms/Room 3F.yaml", "name: Room 3FDoor1", "The door stands in the open floor"),
        new("rooms/RoomLanding.yaml", "  - {template: objects/note_wall", "\t- {template: objects/note_wall",
            "rooms/RoomLanding.yaml", "objects/note_wall", "YAML indents with spaces, not tabs."),
    ];

    [Fact]
    public void The_content_check_names_each_slip_of_a_designer_by_its_file_and_line()
    {
        var content = ContentFolder.Locate();
        var files = new Dictionary<string, string>();
        foreach (var slip in Slips)
        {
            var text = files.GetValueOrDefault(slip.File) ?? content.Text(slip.File);
            var at = text.IndexOf(slip.Was, StringComparison.Ordinal);
            Assert.True(at >= 0, $"{slip.File} no longer holds {slip.Was}");
            files[slip.File] = text[..at] + slip.Written + text[(at + slip.Was.Length)..];
        }

        var faults = ContentChecker.FindFaults(new() { Files = files });

        var unnamed = Slips.Select(slip =>
        {
            var lines = (files.GetValueOrDefault(slip.NamedIn) ?? content.Text(slip.NamedIn)).Split('\n');
            var line = Array.FindIndex(lines, each => each.Contains(slip.NamedBy, StringComparison.Ordinal)) + 1;
            return $"content/{slip.NamedIn}:{line}: {slip.Fault}";
        }).Where(named => !faults.Any(fault => fault.StartsWith(named, StringComparison.Ordinal)));
        Assert.Empty(unnamed);
    }
}
