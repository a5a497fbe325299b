/*
 * Checks that ContentChecker reports a designer's mistakes at the right file and line. Each test
 * takes the real content, applies the edits in Setting and then a list of slips to copies of the
 * texts in memory, and runs the checker once over the result. AssertNamed then works out, from the
 * edited texts, the message that each slip should cause. The slips of a list share that one run,
 * so a new slip must not hide or move the fault of another.
 */
using System.Text;

namespace QuorvaneNetwork.Tests;

public sealed class ContentCheckTests
{
    /// <summary>
    /// The paths are relative to the content folder and serve as dictionary keys in AssertNamed, so
    /// a file has to be spelled the same way everywhere, or its edits would go into two separate
    /// copies.
    /// </summary>
    private const string GameScene = "scenes/GameScene.yaml";
    private const string Quests = "Data/table/QuestData.csv";
    private const string Conditions = "Data/table/QuestConditionData.csv";
    private const string Starts = "Data/table/ClearQuestData.csv";

    /// <summary>
    /// Encoding.Unicode carries a byte-order mark as its preamble, and the slip that uses this
    /// needs a file that has none.
    /// </summary>
    private static readonly Encoding Utf16WithoutMark = new UnicodeEncoding(bigEndian: false, byteOrderMark: false);

    /// <summary>
    /// A text of a file as it is and as a designer wrote it, and where the check names the slip. An empty text that
    /// was stands for a new file; a slip that writes nothing names what the slips before it lead to.
    /// <paramref name="Alone"/>: the check names nothing else in the file.
    /// </summary>
    private sealed record Slip(
        string File, string Was, string Written, string NamedIn, string NamedBy, string Fault,
        Encoding? As = null, bool Alone = false);

    /// <summary>What the slips below build on: side quests that the second quest starts, an item and a room.</summary>
    private static readonly (string File, string Was, string Written)[] Setting =
    [
        (Quests, "231,231,Reach the hall,Part of quest 1010,None,-1,1890", """
            231,231,Reach the hall,Part of quest 1010,None,-1,1890
            7001,7001,Ring A,Starts when B is cleared,None,-1,150
            7002,7002,Ring B,Starts when A is cleared,None,-1,150
            7003,7003,Selfish,Waits for itself,None,-1,150
            7004,7004,Wait A,Waits for B,None,-1,150
            7005,7005,Wait B,Waits for A,None,-1,150
            7006,7006,Lighter,Waits for the lighter,None,-1,150
            7007,7007,Unplayed,Started by a production that nothing plays,None,-1,150
            """),
        (Starts, "2020,1009,231,Play", """
            2020,1009,231,Play
            2901,2,7003,Play
            2902,2,7004,Play
            2903,2,7005,Play
            2904,2,7006,Play
            """),
        ("Items/ItemDB/lighter.yaml", "", "type: QVInventoryItem\nQuorvaneItemIndex: 99\nIcon: items/phone\n"),
        ("rooms/RoomAttic.yaml", "", "template: objects/room\nFloorPlan: {Style: store}\nplan: |\n  ####\n  #..#\n  ####\n"),
    ];

    /// <summary>
    /// A slip may be named in a file other than the one it edits: a door changed in Room 3F is
    /// reported in Room302, whose own door no longer has a partner. The two slips with an encoding
    /// are about bytes: é in Latin-1 is the single byte 0xE9, and the quest_notie text is written
    /// back unchanged because only its encoding is wrong. The last one removes a row, which leaves
    /// no line to name, so the fault is expected on the row that holds 1320.
    /// </summary>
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

        // Plans, doorways and items
        new("Items/ItemDB/card_red.yaml", "equipmentIdx: 2", "equipmentIdx: 3",
            "Items/ItemDB/card_red.yaml", "equipmentIdx",
            "The card's equipmentIdx is 3, but the equipment inventory has slots 0 to 2."),
        new("Items/ItemDB/card_yellow.yaml", "equipmentIdx: 1", "equipmentIdx: 0",
            "Items/ItemDB/card_yellow.yaml", "equipmentIdx", "The card's equipmentIdx 0 is also the card 'card_blue''s."),
        new("rooms/Room303.yaml", "at: [4.5, 6.5]", "at: [4.5, 7.5]",
            "rooms/Room303.yaml", "name: Room303Door1", "The opening is off its line"),
        new("rooms/Room 4F.yaml", "at: [45.5, 0.5]", "at: [2.5, 0.5]",
            "rooms/Room 4F.yaml", "name: Room 4FDoor3", "This doorway stands on the cell of Room 4FDoor1"),
        new("rooms/Room302.yaml", "  #............:::::#", "  #............::::",
            "rooms/Room302.yaml", "#............::::", "This line of the plan is 2 short of the widest"),
        new("rooms/Room302.yaml", "  #...........#:::::#", "  ............#:::::#",
            "rooms/Room302.yaml", "  ............#", "The floor meets the plan's edge at column 0 with no doorway"),

