namespace QuorvaneNetwork.Tests;

/// <summary>
/// One loop of corridors round a block, with a zone for each side and a door pair in the east one. The nurse starts in
/// the north-west corner and walks east; Tavi starts in the south corridor. A door leads to a closet.
/// </summary>
internal static class NightWard
{
    public const string Room = "RoomLoop";

    public const string Nurse = """
          - template: nurse/oskar
            QVPath: {Stops: [[2, 2], [13, 2], [24.5, 2], [24.5, 12], [13, 12], [2, 12]]}
            QVBrain: {isEnableRandom: false}
            QVAIDecisionSuspicionPlayer: {persentage: 0}
            QVAIDecisionNearPlayer: {persentage: 0}
        """;

    public const string RoamingNurse = """
          - template: nurse/oskar
            QVPath: {Stops: [[2, 2], [13, 2], [24.5, 2], [24.5, 12], [13, 12], [2, 12]]}
        """;

    private const string Scene = """
        objects:
          - template: sound/effects
          - template: ui/services
          - template: game/music
          - template: game/camera
          - template: game/input
          - template: game/hud
          - template: game/fade
          - {name: SurvivalZones, QVSurvivalZoneManager: {}}
          - template: game/player
          - template: game/chase
          - {name: Maps, RoomManager: {}, objects: [{room: RoomLoop}, {room: RoomCloset, at: [100, 0]}]}
          - {name: Game, Game: {}}
        """;

    /// <summary>The loop's walls and the place where Tavi comes back, ahead of the room's other objects.</summary>
    public const string Walls = """
        template: objects/room
        FloorPlan: {Style: isolation}
        plan: |
          ###########################
          #.........................#
          #.........................#
          #.........................#
          #...####################..#
          #...####################..#
          #...####################..#
          #...####################..#
          #...####################..#
          #...####################..#
          #...####################..#
          #.........................#
          #.........................#
          #.........................#
          ###########################
        objects:
          - {template: objects/respawn, at: [13, 13]}

        """;

    /// <summary>The door to the closet and a zone for each side of the loop.</summary>
    public const string Ways = Door + """
          - template: nurse/zones
            SurvivalZones: {Areas: [[1, 1, 25, 3], [1, 11, 25, 13], [1, 4, 3, 10], [24, 4, 25, 10]]}

        """;

    public const string Door = """
          - name: RoomLoopDoor1
            template: objects/door
            at: [15, 0.5]
            overrides: {Way: {QVTeleporter: {DestinationRoomIdx: Closet}}}

        """;

    public const string Closet = """
        template: objects/room
        FloorPlan: {Style: store}
        plan: |
          ######
          #....#
          ##..##
        objects:
          - name: RoomClosetDoor1
            template: objects/opening_south
            at: [2.5, 2.5]
            overrides: {Way: {QVTeleporter: {DestinationRoomIdx: Loop}}}
        """;

    private const string Loop = Walls + """
          - {name: NorthLocker, template: hide/locker, at: [12, 1.1]}
          - {name: WestLocker, template: hide/locker, at: [1, 7]}
          - {name: SouthLocker, template: hide/locker, at: [7, 11.1]}
          - {template: furniture/gurney, at: [18, 1.4]}
          - {template: furniture/pillar, at: [18, 13.2]}
          - {template: objects/door_pair, at: [24.5, 7]}

        """ + Ways;

    public static RunSetup Setup(string objects) => new()
    {
        Scene = "NightWard",
        Files = new()
        {
            ["scenes/NightWard.yaml"] = Scene,
            ["rooms/RoomLoop.yaml"] = Loop + objects,
            ["rooms/RoomCloset.yaml"] = Closet,
        },
    };

    public static TestRun Open(string objects = Nurse, string controls = "keyboard") =>
        TestRun.InRoom(Room, Setup(objects) with { Settings = new() { ["controls"] = controls } })
            .UntilNurse("Patrolling");

    /// <summary>Starts a chase that never ends, after a player who is far to the east in another room.</summary>
    public static void ChaseInVain(this TestRun run)
    {
        run.Tavi = Cell(102, 2);
        run.Nurse.Object.Require<QVAIDecisionChasePlayer>().ChaseRadius = 200;
        run.Nurse.TransitionToState("Chase");
    }

    /// <summary>The middle of a cell of the plan.</summary>
    public static Vector2 Cell(float column, float row) => new(column, -row);
}
