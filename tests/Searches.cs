using System.Runtime.CompilerServices;
using CsCheck;

namespace Quorvane.Testing;

/// <summary>
/// Searches of random stories that are the same in every run of the tests: story n is drawn from the fixed seed n, so
/// the tests give one answer on every machine, whatever CsCheck's own variables say. <c>./dev soak</c> sets
/// <see cref="SecondsVariable"/> instead: then a search draws fresh stories for that long, shrinks the first that
/// fails to its simplest and names its seed, and adds how many it tried to the file named in
/// <see cref="TallyVariable"/>. A seed in <c>CsCheck_Seed</c> plays that story alone. A seed that ever failed belongs
/// in <c>failed</c>, which the tests try first.
/// </summary>
/// <remarks>A test that searches carries <c>[Trait("Category", Searches.Category)]</c>, by which the soak finds it.</remarks>
public static class Searches
{
    public const string Category = "search";
    public const string SecondsVariable = "SEARCH_SECONDS";
    public const string TallyVariable = "SEARCH_TALLY";

    private static readonly Lock TallyLock = new();

    /// <param name="count">How many fixed stories the tests try: enough to find the faults the search was made for.</param>
    public static void Search<T>(this Gen<T> stories, int count, Action<T> story, Func<T, string>? print = null,
        string[]? failed = null, [CallerMemberName] string name = "")
    {
        var tried = 0;
        try
        {
            if (Fresh(out var seconds))
            {
                stories.Sample(each =>
                {
                    tried++;
                    story(each);
                }, time: seconds, threads: 1, print: print);
                return;
            }

            foreach (var (seed, drawn) in Drawn(stories, count, failed))
            {
                tried++;
                try
                {
                    story(drawn);
                }
                catch (Exception fault)
                {
                    throw Failure(seed, tried, drawn, print, fault);
                }
            }
        }
        finally
        {
            AddToTally(name, tried);
        }
    }

    /// <inheritdoc cref="Search{T}(Gen{T}, int, Action{T}, Func{T, string}?, string[]?, string)"/>
    public static async Task SearchAsync<T>(this Gen<T> stories, int count, Func<T, Task> story,
        Func<T, string>? print = null, string[]? failed = null, [CallerMemberName] string name = "")
    {
        var tried = 0;
        try
        {
            if (Fresh(out var seconds))
            {
                await stories.SampleAsync(each =>
                {
                    tried++;
                    return story(each);
                }, time: seconds, threads: 1, print: print);
                return;
            }

            foreach (var (seed, drawn) in Drawn(stories, count, failed))
            {
                tried++;
                try
                {
                    await story(drawn);
                }
                catch (Exception fault)
                {
                    throw Failure(seed, tried, drawn, print, fault);
                }
            }
        }
        finally
        {
            AddToTally(name, tried);
        }
    }

    private static string? Replayed => Environment.GetEnvironmentVariable("CsCheck_Seed") is { Length: > 0 } seed ? seed : null;

    private static bool Fresh(out int seconds) =>
        int.TryParse(Environment.GetEnvironmentVariable(SecondsVariable), out seconds) && seconds > 0 && Replayed is null;

    /// <summary>The stories of the seeds that once failed, then of the fixed ones; or of the replayed seed alone.</summary>
    private static IEnumerable<(string Seed, T Story)> Drawn<T>(Gen<T> stories, int count, string[]? failed)
    {
        IEnumerable<string> seeds = Replayed is { } replayed
            ? [replayed]
            : (failed ?? []).Concat(Enumerable.Range(1, count).Select(story => new PCG(0, (ulong)story).ToString()));
        return seeds.Select(seed => (seed, stories.Generate(PCG.Parse(seed), null, out _)));
    }

    private static CsCheckException Failure<T>(string seed, int tried, T story, Func<T, string>? print, Exception fault) =>
        new($"Story {tried}, of seed {seed}, fails (CsCheck_Seed={seed} plays it alone):\n" +
            (print?.Invoke(story) ?? Check.Print(story)), fault);

    private static void AddToTally(string name, int tried)
    {
        if (Environment.GetEnvironmentVariable(TallyVariable) is { Length: > 0 } path)
            lock (TallyLock)
                File.AppendAllText(path, $"{name} {tried}\n");
    }
}
