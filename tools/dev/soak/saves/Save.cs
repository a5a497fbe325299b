using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <param name="Number">Counts the saves of a data folder, from 1.</param>
/// <param name="IsPaid">By a time machine, as against an ad.</param>
internal readonly record struct Save(int Number, int Slot, bool IsPaid)
{
    /// <summary>The number decides the rest, so two processes need only agree on that.</summary>
    public static Save Numbered(int number)
    {
        var dice = new Random(number);
        return new(number, dice.Next(SaveSlots.Count) + 1, dice.OneIn(2));
    }
}
