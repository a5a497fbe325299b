namespace Quorvane.Playtest;

/// <summary>The way through 2F and 1F.</summary>
public static class LowerFloors
{
    public static IReadOnlyList<Errand> Errands { get; } =
    [
    ];
}
