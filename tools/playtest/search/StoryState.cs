namespace Quorvane.Playtest;

/// <summary>What must stay changed after a load: the quests' states, what Tavi holds, and the world's objects.</summary>
internal sealed class StoryState
{
    private readonly SortedDictionary<string, string> facts = new(StringComparer.Ordinal);

    private StoryState()
    {
    }

    /// <summary>The story as it stands in the game scene.</summary>
    public static StoryState Now(IEnumerable<ObjectInstance> objects)
    {
        var state = new StoryState();
        if (Find.First<QVQuestManager>() is { } quests)
        {
            foreach (var id in quests.ClearQuestList)
                state.facts[$"quest {id}"] = "cleared";
            foreach (var (id, quest) in quests.GetPlayQuestList())
            {
                var now = quest.PlayData.cur_state;
                state.facts[$"quest {id}"] = now == QVQuestState.Clear ? "cleared" : $"{now}";
            }
        }

        foreach (var item in Find.All<QVInventory>().SelectMany(bag => bag.Content.OfType<InventoryItem>()))
            state.facts[$"item {item.ItemID}"] = $"{item.Quantity}";
        foreach (var thing in objects.Where(thing => !thing.Object.IsDestroyed && thing.InstanceID >= 0))
            state.facts[$"object {thing.InstanceID}"] = $"{thing.Sequence}{(thing.Object.Active ? "" : " hidden")}";
        return state;
    }

    /// <summary>The quests that are live, with their states, and how many are cleared.</summary>
    public string Quests => string.Join(", ", facts
        .Where(fact => fact.Key.StartsWith("quest ", StringComparison.Ordinal) && fact.Value != "cleared")
        .Select(fact => $"{fact.Key[6..]} {fact.Value}")) +
        $"; {facts.Count(fact => fact.Value == "cleared")} cleared";

    /// <summary>What differs from an earlier state, as "quest 4 ClearReady, item card_blue 1", or "".</summary>
    public string Since(StoryState before) => string.Join(", ", facts.Keys.Union(before.facts.Keys)
        .Order(StringComparer.Ordinal)
        .Where(key => facts.GetValueOrDefault(key) != before.facts.GetValueOrDefault(key))
        .Select(key => $"{key} {facts.GetValueOrDefault(key) ?? "gone"}"));
}
