using static QuorvaneNetwork.QVObjectSequenceData;
using static QuorvaneNetwork.QVQuestConditionType;

namespace Quorvane.Playtest;

/// <summary>
/// Walks the story as a player can: from the start room through every doorway that is open or that a key in the bag
/// opens, taking what is shown, setting off what can be set off and clearing each live quest whose deeds can all be
/// done, until nothing more comes of it. Then names every room that it never reached and every pick-up there that is
/// never shown, every quest that never starts or is never finished and what it waits for, every key that nothing
/// gives, and every ring of quests that wait on each other.
/// </summary>
/// <remarks>
/// It is generous: what was ever shown counts as there, what was ever hidden as gone, and a deed as done whenever it
/// could be. So it finds what can never happen, and not what a player can miss.
/// </remarks>
public sealed class StoryWalk : IContentCheck
{
    // A lock covers the doorway that it stands on.
    private const float LockReach = 0.8f;

    private readonly HashSet<string> rooms = [], items = [];
    private readonly HashSet<int> started = [], cleared = [], played = [], lines = [];
    private readonly Dictionary<int, HashSet<int>> steps = [];
    private readonly Dictionary<int, List<ObjectInstance>> instances = [];
    private readonly Dictionary<SceneObject, List<Component>> partsOf = [];
    private ContentChecker content = null!;
    private StoryWorld world = null!;
    private Dictionary<int, string> itemOfNumber = [];
    private bool changed;

    public void Run(ContentChecker checker)
    {
        content = checker;
        if (!content.Scenes.ContainsKey(SceneNames.Game))
            return;

        world = new(content);
        itemOfNumber = QVInventoryItem.AllIDs.Select(QVInventoryItem.Load).OfType<QVInventoryItem>()
            .DistinctBy(item => item.QuorvaneItemIndex).ToDictionary(item => item.QuorvaneItemIndex, item => item.ItemID);
        foreach (var instance in content.InScene<ObjectInstance>(SceneNames.Game).Where(each => each.instanceID >= 0))
        {
            instances.TryAdd(instance.instanceID, []);
            instances[instance.instanceID].Add(instance);
            Move(instance.instanceID, instance.sequence);
        }

        Walk();
        var rings = new StoryRings(world, started, cleared);
        foreach (var (place, fault) in rings.Faults)
            content.Report(place, fault);
        ReportRooms();
        ReportHiddenItems();
        ReportKeys();
        ReportQuests(rings.Members);
    }

    private void Walk()
    {
        if (world.Rooms.ContainsKey(world.StartRoom))
            rooms.Add(world.StartRoom);
        // A new game opens with the first production.
        Play(0);
        do
        {
            changed = false;
            foreach (var room in rooms.ToList().Select(name => world.Rooms[name].Object))
                Explore(room);
            foreach (var recipe in world.Recipes.Where(recipe => recipe.Materials.All(items.Contains)))
                Add(items, recipe.Result);
            foreach (var quest in started.Except(cleared).Where(CanFinish).ToList())
                Clear(quest);
        }
        while (changed);
    }

    private void Explore(SceneObject room)
    {
        foreach (var doorway in Parts(room).OfType<QVTeleporter>())
        {
            if (IsThere(doorway.Object) && world.Rooms.ContainsKey(doorway.DestinationRoomName) &&
                IsOpen(doorway, room))
                Add(rooms, doorway.DestinationRoomName);
        }

        foreach (var component in Parts(room).Where(IsThere))
        {
            if (component is IItemPicker { Item: { } item })
                Add(items, item.ItemID);
            if (component is QVEnterProduction trigger)
                Play(trigger.ProductionID);
            if (component is ObjectInstance { instanceID: >= 0 } instance)
            {
                foreach (var step in steps[instance.instanceID])
                    See(world.DialogueOf(instance.instanceID, step));
            }

            foreach (var index in DialogueCheck.DialoguesOf(component))
                See(index);
        }
    }

