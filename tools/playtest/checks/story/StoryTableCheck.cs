/*
 * Checks the references between the story's tables and the game scene. Run first reads the quest,
 * production and clear tables and fills the id sets in the fields; the later checks look ids up in
 * those, so they must come after. CheckGroups handles the tables whose rows belong to a quest,
 * CheckStep the production steps, and CheckWorld the triggers and object sequences. It looks at
 * references alone: whether a start is ever reached in play is for StoryWalk to find out.
 */
using static QuorvaneNetwork.QVProductionType;

namespace Quorvane.Playtest;

/// <summary>
/// Follows every id in the quest, clear and production tables, and finds the quests that nothing starts.
/// </summary>
public sealed class StoryTableCheck : IContentCheck
{
    /// <summary>
    /// These fields are null until Run sets them, and each run replaces them. Without the game
    /// scene, Run returns before any table is read.
    /// </summary>
    private ContentChecker content = null!;
    private StoryIds quests = null!, productions = null!, objects = null!, lines = null!, items = null!;
    private HashSet<(int Object, int Step)> objectSteps = [];

    public void Run(ContentChecker checker)
    {
        content = checker;
        if (!content.Scenes.ContainsKey(SceneNames.Game))
            return;

        var questRows = Read(new QVQuestTable());
        var steps = Read(new QVProductionDataTable());
        var followUps = Read(new QVClearQuestTable());
        quests = new(content, "quest", questRows.Select(each => each.Row.quest_id));
        productions = new(content, "production", steps.Select(each => each.Row.group_id));
        objects =
            new(content, "object", content.InScene<ObjectInstance>(SceneNames.Game).Select(each => each.instanceID));
        lines = StoryIds.Lines(content, SceneNames.Game);
        items = new(content, "item", ItemNumbers());
        // Flattened into pairs, so that one lookup tells whether an object has a step.
        objectSteps = [.. StoryWorld.ReadSteps(content)
            .SelectMany(each => each.Value.Keys.Select(step => (each.Key, step)))];

        // A quest counts as started if clearing another quest sets it to Play, or if a Quest_Start
        // step lists it among its keys. Other target states do not count.
        var started = followUps.Where(each => each.Row.target_state == QVQuestState.Play)
            .Select(each => each.Row.target_id)
            .Concat(steps.Where(each => each.Row.type == Quest_Start).SelectMany(each => each.Row.Keys)).ToHashSet();
        HashSet<int> seen = [];
        foreach (var (place, quest) in questRows)
        {
            CheckDeed(place, quest.clear_type, quest.clear_value);
            if (!seen.Add(quest.quest_id))
                content.Report(place, $"Quest {quest.quest_id} has a row already.");
            if (!started.Contains(quest.quest_id))
                content.Report(place, $"Nothing starts quest {quest.quest_id}.");
        }

        CheckGroups(followUps, (place, row) => quests.Require(place, row.target_id));
        CheckGroups(Read(new QVQuestConditionTable()), CheckCondition);
        CheckGroups(Read(new QVClearObjectTable()), (place, row) => RequireStep(place, row.target_id, row.target_seq));
        CheckGroups(Read(new QVClearDialogueTable()), (place, row) => lines.Require(place, row.target_id));
        // Notices refer to a quest by its order_id and not its quest_id, so they need a set of
        // their own.
        CheckNotices(new(content, "quest of order", questRows.Select(each => each.Row.order_id)));
        steps.ForEach(each => CheckStep(each.Place, each.Row));
        // A new game opens with the first production.
        productions.Require(new(new QVProductionDataTable().FilePath + ".csv", 1), 0);
        CheckWorld();
    }

    private static IEnumerable<int> ItemNumbers() =>
        Assets.Folder.Files("Items", ".yaml")
            .Select(file => Assets.Folder.Yaml(file)["QuorvaneItemIndex"]?.As<int>() ?? -1);

    /// <summary>
    /// Only rows that the table accepts are returned. The id sets are built from these, so a
    /// reference to a quest whose own row was refused is reported as well.
    /// </summary>
    private List<(Place Place, TRow Row)> Read<TRow, TValue>(StoryTable<TRow, TValue> table) where TRow : struct
    {
        var file = table.FilePath + ".csv";
        List<(Place, TRow)> rows = [];
        foreach (var cells in TableFile.Rows(content, file))
        {
            if (table.Read(cells) is { } row)
                rows.Add((new(file, cells.Line), row));
            else
                content.Report(new(file, cells.Line), TableFile.Unread(cells, mended => table.Read(mended) is not null));
            // Asked of accepted and refused rows alike. The word must match a name of the enum
            // exactly, including case; an empty cell passes.
            if (cells.Text("clear_type") is { Length: > 0 } word &&
                !Enum.GetNames<QVQuestConditionType>().Contains(word))
                content.Report(new(file, cells.Line), $"'{word}' is not a kind of deed.");
        }

        return rows;
    }

