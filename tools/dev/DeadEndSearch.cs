/*
 * Splits the search over child processes and adds up their reports. Run lists the stretches worth
 * playing and starts this same tool once for each, with --leg; that child calls TakeDetours, which
 * writes one line for each result. The parent reads these lines in Hear, which sorts them by their
 * first words into figures and dead ends. Figures and DeadEnds are complete only after Run has
 * returned.
 */
using System.Collections.Concurrent;
using Quorvane.Playtest;

namespace Quorvane.Dev;

/// <summary>Takes every detour of the roads, a stretch of road to each process, and gathers what they found.</summary>
internal sealed class DeadEndSearch(int atOnce, double scale)
{
    /// <summary>
    /// These openings are the language between child and parent: Take and TakeDetours write them
    /// and Hear recognises them, so both sides must change together.
    /// </summary>
    private const string Tried = "tried ";
    private const string Dead = "dead ";
    private const string Untried = "untried ";
    private const string OlderShape = "older shape: ";

    // The longest stretch, the curious player's on 2F, takes a quarter of an hour on a busy machine.
    private static readonly TimeSpan LongestStretch = TimeSpan.FromHours(1);

    private readonly ConcurrentDictionary<string, long> figures = [];
    private readonly ConcurrentBag<string> deadEnds = [];

    public IEnumerable<(string Figure, long Value)> Figures =>
        figures.OrderBy(figure => figure.Key, StringComparer.Ordinal).Select(figure => (figure.Key, figure.Value));

    /// <summary>
    /// The children finish in no fixed order; sorting makes the output of two runs comparable.
    /// </summary>
    public List<string> DeadEnds => [.. deadEnds.Order(StringComparer.Ordinal)];

    /// <summary>In this process: the detours of one stretch, each told as a line.</summary>
    public static void TakeDetours(Road road, int number, double scale, Action<string> tell)
    {
        var leg = road.Legs(last: number).Last();
        // Seeded with the number of the leg, so the same leg and scale choose the same detours
        // each time. A draw is always below 1, so a scale of 1 takes them all and 0.1 about a
        // tenth.
        var dice = new Random(number);
        foreach (var moment in leg.Moments)
        {
            foreach (var clock in moment.Clocks.Where(_ => dice.NextDouble() < scale))
                Take($"{road} leg {number}, {moment}, at {clock}", () => Detour.Take(leg, moment, clock), tell);
        }

        // The walkthrough's own saves stand for those that players kept from the earlier versions.
        if (leg.Record is null || road.IsCurious)
            return;
        foreach (var version in OlderShapes.All.Where(_ => dice.NextDouble() < scale))
        {
            Take($"{OlderShape}{road} leg {number}, in version {version?.ToString() ?? "none"}",
                () => Detour.FromOlderShape(leg, version), tell);
        }
    }

    public void Run(IEnumerable<Road> roads)
    {
        List<(Road Road, int Leg)> stretches = [];
        foreach (var road in roads)
        {
            var legs = road.Legs().ToList();
            Add($"{road}_legs", legs.Count);
            Add($"{road}_moments", legs.Sum(leg => leg.Moments.Count));
            Add($"{road}_moments_without_a_clock", legs.Sum(leg => leg.Moments.Count(moment => moment.Clocks.Count == 0)));
            Add($"{road}_pairs", legs.Sum(leg => leg.Moments.Sum(moment => moment.Clocks.Count)));
            stretches.AddRange(legs
                .Where(leg => leg.Moments.Any(moment => moment.Clocks.Count > 0) || leg.Record is not null)
                .Select(leg => (road, leg.Number)));
        }

        // Hands out one stretch at a time. With buffering a worker could reserve several long ones
        // while others run out of work.
        var inOrder = Partitioner.Create(stretches, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(inOrder, new() { MaxDegreeOfParallelism = atOnce }, stretch =>
        {
            using var child = new Child(
                ["dead-ends", "--road", stretch.Road.Name, "--leg", $"{stretch.Leg}", "--scale", $"{scale}"]);
            var hangs = false;
            using var watchdog = new Timer(
                _ =>
                {
                    // Set before the kill, because the kill ends the child's output, which lets
                    // the loop below finish and the flag be read.
                    hangs = true;
                    child.Kill();
                },
                null,
                LongestStretch,
                Timeout.InfiniteTimeSpan);
            while (child.ReadLine() is { } line)
                Hear(stretch.Road, line);
            if (hangs || child.ExitCode != 0)
                deadEnds.Add($"{stretch.Road} leg {stretch.Leg}: its process {(hangs ? "hangs" : "fails")}.");
        });
    }

    private void Hear(Road road, string line)
    {
        // Must come before the plain test, since these lines begin with the same word and would be
        // counted as pairs.
        if (line.StartsWith(Tried + OlderShape, StringComparison.Ordinal))
            Add("older_shapes_continued");
        else if (line.StartsWith(Tried, StringComparison.Ordinal))
            Add($"{road}_pairs_tried");
        else if (line.StartsWith(Dead, StringComparison.Ordinal))
            deadEnds.Add(line[Dead.Length..]);
        else if (line.StartsWith(Untried, StringComparison.Ordinal))
        {
            Add(line.StartsWith(Untried + OlderShape, StringComparison.Ordinal)
                ? "older_shapes_not_continued"
                : $"{road}_pairs_not_saved");
            // A detour that could not be taken is counted and shown, but is no dead end, so it
            // does not fail the command.
            Console.Error.WriteLine(line);
        }
    }

    private static void Take(string what, Func<DeadEnd?> detour, Action<string> tell)
    {
        try
        {
            // Only a detour that returns counts as tried, and a dead end adds a second line to
            // that one. If it throws, the rest of the stretch still goes on.
            var deadEnd = detour();
            tell($"{Tried}{what}");
            if (deadEnd is not null)
                tell($"{Dead}{deadEnd}");
        }
        catch (Exception fault)
        {
            // Only the first line of the explanation is kept, because the parent takes each line
            // for a report of its own.
            tell($"{Untried}{what}: {Trial.Explain(fault).Split('\n')[0]}");
        }
    }

    /// <summary>
    /// Safe to call from several stretches at once. Adding 0 still creates the figure, so it
    /// appears in the output.
    /// </summary>
    private void Add(string figure, long by = 1) => figures.AddOrUpdate(figure, by, (_, value) => value + by);
}
