/*
 * Tests movement between rooms, doors, the room banner, room lights and the content checker. The
 * door tests walk the player or place a nurse in the sample rooms and compare positions, visible
 * door parts and the current room. Others build a bare scene with a banner or a RoomManager of
 * their own. The last two open no scene: they hand changed tables and rooms to ContentChecker and
 * search the faults it returns. Changes are made through the setup's Files, which take the place
 * of the content of the same path.
 */
using static QuorvaneNetwork.Tests.Samples;

namespace QuorvaneNetwork.Tests;

public sealed class RoomTests
{
    [Fact]
    public void Doorways_of_every_kind_lead_there_and_back_with_one_room_shown_and_heard()
    {
        using var run = TestRun.InRoom(Landing, Setup());

        run.GoThrough("RoomLandingDoor3");
        // The search returns only the room that is shown, so a single name proves that the landing
        // has been hidden.
        Assert.Equal([Locks], Find.All<QVRoom>().Select(room => room.Object.Name));
        Assert.True(SoundLog.SourceOf("ambience_3f").IsPlaying);
        Assert.False(SoundLog.SourceOf("ambience_4f").IsPlaying);

        run.GoThrough("RoomLocksDoor5").GoThrough("RoomLandingDoor2");
        // Door 2 of the landing must bring her out at door 4 of the other room, within 0.2 of its
        // centre line.
        Assert.Equal(Thing("RoomLocksDoor4").Position.X, run.Player.Object.Position.X, 0.2f);
        run.Pass(2);
        Assert.Equal((Locks, eGameState.Play), (run.Room, run.State));
        // A pause lock left behind by a passage would keep the game held after she has arrived.
        Assert.Empty(QVGameDataManager.Instance.PauseLocks);
    }

    [Fact]
    public void Brushing_past_a_door_does_not_go_through_it()
    {
        using var run = Open("""
            - name: RoomLocksDoor9
              template: objects/door
              at: [12, 8.5]
              overrides: {Way: {QVTeleporter: {DestinationRoomIdx: Landing}}}
            """);
        run.Player.Object.Position = new(10.9f, -9);

        // Walks up beside the door and then sideways along it, touching it without heading into
        // it.
        run.Walk(Vector2.UnitY, 0.5f).Walk(Vector2.UnitX, 1);
        Assert.Equal(Locks, run.Room);

        // The same door does work when entered properly, so the check above did not pass because
        // of a dead door.
        run.GoThrough("RoomLocksDoor9");
        Assert.Equal(Landing, run.Room);
    }

    [Fact]
    public void A_door_pair_opens_when_used_stays_open_for_whoever_is_in_it_and_shuts_behind_her()
    {
        using var run = Open();
        var shut = Thing("SwingDoors/Shut");
        run.WalkTo(new Vector2(3.5f, -5)).Walk(-Vector2.UnitY, 2);
        // The closed doors stop her: two seconds of walking down would otherwise take her well
        // past -8.
        Assert.True(run.Player.Object.Position.Y > -8);

        run.Act().Pass(1);
        Assert.False(shut.Active);

        // The target lies beyond the doors, so they have to stay open while she is between them
        // and may shut only afterwards.
        run.WalkTo(new Vector2(1.2f, -10.2f)).Pass(0.3f);
        Assert.Equal((true, false), (shut.Active, Thing("SwingDoors/Open").Active));
    }

    [Fact]
    public void A_nurse_opens_a_door_by_walking_into_it_and_it_is_shut_when_its_room_returns()
    {
        using var run = Open(Nurse);
        var deeds = new Heard<QVQuestConditionEvent>();
        // Given an id so that a use of the door would have something to report; the empty list
        // below then means that the nurse's opening tells the quests nothing.
        Thing("SwingDoors/Shut").Require<ObjectInstance>().instanceID = 7;

        Thing("Nurse").Position = new(3.5f, -7);
        run.Pass(1);
        Assert.True(Thing("SwingDoors/Open").Active);
        Assert.Empty(deeds);

        // Showing the landing hides the room with the doors. Thing also finds objects in a hidden
        // room, so the reset can be checked without going back.
        RoomManager.Instance.RoomActiveUpdate(Landing);
        Assert.Equal((true, false), (Thing("SwingDoors/Shut").Active, Thing("SwingDoors/Open").Active));
    }