    private List<Component> Parts(SceneObject room)
    {
        if (!partsOf.TryGetValue(room, out var parts))
            partsOf[room] = parts = room.GetAllInChildren<Component>(includeInactive: true);
        return parts;
    }

    /// <summary>Whether the thing is ever there: it and what holds it start shown, or a step shows them.</summary>
    private bool IsThere(Component component) => IsThere(component.Object);

    private bool IsThere(SceneObject thing)
    {
        for (var each = thing; each is not null && each.Get<QVRoom>() is null; each = each.Parent)
        {
            var shown = each.Get<ObjectInstance>() is { instanceID: >= 0 } instance
                ? StartsShown(instance) || steps[instance.instanceID].Any(step => Action(instance, step) == eActionMenu.Show)
                : each.Active;
            if (!shown)
                return false;
        }

        return true;
    }

    private bool StartsShown(ObjectInstance instance) =>
        instance.Object.Active && Action(instance, instance.sequence) != eActionMenu.Hide;

    private eActionMenu Action(ObjectInstance instance, int step) => world.ActionOf(instance.instanceID, step);

    /// <summary>Whether every lock and block on the doorway can get out of the way.</summary>
    private bool IsOpen(QVTeleporter doorway, SceneObject room) =>
        Parts(room).OfType<BoxCollider>()
            .Where(cover => !cover.IsTrigger && cover.Object.Get<QVObjectBase>() is not null &&
                Vector2.Distance(cover.Object.Position, doorway.Object.Position) < LockReach)
            .All(cover => Opens(cover.Object));

    private bool Opens(SceneObject cover)
    {
        if (!IsThere(cover) || IsRaised(cover))
            return true;
        if (cover.Get<ObjectInstance>() is { instanceID: >= 0 } instance &&
            steps[instance.instanceID].Any(step => Action(instance, step) == eActionMenu.Hide))
            return true;
        return cover.Get<QVObjectBlock>() switch
        {
            LockBlock block => Fits(block),
            OpeningBlock => true,
            _ => false,
        };
    }

    /// <summary>Whether a switch that Tavi can use sets off what lifts the cover out of the way.</summary>
    private bool IsRaised(SceneObject cover) =>
        cover.GetInParents<QVAnimationUtil>()?.Object.Get<ObjectInstance>() is { instanceID: >= 0 } lifted &&
        rooms.Select(name => world.Rooms[name].Object)
            .SelectMany(room => Parts(room).OfType<QVAnimationTransistor>())
            .Any(transistor => transistor.instanceID == lifted.instanceID && IsThere(transistor) &&
                Fits(transistor.Object.Get<LockBlock>()));

    private bool CanFinish(int quest)
    {
        if (world.Quest(quest) is not { } row)
            return false;
        return world.Conditions[quest].All(condition => IsDone(condition.Row.target_type, condition.Row.target_id))
            && (row.clear_type == None || IsDone(row.clear_type, row.clear_value));
    }

    private bool IsDone(QVQuestConditionType deed, int id) => deed switch
    {
        Dialogue => lines.Contains(id),
        PickItem or CheckItem => itemOfNumber.TryGetValue(id, out var item) && items.Contains(item),
        QuestClear => cleared.Contains(id),
        Interaction or Enter => instances.GetValueOrDefault(id, []).Exists(instance =>
            StoryWorld.RoomOf(instance.Object) is { } room && rooms.Contains(room.Object.Name) && IsThere(instance) &&
            (deed == Enter || Fits(instance.Object.Get<LockBlock>()))),
        Production => played.Contains(id),
        _ => false,
    };

    /// <summary>A lock is used only with its key in the bag; anything else at any time.</summary>
    private bool Fits(LockBlock? block) => block is not { Key: { } key } || items.Contains(key.ItemID);

