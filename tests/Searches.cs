using System.Runtime.CompilerServices;
using CsCheck;

namespace Quorvane.Testing;

/// <summary>
/// Searches of random stories that are the same in every run of the tests: story n is drawn from the fixed seed n, so
/// the tests give one answer on every machine, whatever CsCheck's own variables say. <c>./dev soak</c> sets
/// <see cref="SecondsVariable"/> instead: then a search draws fresh stories for that long, shrinks the first that
/// fails to its simplest and names its seed, and adds how many it tried to the file named in
/// <see cref="TallyVariable"/>. A seed in <c>CsCheck_Seed</c> plays that story alone. A story that ever failed is kept
/// as a case of its own, by its seed: see <see cref="Replay"/>.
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
        [CallerMemberName] string name = "")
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

            foreach (var seed in Seeds(count))
                Replay(stories, seed, story, print, ++tried);
        }
        finally
        {
            AddToTally(name, tried);
        }
    }

    /// <inheritdoc cref="Search{T}(Gen{T}, int, Action{T}, Func{T, string}?, string)"/>
    public static async Task SearchAsync<T>(this Gen<T> stories, int count, Func<T, Task> story,
        Func<T, string>? print = null, [CallerMemberName] string name = "")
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

            foreach (var seed in Seeds(count))
            {
                var drawn = stories.Generate(PCG.Parse(seed), null, out _);
                try
                {
                    await story(drawn);
                }
                catch (Exception fault)
                {
                    throw Failure(seed, ++tried, drawn, print, fault);
                }
            }
        }
        finally
        {
            AddToTally(name, tried);
        }
    }

    /// <summary>Plays the story of one seed, as a search prints it when the story fails.</summary>
    public static void Replay<T>(this Gen<T> stories, string seed, Action<T> story, Func<T, string>? print = null) =>
        Replay(stories, seed, story, print, tried: 1);

    private static void Replay<T>(Gen<T> stories, string seed, Action<T> story, Func<T, string>? print, int tried)
    {
        var drawn = stories.Generate(PCG.Parse(seed), null, out _);
        try
        {
            story(drawn);
        }
        catch (Exception fault)
        {
            throw Failure(seed, tried, drawn, print, fault);
        }
    }

    private static string? Replayed => Environment.GetEnvironmentVariable("CsCheck_Seed") is { Length: > 0 } seed ? seed : null;

    private static bool Fresh(out int seconds) =>
        int.TryParse(Environment.GetEnvironmentVariable(SecondsVariable), out seconds) && seconds > 0 && Replayed is null;

    /// <summary>The fixed seeds, or the replayed one alone.</summary>
    private static IEnumerable<string> Seeds(int count) =>
        Replayed is { } replayed ? [replayed] : Enumerable.Range(1, count).Select(story => new PCG(0, (ulong)story).ToString());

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
