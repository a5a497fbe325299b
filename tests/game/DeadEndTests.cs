/*
 * Takes the walkthrough's moments around the end of each chapter quest, tries the detour from the
 * first clock of each and fails with the dead ends that come back.
 */
namespace QuorvaneNetwork.Tests;

public class DeadEndTests
{
    // The quests that the story is told in, after the lesson of the first; the others are their steps.
    private static readonly int[] Chapters = [2, 3, 4, 8, 9, 56, 18, 19, 20, 21, 22, 123, 1008, 1009];

    [Fact]
    public void A_save_made_at_the_nearest_clock_as_a_quest_ends_can_be_played_to_the_credits()
    {
        var moments = Road.Walkthrough.Legs()
            .SelectMany(leg => leg.Moments.Select(moment => (Leg: leg, Moment: moment)))
            .ToList();
        var ends = Chapters
            .Select(quest => moments.FindIndex(each => each.Moment.Changes.Contains($"quest {quest} cleared")))
            .ToList();
        // FindIndex gives -1 for a quest that no moment clears, so a missing chapter fails here
        // and not as a bad index below.
        Assert.DoesNotContain(-1, ends);
        // An end at index 5 gives moments 4 and 5, an end at index 0 just itself; Distinct drops
        // moments that two ends share.
        var aroundTheEnds = ends
            .SelectMany(end => end > 0 ? (int[])[end - 1, end] : [end])
            .Distinct()
            .Select(index => moments[index])
            .Where(each => each.Moment.Clocks.Count > 0);

        var deadEnds = aroundTheEnds.Select(each => Detour.Take(each.Leg, each.Moment, each.Moment.Clocks[0]))
            .OfType<DeadEnd>()
            .ToList();

        Assert.Empty(deadEnds.Select(deadEnd => $"{deadEnd}"));
    }
}