    private void Clear(int quest)
    {
        Add(cleared, quest);
        foreach (var (_, start) in world.Starts[quest])
            Start(start.target_id);
        foreach (var move in world.ObjectMoves[quest])
            Move(move.target_id, move.target_seq);
        foreach (var dialogue in world.Dialogues[quest])
            See(dialogue.target_id);
    }

    private void Start(int quest)
    {
        if (world.Quest(quest) is not null)
            Add(started, quest);
    }

    private void Play(int production)
    {
        if (!Add(played, production))
            return;
        foreach (var step in world.Productions[production])
        {
            switch (step.type)
            {
                case QVProductionType.Quest_Start:
                    step.Keys.ToList().ForEach(Start);
                    break;
                case QVProductionType.Dialogue:
                    step.Keys.ToList().ForEach(See);
                    break;
                case QVProductionType.Object_State when step.event_list is [_, var to, ..]:
                    Move(step.object_id, to.Key);
                    break;
                case QVProductionType.Item_Get when itemOfNumber.TryGetValue(step.object_id, out var item):
                    Add(items, item);
                    break;
                case QVProductionType.Player_ForceMove when world.Rooms.ContainsKey($"Room {step.object_id}F"):
                    Add(rooms, $"Room {step.object_id}F");
                    break;
            }
        }
    }

    private void Move(int instance, int step)
    {
        steps.TryAdd(instance, []);
        Add(steps[instance], step);
    }

    /// <summary>Shows a dialogue, and every line that can follow it.</summary>
    private void See(int index)
    {
        Stack<DialogueDataBase?> open = new([world.Lines.GetValueOrDefault(index)]);
        while (open.TryPop(out var record))
        {
            if (record is DialogueSelectData choices && Add(lines, choices.index))
            {
                foreach (var choice in choices.selectDatas.OfType<DialogueSelectData.SelectData>())
                    open.Push(choice.nextTarget.Alive() ?? world.Lines.GetValueOrDefault(choice.next));
            }
            else if (record is DialogueData line && Add(lines, line.index))
            {
                foreach (var gift in StoryWorld.GiftsOf(line))
                    Add(items, gift);
                foreach (var step in new[] { line.StartFeedback, line.EventFeedback }.SelectMany(Steps))
                    SetOff(step);
                open.Push(line.LinkedFollower ?? (line.nextType is DialogueData.NextType.Select
                    or DialogueData.NextType.BattleSelect
                    ? world.Choices.GetValueOrDefault(line.next)
                    : world.Lines.GetValueOrDefault(line.next)));
            }
        }
    }

    private static IEnumerable<FeedbackStep> Steps(FeedbackSequence? feedback) => feedback?.Steps ?? [];

    /// <summary>What a line's feedback sets off: a production that it starts, or a dialogue.</summary>
    private void SetOff(FeedbackStep step)
    {
        if (step is FeedbackDialogue dialogue)
            See(dialogue.info?.index ?? dialogue.targetIndex);
        if (step is not SignalFeedback signal)
            return;
        foreach (var (operation, arguments) in signal.Played.Bound)
        {
            if (operation == nameof(QVProductionManager.StartProduction) && arguments is [int production])
                Play(production);
        }
    }

    private bool Add<T>(HashSet<T> set, T value)
    {
        var added = set.Add(value);
        changed |= added;
        return added;
    }

    private void ReportRooms()
    {
        foreach (var (name, room) in world.Rooms.Where(room => !rooms.Contains(room.Key)))
        {
            var file = $"rooms/{name}.yaml";
            content.Report(Assets.Folder.Has(file) ? new(file, 1) : room.Object.Origin,
                $"Tavi can never get into {name}: no way that opens leads there from {world.StartRoom}.");
        }
    }

    /// <summary>The pick-ups in rooms that Tavi gets into which are never shown.</summary>
    private void ReportHiddenItems()
    {
        foreach (var picker in rooms.SelectMany(name => Parts(world.Rooms[name].Object)).OfType<IItemPicker>())
        {
            if (picker.Item is { } item && !IsThere(picker.Object))
                content.Report(ContentChecker.PlaceInRoom(picker.Object),
                    $"Tavi can never take {item.ItemID} here: it is never shown.");
        }
    }

