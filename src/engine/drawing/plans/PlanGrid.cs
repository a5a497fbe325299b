namespace Quorvane.Engine;

/// <summary>
/// The cells of a floor plan, one unit each. Cell (0, 0) is the first character of the last line, and y goes up.
/// A '#', a blank and everything beyond the edge is wall; any other character is floor.
/// </summary>
public sealed class PlanGrid
{
    private const char Wall = '#';

    private readonly string[] lines;

    public PlanGrid(string plan)
    {
        lines = plan.ReplaceLineEndings("\n").Trim('\n').Replace(' ', Wall).Split('\n');
        Array.Reverse(lines);
        Columns = lines.Max(line => line.Length);
    }

    public int Columns { get; }
    public int Rows => lines.Length;

    /// <summary>The different floor characters in use.</summary>
    public IEnumerable<char> Materials => lines.SelectMany(line => line).Where(cell => cell != Wall).Distinct();

    public char this[int x, int y] => y >= 0 && y < Rows && x >= 0 && x < lines[y].Length ? lines[y][x] : Wall;

    public bool IsFloor(int x, int y) => this[x, y] != Wall;

    /// <summary>
    /// Covers the chosen cells, of the plan and a border of one cell, with few rectangles that do not overlap.
    /// </summary>
    public List<Rect> Merge(Func<int, int, bool> chosen)
    {
        var boxes = new List<Rect>();
        var taken = new bool[Columns + 2, Rows + 2];
        for (var y = -1; y <= Rows; y++)
        {
            for (var x = -1; x <= Columns; x++)
            {
                if (IsFree(x, y))
                    boxes.Add(Take(x, y));
            }
        }
        return boxes;

        bool IsFree(int x, int y) => x <= Columns && y <= Rows && !taken[x + 1, y + 1] && chosen(x, y);

        Rect Take(int left, int bottom)
        {
            var (width, height) = (1, 0);
            while (IsFree(left + width, bottom))
                width++;
            for (; Enumerable.Range(left, width).All(x => IsFree(x, bottom + height)); height++)
            {
                for (var x = left; x < left + width; x++)
                    taken[x + 1, bottom + height + 1] = true;
            }
            return new Rect(left, bottom, width, height);
        }
    }
}
