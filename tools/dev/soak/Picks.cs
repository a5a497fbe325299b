/*
 * Draws that repeat whenever the caller's dice start from the same seed.
 */
namespace Quorvane.Dev;

internal static class Picks
{
    /// <summary>
    /// The list must not be empty: Next(0) gives 0, and there is no such element.
    /// </summary>
    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static bool OneIn(this Random dice, int times) => dice.Next(times) == 0;
}