    [Fact]
    public void The_banner_names_the_room_for_a_moment()
    {
        using var run = TestRun.WithObjects("- template: game/room_banner");
        var banner = Find.First<RoomBanner>()!;
        run.Step();

        RoomEvent.Trigger(RoomEvent.eRoomEvent.Move, "Room 3F");
        run.Pass(3.5f);
        // After 3.5 seconds the name is still at full strength; the wait below then gives it two
        // more seconds to vanish.
        Assert.Equal(("3F Ward", 1), (banner.Name.Text, banner.Name.Alpha));

        run.Until(() => !banner.Indicator.Object.Active, seconds: 2);
    }

    [Fact]
    public void In_instance_mode_a_room_is_built_from_its_template_in_place_of_the_last()
    {
        // Room2 is an inactive template outside Maps, named by path in the list, while Room1 is
        // the room that starts out as a child of Maps.
        using var run = TestRun.WithObjects("""
            - {name: Room2, active: false, tag: Room, QVRoom: {RoomWorldPos: [40, 0]}}
            - name: Maps
              RoomManager: {InstanceMode: true, RoomInstanceList: [//Room2]}
              objects: [{name: Room1, tag: Room, QVRoom: {}}]
            """);
        var rooms = RoomManager.Instance;

        var built = rooms.RoomActiveUpdate("Room2");

        // Single also proves that Room1 has been removed and that the template itself was not
        // moved under Maps.
        Assert.Same(built, Assert.Single(rooms.Object.Children));
        Assert.Equal((true, new(40, 0), "Room2"), (built!.ActiveInScene, built.Position, rooms.currentRoomName));
        // Asking for the room that is already current builds nothing and returns null.
        Assert.Null(rooms.RoomActiveUpdate("Room2"));
    }

    [Fact]
    public void A_room_s_own_light_is_switched_by_the_room_s_name()
    {
        // The light is found by its name, the room's name followed by "Light", so renaming either
        // breaks the link.
        using var run = Open("- {name: RoomLocksLight, active: false, Light: {Ambient: true, Intensity: 0.5}}");
        var rooms = RoomManager.Instance;

        rooms.SetCurrentLightState(true);

        Assert.True(Thing("RoomLocksLight").Active);
        // A room without a light of its own gives -1, which cannot be mistaken for a real
        // intensity such as 0.5.
        Assert.Equal((0.5f, -1f), (rooms.GetRoomIntensity(Locks), rooms.GetRoomIntensity("Room9")));
    }

    [Fact]
    public void The_content_check_names_a_room_that_the_banner_would_leave_unnamed()
    {
        const string Locations = "Data/table/uidata/location/TextSaveLocationData_en.csv";
        // The row has to match the table exactly; if the table's wording changes, nothing is
        // removed and the test fails for want of a fault.
        var english = ContentFolder.Locate().Text(Locations).Replace("302,Linen store\n", "");

        var faults = ContentChecker.FindFaults(new() { Files = { [Locations] = english } });

        Assert.Contains(faults, fault => fault.Contains("no name for Room302") && fault.Contains("lacks 302"));
    }

    [Fact]
    public void The_content_check_names_lost_doorways_and_ids_that_would_not_work()
    {
        // Each entry carries one mistake: a destination that does not exist, a door placed in a
        // wall, an id already in use, an inactive instance, an unknown action, and a data row
        // whose group 2 has no sequence rows.
        var setup = Setup(
            """
            - {template: objects/door, at: [13, 0.5], overrides: {Way: {QVTeleporter: {DestinationRoomIdx: "9"}}}}
            - {name: RoomLocksDoor9, template: objects/door, at: [6, 6]}
            - {template: objects/trigger, ObjectInstance: {instanceID: 990010}}
            - {template: objects/trigger, active: false, ObjectInstance: {instanceID: 5}}
            """,
            ("instance_sequence0", "1,1,1,-1,Vanish"),
            ("instance_data0", "2,5,lost"));

        var faults = ContentChecker.FindFaults(setup with { Scene = null });

        string[] expected =
        [
            "leads nowhere", "stand in a wall", "990010 is already used", "starts inactive", "Show or Hide", "no steps",
        ];
        // Each text needs at least one matching fault; further faults do not fail the test.
        Assert.All(expected, text => Assert.Contains(faults, fault => fault.Contains(text)));
    }
}