    /// <summary>
    /// In these tables group_id is the quest that the row belongs to. It is checked here for all of
    /// them, and the callback checks what the row points to.
    /// </summary>
    private void CheckGroups<TRow>(List<(Place Place, TRow Row)> rows, Action<Place, TRow> check)
        where TRow : IGroupedRow
    {
        foreach (var (place, row) in rows)
        {
            quests.Require(place, row.group_id);
            check(place, row);
        }
    }

    /// <summary>
    /// A condition must name a deed that can be done. A quest's own clear_type goes straight to
    /// CheckDeed instead, where None is allowed and means that its conditions alone clear it.
    /// </summary>
    private void CheckCondition(Place place, QVQuestConditionData condition)
    {
        if (condition.target_type is QVQuestConditionType.None or QVQuestConditionType.UseItem
            or QVQuestConditionType.Collison)
            content.Report(place, "Nothing in the game does this kind of deed.");
        CheckDeed(place, condition.target_type, condition.target_id);
    }

    private void CheckDeed(Place place, QVQuestConditionType type, int id)
    {
        // The kind of deed decides which set its id belongs to. The remaining kinds give null, so
        // their id is not looked up.
        var known = type switch
        {
            QVQuestConditionType.Dialogue => lines,
            QVQuestConditionType.PickItem or QVQuestConditionType.CheckItem => items,
            QVQuestConditionType.QuestClear => quests,
            QVQuestConditionType.Interaction or QVQuestConditionType.Enter => objects,
            QVQuestConditionType.Production => productions,
            _ => null,
        };
        known?.Require(place, id);
    }

    private void CheckNotices(StoryIds orders)
    {
        var texts = StoryIds.Texts(content);
        foreach (var (place, notice) in Read(new QVQuestNotieTable()))
        {
            orders.Require(place, notice.quest_order);
            texts.RequireIfGiven(place, notice.notie_index);
        }
    }

    /// <summary>
    /// The type of the step decides what its numbers mean: keys are dialogue lines or quests, and
    /// object_id is an item, a world object or an overlay. Types that are not listed pass
    /// unchecked.
    /// </summary>
    private void CheckStep(Place place, QVProductionData row)
    {
        switch (row.type)
        {
            case None or Camera_Effect:
                content.Report(place, "No step plays this type.");
                break;
            case Dialogue or Quest_Start:
                foreach (var key in row.Keys)
                    (row.type == Dialogue ? lines : quests).Require(place, key);
                break;
            case Item_Get:
                items.Require(place, row.object_id);
                break;
            // The step to move to is the key of the second event, so keys 3 and 7 mean step 7.
            // With fewer than two events there is no step to check, and the next case checks the
            // object alone.
            case Object_State when row.event_list is [_, var step, ..]:
                RequireStep(place, row.object_id, step.Key);
                break;
            case Camera_Move or Camera_On or Camera_Off or Camera_AtoB or Object_Move or Object_Move_Pos or Object_State
                or Nurse_Emotion:
                objects.Require(place, row.object_id);
                break;
            case Prefab_Load or Prefab_State or Prefab_Del:
                // Overlays are numbered from 1 across all production managers in the scene: with
                // four prefabs, 1 to 4 are valid and 0 is reported. With none, every number is.
                var overlays =
                    content.InScene<QVProductionManager>(SceneNames.Game).Sum(each => each.AnimationPrefab.Count);
                new StoryIds(content, "overlay", Enumerable.Range(1, overlays)).Require(place, row.object_id);
                break;
        }
    }

    /// <summary>A world object that the story moves to a step must have that step, or the move is not kept.</summary>
    private void RequireStep(Place place, int objectId, int step)
    {
        // The two lookups are independent, because objects come from the scene and steps from the
        // step tables. An id that neither knows gives two reports.
        objects.Require(place, objectId);
        if (!objectSteps.Contains((objectId, step)))
            content.Report(place, $"Object {objectId} has no step {step}.");
    }

    /// <summary>What the world's objects start: productions by their triggers, dialogues by their steps.</summary>
    private void CheckWorld()
    {
        // Production 0 is a real one, so 0 cannot stand for "none" here and the strict Require is
        // used.
        foreach (var trigger in content.InScene<QVEnterProduction>(SceneNames.Game))
            productions.Require(trigger.Object.Origin, trigger.ProductionID);

        // Takes the lines of all scenes, unlike the field lines, which holds those of the game
        // scene only.
        var allLines =
            new StoryIds(content, "dialogue line", content.Everywhere<DialogueData>().Select(line => line.index));
        for (var number = 0; number < QVObjectInstanceTable.TableCount; number++)
        {
            var file = $"{QVObjectInstanceTable.SequenceTable}{number}.csv";
            // A row that cannot be read as sequence data gives -1, which passes as no dialogue, as
            // does any id of 0 or less.
            foreach (var cells in TableFile.Rows(content, file))
                allLines.RequireIfGiven(new(file, cells.Line), QVObjectSequenceData.From(cells)?.dialouge_id ?? -1);
        }
    }
}
