namespace Quorvane.Engine;

/// <summary>A* from corner to corner of a grid: a shortest path in eight directions that cuts no corner.</summary>
internal sealed class GridSearch(WalkGrid grid, JumpTable jumps)
{
    private static readonly float Diagonal = MathF.Sqrt(2);

    private readonly PriorityQueue<int, float> frontier = new(256);
    private readonly Dictionary<int, Visit> visits = new(256);

    /// <summary>Adds the nodes at which the path turns, and its two ends. They must lie in one region.</summary>
    public void Run(int start, int goal, List<Vector2> points)
    {
        frontier.Clear();
        visits.Clear();

        // Searching from the goal leaves a trail that reads forwards.
        visits[goal] = new(0, WalkGrid.NoNode, IsSettled: false);
        frontier.Enqueue(goal, 0);
        while (frontier.TryDequeue(out var node, out _) && node != start)
            Expand(node, start);

        for (var node = start; node != WalkGrid.NoNode; node = visits[node].From)
            points.Add(grid.PositionOf(node));
    }

    private void Expand(int node, int target)
    {
        var visit = visits[node];
        if (visit.IsSettled)
            return;
        visits[node] = visit with { IsSettled = true };

        var came = visit.From == WalkGrid.NoNode ? default : Between(visit.From, node);
        for (var y = -1; y <= 1; y++)
        {
            for (var x = -1; x <= 1; x++)
            {
                if ((x != 0 || y != 0) && x * came.X >= 0 && y * came.Y >= 0)
                    Reach(jumps.Jump(node, x, y * grid.Columns, target), node, visit.Cost, target);
            }
        }
    }

    private void Reach(int node, int from, float costSoFar, int target)
    {
        if (node == WalkGrid.NoNode)
            return;

        var cost = costSoFar + Distance(from, node);
        if (visits.TryGetValue(node, out var known) && (known.IsSettled || known.Cost <= cost))
            return;
        visits[node] = new(cost, from, IsSettled: false);
        frontier.Enqueue(node, cost + Distance(node, target));
    }

    private (int X, int Y) Between(int from, int to) =>
        (to % grid.Columns - from % grid.Columns, to / grid.Columns - from / grid.Columns);

    private float Distance(int from, int to)
    {
        var (x, y) = Between(from, to);
        (x, y) = (Math.Abs(x), Math.Abs(y));
        return Math.Abs(x - y) + Math.Min(x, y) * Diagonal;
    }

    private readonly record struct Visit(float Cost, int From, bool IsSettled);
}
