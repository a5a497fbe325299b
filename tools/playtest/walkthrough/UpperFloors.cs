namespace Quorvane.Playtest;

/// <summary>The way through 3F and 4F.</summary>
public static class UpperFloors
{
    public static IReadOnlyList<Errand> Errands { get; } =
    [
    ];
}
