namespace Quorvane.Engine;

/// <summary>
/// How far a straight walk goes from each node before it matters: to a wall, or to a node just past a corner, where a
/// shortest path may turn. A search leaps over all the nodes in between.
/// </summary>
internal sealed class JumpTable(WalkGrid grid)
{
    // For each of the four ways: the steps to the next corner or, negated, the steps that are free before a wall.
    private readonly short[] runs = new short[grid.Count * 4];

    public void Measure()
    {
        Measure(1, grid.Columns);
        Measure(-1, grid.Columns);
        Measure(grid.Columns, 1);
        Measure(-grid.Columns, 1);
    }

    /// <summary>The first corner, or the goal, that a walk in one of eight directions comes to.</summary>
    public int Jump(int node, int across, int up, int goal)
    {
        if (across == 0 || up == 0)
            return Jump(node, across + up, goal);

        while (grid.IsOpen(node + across) && grid.IsOpen(node + up) && grid.IsOpen(node + across + up))
        {
            node += across + up;
            if (node == goal || Jump(node, across, goal) != WalkGrid.NoNode || Jump(node, up, goal) != WalkGrid.NoNode)
                return node;
        }
        return WalkGrid.NoNode;
    }

    private static int Slot(int node, int step) => node * 4 + (step > 0 ? 0 : 1) + (step is 1 or -1 ? 0 : 2);

    private int Jump(int node, int step, int goal)
    {
        int run = runs[Slot(node, step)];
        var (stepsToGoal, aside) = Math.DivRem(goal - node, step);
        if (aside == 0 && stepsToGoal > 0 && stepsToGoal <= Math.Abs(run))
            return goal;
        return run > 0 ? node + run * step : WalkGrid.NoNode;
    }

    private void Measure(int step, int side)
    {
        for (var i = 0; i < grid.Count; i++)
        {
            var node = step > 0 ? grid.Count - 1 - i : i;
            if (!grid.IsOpen(node))
                continue;

            var next = node + step;
            var further = runs[Slot(next, step)];
            runs[Slot(node, step)] = (short)(
                !grid.IsOpen(next) ? 0
                : PassesCorner(node, next, side) || PassesCorner(node, next, -side) ? 1
                : further > 0 ? further + 1
                : further - 1);
        }
    }

    private bool PassesCorner(int node, int next, int side) => grid.IsOpen(next + side) && !grid.IsOpen(node + side);
}