    /// <summary>The keys of locks, and the items that quests wait for, that nothing in the whole game gives.</summary>
    private void ReportKeys()
    {
        var given = content.InScene<IItemPicker>(SceneNames.Game).Select(picker => picker.Item?.ItemID)
            .Concat(world.Lines.Values.SelectMany(StoryWorld.GiftsOf))
            .Concat(world.Productions.SelectMany(steps => steps)
                .Where(step => step.type == QVProductionType.Item_Get)
                .Select(step => itemOfNumber.GetValueOrDefault(step.object_id)))
            .OfType<string>().ToHashSet();
        while (world.Recipes.FirstOrDefault(recipe => !given.Contains(recipe.Result) &&
                   recipe.Materials.All(given.Contains)) is { Result: { } made })
            given.Add(made);

        foreach (var block in content.InScene<LockBlock>(SceneNames.Game))
        {
            if (block.Key is { } key && !given.Contains(key.ItemID))
                content.Report(ContentChecker.PlaceInRoom(block.Object),
                    $"{block.Object.Name} opens for {key.ItemID}, which nothing in the game gives.");
        }

        foreach (var (place, quest, deed, id) in Deeds())
        {
            if (deed is PickItem or CheckItem && itemOfNumber.TryGetValue(id, out var item) && !given.Contains(item))
                content.Report(place, $"Quest {quest} waits for {item} ({id}), which nothing in the game gives.");
        }
    }

    private void ReportQuests(HashSet<int> inRings)
    {
        // A quest that another quest starts waits for that one, which is named in its place.
        var startedByQuests = world.Starts.SelectMany(group => group).Select(start => start.Row.target_id).ToHashSet();
        var startedByProductions = world.Productions.SelectMany(steps => steps)
            .Where(step => step.type == QVProductionType.Quest_Start).SelectMany(step => step.Keys).ToHashSet();
        foreach (var (place, quest) in world.Quests.Where(each => !started.Contains(each.Row.quest_id) &&
                     !inRings.Contains(each.Row.quest_id) && !startedByQuests.Contains(each.Row.quest_id) &&
                     startedByProductions.Contains(each.Row.quest_id)))
            content.Report(place, $"Quest {quest.quest_id} never starts: no production that starts it is ever played.");

        foreach (var (place, quest, deed, id) in Deeds().Where(each => started.Contains(each.Quest) &&
                     !cleared.Contains(each.Quest) && !inRings.Contains(each.Quest) && !IsDone(each.Deed, each.Id)))
        {
            if (Why(deed, id) is { } why)
                content.Report(place, $"Quest {quest} can never be finished: {why}.");
        }
    }

    /// <summary>Why a deed can never be done; null when the fault is named elsewhere.</summary>
    private string? Why(QVQuestConditionType deed, int id) => deed switch
    {
        Dialogue => $"the dialogue line {id} is never shown",
        PickItem or CheckItem when itemOfNumber.TryGetValue(id, out var item) => $"Tavi can never get {item}",
        Interaction => $"Tavi can never use object {id}",
        Enter => $"Tavi can never reach object {id}",
        Production => $"the production {id} is never played",
        _ => null,
    };

    /// <summary>Every deed that a quest waits for: its conditions, and the deed that clears it.</summary>
    private IEnumerable<(Place Place, int Quest, QVQuestConditionType Deed, int Id)> Deeds()
    {
        foreach (var (place, quest) in world.Quests)
        {
            foreach (var (at, condition) in world.Conditions[quest.quest_id])
                yield return (at, quest.quest_id, condition.target_type, condition.target_id);
            if (quest.clear_type != None)
                yield return (place, quest.quest_id, quest.clear_type, quest.clear_value);
        }
    }
}
