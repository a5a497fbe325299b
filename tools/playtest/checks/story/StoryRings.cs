/*
 * Finds groups of quests that block each other, given the quests that StoryWalk got started and
 * cleared. The constructor does all the work: it turns each uncleared quest into a node with an
 * edge to every uncleared quest that it waits for, lets Rings search that graph, and words one
 * fault for each ring. StoryWalk reports Faults and uses Members to keep those quests out of its
 * other quest reports.
 */
namespace Quorvane.Playtest;

/// <summary>
/// The quests that a walk through the story never finished and that wait on each other in a ring: one that waits
/// for its own clear, two that wait for each other's, or quests that each start only when another of them clears.
/// </summary>
internal sealed class StoryRings
{
    private readonly Dictionary<int, List<(int To, Place Place, string Why)>> waits = [];

    public StoryRings(StoryWorld world, HashSet<int> started, HashSet<int> cleared)
    {
        // Maps each quest to the quests whose clearing starts it. The quest ids must be distinct,
        // since ToDictionary throws on a repeat.
        var startedBy = world.Quests.Select(quest => quest.Row.quest_id).ToDictionary(quest => quest, _ =>
            new List<(int, Place)>());
        foreach (var (place, start) in world.Starts.SelectMany(group => group))
            startedBy.GetValueOrDefault(start.target_id)?.Add((start.group_id, place));

        foreach (var (place, quest) in world.Quests.Where(quest => !cleared.Contains(quest.Row.quest_id)))
        {
            var id = quest.quest_id;
            List<(int, Place, string)> edges = [];
            foreach (var (at, condition) in world.Conditions[id].Where(each =>
                         each.Row.target_type == QVQuestConditionType.QuestClear))
                edges.Add((condition.target_id, at, $"{id} waits for {condition.target_id}"));
            if (quest.clear_type == QVQuestConditionType.QuestClear)
                edges.Add((quest.clear_value, place, $"{id} waits for {quest.clear_value}"));
            // A quest that did start no longer waits for its starter, even if it cannot be
            // finished.
            if (!started.Contains(id))
            {
                foreach (var (by, at) in startedBy[id])
                    edges.Add((by, at, $"{id} starts when {by} is cleared"));
            }

            // A cleared quest holds nothing up. If 3 waits for 5 and 7, and 5 is cleared, only the
            // edge to 7 is left.
            waits[id] = [.. edges.Where(edge => !cleared.Contains(edge.Item1))];
        }

        foreach (var ring in new Rings(waits).Found)
        {
            Members.UnionWith(ring);
            // Picks for each member the first edge that stays within the ring. There is one, since
            // a ring is either several quests that all reach each other or one with an edge to
            // itself.
            var reasons = ring.Select(quest => waits[quest].First(edge => ring.Contains(edge.To))).ToList();
            Faults.Add(ring is [var only]
                ? (reasons[0].Place, $"Quest {only} waits for itself, so it is never finished.")
                : (reasons[0].Place, $"Quests {string.Join(", ", ring)} wait on each other, so none of them is ever " +
                    $"finished: {string.Join("; ", reasons.Select(reason => reason.Why))}."));
        }
    }

    /// <summary>Every quest that is part of a ring.</summary>
    public HashSet<int> Members { get; } = [];

    public List<(Place Place, string Fault)> Faults { get; } = [];

    /// <summary>The rings of a graph, each in the order that its members were first met, by Tarjan's search.</summary>
    private sealed class Rings
    {
        private readonly Dictionary<int, List<(int To, Place Place, string Why)>> edges;
        private readonly Dictionary<int, (int Order, int Lowest)> met = [];
        private readonly Stack<int> path = [];
        private readonly HashSet<int> onPath = [];

        public Rings(Dictionary<int, List<(int To, Place Place, string Why)>> edges)
        {
            this.edges = edges;
            // The filter runs as the loop goes, so it skips nodes that an earlier Visit has met.
            foreach (var node in edges.Keys.Where(node => !met.ContainsKey(node)))
                Visit(node);
        }

        public List<List<int>> Found { get; } = [];

        private void Visit(int node)
        {
            // Order is the count of nodes met before this one. Lowest starts out equal to it and
            // drops when the node can get back to an earlier one on the path.
            met[node] = (met.Count, met.Count);
            path.Push(node);
            onPath.Add(node);
            // Edges to ids that are not nodes, such as a quest that does not exist, lead nowhere
            // and are passed over.
            foreach (var (to, _, _) in edges.GetValueOrDefault(node, []).Where(edge => edges.ContainsKey(edge.To)))
            {
                if (!met.ContainsKey(to))
                {
                    Visit(to);
                    met[node] = met[node] with { Lowest = Math.Min(met[node].Lowest, met[to].Lowest) };
                }
                else if (onPath.Contains(to))
                {
                    // A node that was met but has left the path belongs to a finished group that
                    // cannot lead back here, so it must not lower the value.
                    met[node] = met[node] with { Lowest = Math.Min(met[node].Lowest, met[to].Order) };
                }
            }

            // Only the first-met node of a group still has its own order as its lowest. With 1 to
            // 2, 2 to 3 and 3 to 2, the orders are 0, 1, 2; node 3 drops to 1, so 2 closes the
            // group [2, 3], and 1 closes alone.
            if (met[node].Lowest != met[node].Order)
                return;
            List<int> ring = [];
            int member;
            do
            {
                member = path.Pop();
                onPath.Remove(member);
                ring.Add(member);
            }
            while (member != node);

            ring.Reverse();
            // Every node that is in no ring also ends up as a group of one, which counts only if
            // it has an edge to itself.
            if (ring.Count > 1 || edges[node].Exists(edge => edge.To == node))
                Found.Add(ring);
        }
    }
}
