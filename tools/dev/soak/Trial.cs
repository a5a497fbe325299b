using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Quorvane.Harness;
using Quorvane.Playtest;

namespace Quorvane.Dev;

/// <summary>One way of mistreating the game, in named cases. A case that throws or hangs is a loss.</summary>
internal abstract class Trial
{
    private const int MostLossesShown = 20;

    private static readonly TimeSpan LongestCase = TimeSpan.FromMinutes(3);

    private readonly OrderedDictionary<string, long> figures = [];
    private SoakOptions options = null!;
    private int losses;

    /// <summary>Prints the figures, and each loss to the error stream. False if there was one.</summary>
    public bool Run(string name, SoakOptions chosen)
    {
        options = chosen;
        var clock = Stopwatch.StartNew();
        Try();
        Count("losses", losses);
        Count("seconds", (long)clock.Elapsed.TotalSeconds);
        foreach (var (figure, value) in figures)
            Console.WriteLine($"{name}_{figure} {value}");
        return losses == 0;
    }

    public static void Require([DoesNotReturnIf(false)] bool holds, string loss)
    {
        if (!holds)
            throw new RunFailedException(loss);
    }

    public static string Explain(Exception fault) => fault is RunFailedException ? fault.Message : $"{fault}";

    protected abstract void Try();

    /// <summary>When cases were picked by name, tells of every change in what the player has before them.</summary>
    protected void Narrate(TestRun run)
    {
        if (options.Only == "")
            return;

        var told = "";
        run.Stepped += () =>
        {
            var now = run.Describe();
            if (now != told)
                Console.Error.WriteLine($"{Time.Frame} {Sight.Presses()}: {told = now}");
        };
    }

    /// <summary>What the names of the cases to try begin with.</summary>
    protected string Only => options.Only;

    protected int Scaled(int count) => Math.Max(1, (int)Math.Round(count * options.Scale));

    /// <summary>All of a fixed list at full scale, and a random part of it below that.</summary>
    protected IEnumerable<T> Scaled<T>(IEnumerable<T> cases)
    {
        var dice = new Random(options.Seed);
        return cases.Where((_, index) => dice.NextDouble() < options.Scale || index == 0);
    }

    protected void Count(string figure, long by = 1) => figures[figure] = figures.GetValueOrDefault(figure) + by;

    /// <summary>The dice depend on the seed and the name alone, so that a case can be repeated on its own.</summary>
    protected void Case(string name, Action<Random> attempt)
    {
        if (name.StartsWith(options.Only, StringComparison.Ordinal))
            Prepare(name, attempt);
    }

    /// <summary>A case that others build on, which therefore is never left out.</summary>
    protected void Prepare(string name, Action<Random> attempt)
    {
        using var watchdog = new Timer(_ => GiveUp(name), null, LongestCase, Timeout.InfiniteTimeSpan);
        try
        {
            attempt(new(name.Aggregate(options.Seed, (hash, letter) => hash * 31 + letter)));
        }
        catch (Exception fault)
        {
            if (++losses <= MostLossesShown)
                Console.Error.WriteLine($"Loss in '{name}': {Explain(fault)}");
        }
    }

    private static void GiveUp(string name)
    {
        Console.Error.WriteLine($"Loss in '{name}': it hangs.");
        Environment.Exit(1);
    }
}