        // How files and their cells are read
        new("Data/table/uidata/location/TextSaveLocationData_indo.csv", "3,Lantai 3 - Bangsal", "3,Lantai 3 - Kafé",
            "Data/table/uidata/location/TextSaveLocationData_indo.csv", "Kaf", "The byte 0xE9 is not UTF-8",
            As: Encoding.Latin1, Alone: true),
        new("Data/table/quest_notie.csv", "1000,100,1000,phone", "1000,100,1000,phone",
            "Data/table/quest_notie.csv", "index", "The file is UTF-16 without a byte-order mark",
            As: Utf16WithoutMark, Alone: true),
        new(Conditions, "1001,101,PickItem,1,1", "1001,101,PickItem,one,1",
            Conditions, "1001,101,PickItem,one", "The cell 'target_id' takes a whole number, not 'one'"),
        new("templates/story/security_room.yaml", "Surprise_Idle", "Surprise_Idel",
            "templates/story/security_room.yaml", "Surprise_Idel", "'Surprise_Idel' is not a BehaviorEnum: write one of"),
        new("rooms/Room303.yaml", "FloorPlan: {Style: station}", "FloorPlan: {Stile: station}",
            "rooms/Room303.yaml", "Stile", "FloorPlan has no field 'Stile'."),
        new("Data/table/TextData_jp.csv", "2851,ごめん、ジュン。赤い線だ。走れ！\n", "",
            "Data/table/TextData_jp.csv", "1320,", "Id 2851 belongs here: Data/table/TextData_ko.csv has it at line 285."),
    ];

    /// <summary>Slips that stop the story somewhere, each apart from the others, with the main story otherwise whole.</summary>
    private static readonly Slip[] StorySlips =
    [
        new(GameScene, "      - {room: Room303, at: [200, 0]}",
            "      - {room: Room303, at: [200, 0]}\n      - {room: RoomAttic, at: [500, 0]}",
            "rooms/RoomAttic.yaml", "template", "Tavi can never get into RoomAttic: no way that opens leads there"),
        new("rooms/Room 2F.yaml", "Key: Items/ItemDB/ward_key", "Key: Items/ItemDB/lighter",
            "rooms/Room 2F.yaml", "name: OskarsLock", "OskarsLock opens for lighter, which nothing in the game gives."),
        new("rooms/Room202.yaml", "", "", "rooms/Room202.yaml", "", "Tavi can never get into Room202"),
        new(Conditions, "", "", Conditions, "2001,19,PickItem", "Quest 19 can never be finished: Tavi can never get"),

        // The name card of the first room is hidden when it should be shown.
        new("Data/table/ClearObjectData.csv", "2000,56,19,2", "2000,56,19,3",
            Conditions, "2000,18,PickItem", "Quest 18 can never be finished: Tavi can never get namecard_A."),
        new("rooms/Room201.yaml", "", "", "rooms/Room201.yaml", "name: MinasCard",
            "Tavi can never take namecard_A here: it is never shown."),

        // Side quests that wait on each other, on what nothing gives, or on what never happens
        new("Data/table/production_data.csv", "2021,50,player_forcemove,1,,0,-1",
            "2021,50,player_forcemove,1,,0,-1\n2990,7100,quest_start,-1,7007,0,-1",
            Quests, "7007,7007", "Quest 7007 never starts: no production that starts it is ever played."),
        new(Conditions, "2026,231,Enter,10126,1", "2026,231,Enter,10126,1\n2901,7003,QuestClear,7003,1",
            Conditions, "2901,7003", "Quest 7003 waits for itself"),
        new(Conditions, "2901,7003,QuestClear,7003,1",
            "2901,7003,QuestClear,7003,1\n2902,7004,QuestClear,7005,1\n2903,7005,QuestClear,7004,1",
            Conditions, "2902,7004", "Quests 7004, 7005 wait on each other"),
        new(Starts, "2904,2,7006,Play", "2904,2,7006,Play\n2905,7002,7001,Play\n2906,7001,7002,Play",
            Starts, "2905,7002", "Quests 7001, 7002 wait on each other"),
        new(Conditions, "2903,7005,QuestClear,7004,1", "2903,7005,QuestClear,7004,1\n2904,7006,PickItem,99,1",
            Conditions, "2904,7006", "Quest 7006 waits for lighter (99), which nothing in the game gives."),
        new("Items/ItemDB/keys/station_key.yaml", "", "type: QVInventoryItemKey\nQuorvaneItemIndex: 2\n",
            "Items/ItemDB/keys/station_key.yaml", "type", "The item 'station_key' is Items/ItemDB/station_key.yaml"),

    ];

    /// <summary>
    /// These slips can be read from a file or a few neighbouring files, without following the
    /// story. They go through the checker together, so a failure lists each one that was not named.
    /// </summary>
    [Fact]
    public void The_content_check_names_each_slip_of_a_designer_by_its_file_and_line() => AssertNamed(Slips);

    /// <summary>
    /// The order of these slips matters. The row for quest 7003 is added first, then the rows for
    /// 7004 and 7005 are attached to it, and the row for 7006 to those; moved ahead, a slip would
    /// not find its text. In the start table the second cell is the cleared quest and the third the
    /// one it starts, so 7002 starting 7001 and 7001 starting 7002 form a ring that nothing enters.
    /// </summary>
    [Fact]
    public void The_content_check_walks_the_story_and_names_what_can_never_be_reached_or_finished() =>
        AssertNamed(StorySlips);

    /// <summary>
    /// Applies the edits, runs the checker and fails with the list of expected messages that it did
    /// not give. Faults beyond those expected are accepted, except in a file whose slip is marked
    /// Alone.
    /// </summary>
    private static void AssertNamed(Slip[] slips)
    {
        var content = ContentFolder.Locate();
        // Holds only the files that were edited; the others are read from the content folder when
        // they are needed.
        var files = new Dictionary<string, string>();
        var encodings = new Dictionary<string, Encoding>();
        // The setting goes through the same loop as slips with empty expectations, and goes first
        // because later slips search for text that it wrote, such as the row 2904,2,7006,Play.
        foreach (var (file, was, written, _, _, _, encoding, _) in Setting.Select(each =>
                     new Slip(each.File, each.Was, each.Written, "", "", "")).Concat(slips))
        {
            // The text as edited so far comes before the one in the folder, so several slips in
            // one file add up. A file that exists in neither place starts out empty.
            var text = files.GetValueOrDefault(file) ?? (content.Has(file) ? content.Text(file) : "");
            // Only the first occurrence is replaced, so the text must be long enough to pick out
            // the right place. An empty one is found at 0: a new file then receives the whole
            // written text, and a slip that writes nothing leaves its file as it was.
            var at = text.IndexOf(was, StringComparison.Ordinal);
            // When the content has been changed since, this stops the test with the file and the
            // missing text, before the checker can give a misleading result.
            Assert.True(at >= 0, $"{file} no longer holds {was}");
            // The raw string literals above take their line endings from the source file, so they
            // are brought to the \n on which the lines are split and counted below.
            files[file] = text[..at] + written.ReplaceLineEndings("\n") + text[(at + was.Length)..];
            if (encoding is not null)
                encodings[file] = encoding;
        }

        // The edits are handed over as texts, with an encoding only for the files whose bytes are
        // the point.
        var faults = ContentChecker.FindFaults(new() { Files = files, Encodings = encodings });

        // The query is lazy and runs inside Assert.Empty, when the edits are complete and the
        // faults are known.
        var unnamed = slips.Select(slip =>
        {
            // Lines are counted in the edited text, so rows added by other slips are included in
            // the number.
            var lines = (files.GetValueOrDefault(slip.NamedIn) ?? content.Text(slip.NamedIn)).Split('\n');
            // The index counts from 0 and the messages from 1. An empty NamedBy is found in the
            // first line and gives 1; a text that is not there gives -1 + 1 = 0, which is no line
            // of a file.
            var line = Array.FindIndex(lines, each => each.Contains(slip.NamedBy, StringComparison.Ordinal)) + 1;
            // Fault may be just the beginning of a message, as in 'write one of', because the
            // comparison asks only how the reported fault starts.
            return $"content/{slip.NamedIn}:{line}: {slip.Fault}";
        }).Where(named => !faults.Any(fault => fault.StartsWith(named, StringComparison.Ordinal)));
        Assert.Empty(unnamed);
        // A file in the wrong encoding should give one fault about its bytes, and not a further
        // one for each cell that cannot be read properly.
        foreach (var slip in slips.Where(slip => slip.Alone))
            Assert.Single(faults, fault => fault.StartsWith($"content/{slip.NamedIn}:", StringComparison.Ordinal));
    }
}
