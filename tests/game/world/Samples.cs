namespace QuorvaneNetwork.Tests;

/// <summary>The sample rooms of "ObjectsScene", with none of the story's quests, steps or productions.</summary>
public static class Samples
{
    public const string Locks = "RoomLocks";
    public const string Landing = "RoomLanding";

    /// <summary>A unit of the nurse's kind that goes only where a test puts it.</summary>
    public const string Nurse =
        "- {name: Nurse, at: [14, 5], layer: Nurse, Body: {}, BoxCollider: {}, QVController2D: {}, QVUnit: {}}";

    private static readonly string[] StoryTables =
    [
        "QuestData", "QuestConditionData", "ClearQuestData", "ClearObjectData", "ClearDialogueData", "quest_notie",
        "instance_data0", "instance_data1", "instance_sequence0", "instance_sequence1",
    ];

    /// <param name="objects">More objects for the room with the locks, as a YAML list.</param>
    /// <param name="tables">Rows for some of the tables.</param>
    public static RunSetup Setup(string objects = "", params (string Table, string Rows)[] tables)
    {
        var content = ContentFolder.Locate();
        var files = StoryTables.ToDictionary(
            name => $"Data/table/{name}.csv",
            name => $"{Csv.SplitLines(content.Text($"Data/table/{name}.csv"))[0]}\n" +
                tables.FirstOrDefault(table => table.Table == name).Rows);
        files[$"rooms/{Locks}.yaml"] = content.Text($"rooms/{Locks}.yaml") + ("  " + objects).Replace("\n", "\n  ");
        return new() { Scene = "ObjectsScene", Files = files };
    }

    public static TestRun Open(string objects = "", params (string Table, string Rows)[] tables) =>
        TestRun.InRoom(Locks, Setup(objects, tables));

    /// <summary>An object of the room with the locks, active or not.</summary>
    public static SceneObject Thing(string path) => RoomManager.Instance.GetRoomData(Locks)!.Object.Child(path)!;

    public static void StartChase() => QVAIStateEvent.AIState(QVAIStateEvent.QVAIStateEventEnum.Chase);

    /// <summary>The ids of the deeds of one kind that the quests have heard of.</summary>
    public static IEnumerable<int> Ids(this Heard<QVQuestConditionEvent> deeds, QVQuestConditionType kind) =>
        deeds.Where(deed => deed.Type == kind).Select(deed => deed.Type_Value).Distinct();

    /// <summary>Opens the scene afresh from a slot, as Continue does.</summary>
    public static void Reopen(this TestRun run, int slot)
    {
        var manager = QVGameDataManager.Instance;
        manager.GameDataSlot = (QVGameDataManager.eGameDataSlot)slot;
        manager.DestroyGame();
        run.Open("ObjectsScene");
        run.Until(() => run.State == eGameState.Play);
    }
}
