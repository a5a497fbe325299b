namespace Quorvane.Engine;

/// <summary>The game's one random source: the same seed and the same input give the same run.</summary>
public static class Dice
{
    private static readonly PerRun<Random> random = new(() => new(Runtime.Current.Options.Seed));

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Next() => random.Value.NextSingle();

    /// <summary>A whole number below the limit, or the least one when the range is empty.</summary>
    public static int Range(int least, int limit) => limit > least ? random.Value.Next(least, limit) : least;

    public static float Range(float least, float most) => least + (most - least) * Next();

    /// <summary>True so many times in a hundred.</summary>
    public static bool Chance(int percent) => Range(0, 100) < percent;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
