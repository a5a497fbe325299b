using Quorvane.Playtest;
using static QuorvaneNetwork.QVCharacterStates;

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

        // Round the corners where a corridor's zone ends: into the stair landing, the middle hall and the south corridor.
        new("Room 2F", 1, 3, Sighting.Standing),
        new("Room 2F", 11, 7, Sighting.Standing),
        new("Room 2F", 4, 7, Sighting.Standing),
        new("Room 2F", 12, 1, Sighting.Standing),

        // Out of the west arm into the cart just round its corner; down the east arm into the south corridor.
        new("Room 4F", 0, 1, Sighting.Standing),
        new("Room 4F", 2, 9, Sighting.Standing),

        // Round the turn into the east corridor; down from the lobby to the service locker, and up to the folding screen.
        new("Room 1F", 0, 1, Sighting.Standing),
        new("Room 1F", 7, 3, Sighting.Standing),
        new("Room 1F", 8, 5, Sighting.Standing),
        new("Room 1F", 4, 7, Sighting.Standing),
    ];

    [Fact]
    public void Who_runs_round_the_nearest_corner_and_hides_past_it_gets_away()
    {
        var ends = WayOut.Select(flight => Flights.Fly(flight, seed: 1)).ToList();
        Assert.All(ends, end => Assert.True(end.Outcome == Outcome.Away, $"{end.Flight}: {end.Outcome}, {end.Told}"));
    }

    [Fact]
    public void Hiding_from_the_nurse_of_a_side_room_saves_Tavi_once_the_two_were_in_different_zones()
    {
        // Priya's greenhouse: Tavi is in the cabinet when the nurse whom its cameras call chases her from the staff way.
        using var run = TestRun.InRoom("Room203", new() { Seed = 1 });
        var greenhouse = Find.All<QVRoom>().Find(room => room.Object.Name == "Room203")!.Object;
        run.Use("PottingCabinet");
        Assert.Equal(MovementStates.Hiding, run.Player.MovementState.CurrentState);

        CCTVEvent.NurseCall();
        run.Pass(0.1f);
        var nurse = Find.All<QVBrain>()
            .Find(brain => brain.Object.ActiveInScene && brain.Object.GetInParents<QVRoom>()?.Object == greenhouse)!;
        nurse.Object.Position = greenhouse.Position + new Vector2(8.5f, -7.4f);
        nurse.Target = run.Player.Object;
        nurse.TransitionToState("Chase");

        var caught = false;
        run.Stepped += () => caught |= run.State == eGameState.GameOver;
        run.Until(() => nurse.StateName != "Chase", seconds: 10);
        Assert.False(caught, "caught in the cabinet");
        Assert.Equal(MovementStates.Hiding, run.Player.MovementState.CurrentState);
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

    [Fact]
    public void Seen_from_her_search_Tavi_has_the_meeting_s_moment_too()
    {
        using var run = NightWard.Open();
        (run.Nurse.Object.Position, run.Player.Object.Position) = (NightWard.Cell(6, 2), NightWard.Cell(8.5f, 2));
        run.Nurse.Target = run.Player.Object;
        run.Nurse.TransitionToState("Search");

        run.Until(() => run.Nurse.StateName != "Search", seconds: 2);
        Assert.Equal(("Meeting", eGameState.Pause), (run.Nurse.StateName, run.State));
    }

    [Fact]
    public void Stepping_out_of_a_hide_spot_beside_her_wander_gives_the_meeting_s_moment_too()
    {
        using var run = NightWard.Open();
        (run.Player.Object.Position, run.Nurse.Object.Position) = (NightWard.Cell(2.2f, 7.4f), NightWard.Cell(6, 2));
        run.Walk(Vector2.UnitY, seconds: 0.5f).Walk(-Vector2.UnitY, seconds: 0.15f, running: true);
        run.Use("WestLocker").UntilNurse("Nearby").Act();

        run.Until(() => run.Nurse.StateName is "Meeting" or "Chase", seconds: 10);
        Assert.Equal(("Meeting", eGameState.Pause), (run.Nurse.StateName, run.State));
    }
}
