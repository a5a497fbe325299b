using Quorvane.Playtest;

namespace QuorvaneNetwork.Tests;

/// <summary>What the game tells the player when a nurse spots her: run round a corner first, then hide.</summary>
public class FleeTests
{
    // On the ward floor: round the pillar of the day room, into the station corridor, through the swing doors.
    private static readonly Flight[] WayOut =
    [
        new("Room 3F", 0, 1, Sighting.Standing),
        new("Room 3F", 1, 1, Sighting.Standing),
        new("Room 3F", 1, 9, Sighting.Standing),
        new("Room 3F", 4, 5, Sighting.Standing),
        new("Room 3F", 5, 5, Sighting.Walking, 1),
        new("Room 3F", 3, 5, Sighting.Running, -1),
    ];

    [Fact]
    public void Who_runs_round_the_nearest_corner_and_hides_past_it_gets_away()
    {
        var ends = WayOut.Select(flight => Flights.Fly(flight, seed: 1)).ToList();
        Assert.All(ends, end => Assert.True(end.Outcome == Outcome.Away, $"{end.Flight}: {end.Outcome}, {end.Told}"));
    }

    [Fact]
    public void She_walks_her_round_the_same_way_after_every_placement_as_after_a_load()
    {
        using var run = TestRun.InRoom("Room 3F", new() { Seed = 1 });
        var round = Find.All<QVPath>().Find(path => path.Object.GetInParents<QVRoom>()?.Object.Name == run.Room)!;
        var headings = new List<int> { round.Heading };
        for (var load = 0; load < 10; load++)
        {
            round.StartRandomPath(new(-5000, -5000));
            headings.Add(round.Heading);
        }
        Assert.All(headings, heading => Assert.Equal(1, heading));
    }
}
