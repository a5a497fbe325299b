using static QuorvaneNetwork.QVObjectSequenceData;

namespace Quorvane.Playtest;

/// <summary>What the story is made of, as the game scene and the tables hold it, for a walk through the story.</summary>
internal sealed class StoryWorld
{
    private readonly Dictionary<int, QVQuestData> questOf;

    public StoryWorld(ContentChecker content)
    {
        Rooms = content.InScene<QVRoom>(SceneNames.Game).ToDictionary(room => room.Object.Name);
        StartRoom = content.InScene<RoomManager>(SceneNames.Game).FirstOrDefault()?.startRoomName ?? "";
        Lines = content.InScene<DialogueData>(SceneNames.Game).DistinctBy(line => line.index)
            .ToDictionary(line => line.index);
        Choices = content.InScene<DialogueSelectData>(SceneNames.Game).DistinctBy(record => record.index)
            .ToDictionary(record => record.index);
        Quests = [.. Read(content, new QVQuestTable()).DistinctBy(quest => quest.Row.quest_id)];
        questOf = Quests.ToDictionary(quest => quest.Row.quest_id, quest => quest.Row);
        Conditions = Read(content, new QVQuestConditionTable()).ToLookup(condition => condition.Row.group_id);
        Starts = Read(content, new QVClearQuestTable()).Where(row => row.Row.target_state == QVQuestState.Play)
            .ToLookup(row => row.Row.group_id);
        ObjectMoves = Read(content, new QVClearObjectTable()).ToLookup(row => row.Row.group_id, row => row.Row);
        Dialogues = Read(content, new QVClearDialogueTable()).ToLookup(row => row.Row.group_id, row => row.Row);
        Productions = Read(content, new QVProductionDataTable()).ToLookup(row => row.Row.group_id, row => row.Row);
        Steps = ReadSteps(content);
        Recipes = ReadRecipes(content);
    }

    public Dictionary<string, QVRoom> Rooms { get; }

    public string StartRoom { get; }

    public Dictionary<int, DialogueData> Lines { get; }

    public Dictionary<int, DialogueSelectData> Choices { get; }

    public List<(Place Place, QVQuestData Row)> Quests { get; }

    public ILookup<int, (Place Place, QVQuestConditionData Row)> Conditions { get; }

    /// <summary>The quests that each quest starts when it is cleared.</summary>
    public ILookup<int, (Place Place, QVClearQuestData Row)> Starts { get; }

    public ILookup<int, QVClearObjectData> ObjectMoves { get; }

    public ILookup<int, QVClearDialogueData> Dialogues { get; }

    public ILookup<int, QVProductionData> Productions { get; }

    /// <summary>The steps of each world object by its instance id.</summary>
    public Dictionary<int, Dictionary<int, QVObjectSequenceData>> Steps { get; }

    /// <summary>What each recipe makes, and of what.</summary>
    public List<(string Result, List<string> Materials)> Recipes { get; }

    /// <summary>What a last line of a dialogue hands over.</summary>
    public static IEnumerable<string> GiftsOf(DialogueData line) =>
        line.nextType != DialogueData.NextType.Item
            ? []
            : line.objectDatas.Where(each => each.type == ObjectType.Item)
                .Select(each => each.resource?.Inspect().Get<QVItemPicker>()?.Item?.ItemID).OfType<string>();

    /// <summary>The room that a thing is in.</summary>
    public static QVRoom? RoomOf(SceneObject thing) => thing.GetInParents<QVRoom>();

    /// <summary>The action of a step of a world object; None for an object or a step that the tables lack.</summary>
    public eActionMenu ActionOf(int instance, int step) => StepOf(instance, step)?.action ?? eActionMenu.None;

    /// <summary>The dialogue that using a world object starts at a step; -1 for none.</summary>
    public int DialogueOf(int instance, int step) => StepOf(instance, step)?.dialouge_id ?? -1;

    public QVQuestData? Quest(int id) => questOf.TryGetValue(id, out var row) ? row : null;

    private QVObjectSequenceData? StepOf(int instance, int step) =>
        Steps.TryGetValue(instance, out var all) && all.TryGetValue(step, out var row) ? row : null;

    private static List<(Place Place, TRow Row)> Read<TRow, TValue>(
        ContentChecker content, StoryTable<TRow, TValue> table) where TRow : struct
    {
        var file = table.FilePath + ".csv";
        return [.. TableFile.Rows(content, file)
            .Select(cells => (Place: new Place(file, cells.Line), Row: table.Read(cells)))
            .Where(each => each.Row is not null)
            .Select(each => (each.Place, each.Row!.Value))];
    }

    /// <summary>The steps of each object, through the group that the first of its ties names.</summary>
    public static Dictionary<int, Dictionary<int, QVObjectSequenceData>> ReadSteps(ContentChecker content)
    {
        Dictionary<int, int> groups = [];
        List<QVObjectSequenceData> steps = [];
        for (var number = 0; number < QVObjectInstanceTable.TableCount; number++)
        {
            foreach (var cells in TableFile.Rows(content, $"{QVObjectInstanceTable.InstanceTable}{number}.csv"))
            {
                if (QVObjectInstanceData.From(cells) is { } tie)
                    groups.TryAdd(tie.object_id, tie.id);
            }

            foreach (var cells in TableFile.Rows(content, $"{QVObjectInstanceTable.SequenceTable}{number}.csv"))
            {
                if (QVObjectSequenceData.From(cells) is { } step)
                    steps.Add(step);
            }
        }

        return groups.ToDictionary(
            tie => tie.Key,
            tie => steps.Where(step => step.group_id == tie.Value).DistinctBy(step => step.sequence)
                .ToDictionary(step => step.sequence));
    }

    private static List<(string, List<string>)> ReadRecipes(ContentChecker content)
    {
        var materials = TableFile.Rows(content, ItemCompoundManager.MaterialTable + ".csv");
        return [.. TableFile.Rows(content, ItemCompoundManager.ResultTable + ".csv").Select(result => (
            result.Text("resultitemid"),
            materials.Where(each => each.Text("groupid") == result.Text("groupid"))
                .Select(each => each.Text("materialid")).ToList()))];
    }
}
