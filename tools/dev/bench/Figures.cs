namespace Quorvane.Dev;

/// <summary>What the bench has measured, printed in one order whatever order it was measured in.</summary>
internal sealed class Figures(TextWriter details)
{
    private static readonly string[] Names =
    [
        "sim_ms", "sim_p99_ms", "alloc_bytes_per_frame", "draw_ratio", "room_change_worst_ms", "start_ratio",
        "memory_ratio", "path_worst_ms", "growth_rooms", "growth_colliders",
    ];

    private readonly Dictionary<string, double> values = [];

    public void Set(string name, double value) => values[name] = value;

    /// <summary>Whether the details are wanted, so that a bench may measure more to explain a figure.</summary>
    public bool IsDetailed => details != TextWriter.Null;

    public void Explain(FormattableString detail) => details.WriteLine(FormattableString.Invariant(detail));

    public void Print(TextWriter to)
    {
        foreach (var name in Names.Where(values.ContainsKey))
            to.WriteLine(FormattableString.Invariant($"{name} {values[name]:0.000}"));
    }
}
