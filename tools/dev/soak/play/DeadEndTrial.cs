using Quorvane.Playtest;

namespace Quorvane.Dev;

/// <summary>
/// Saves at every clock in reach after every change of the story, along both roads, and plays on to the credits;
/// continues from every save of the walkthrough in each older shape too. A save that cannot be finished is a loss.
/// </summary>
internal sealed class DeadEndTrial : Trial
{
    private const int AtOnce = 3;

    // Not a case of its own: a stretch of road takes minutes, and each has a process and a time limit of its own.
    protected override void Try()
    {
        var search = new DeadEndSearch(AtOnce, Scaled(1000) / 1000.0);
        search.Run(Road.Both);
        foreach (var (figure, value) in search.Figures)
            Count(figure, value);
        foreach (var (number, deadEnd) in search.DeadEnds.Index())
            Case($"dead end {number + 1}", _ => Require(false, deadEnd));
    }
}
