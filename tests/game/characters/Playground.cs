/*
 * Builds the small scene that the character tests run in and gives TestRun short names for Tavi's
 * position, gait and speed. Open passes the scene and both room plans to TestRun as file texts and
 * starts in RoomHall; the caller owns the run and disposes of it. Places in a plan count y
 * downwards while world y goes up, so [3, 6] is (3, -6).
 */
namespace QuorvaneNetwork.Tests;

/// <summary>Tavi, the HUD and two bare rooms. The hall's pillar is 2 by 2, about (9.5, -3.5).</summary>
internal static class Playground
{
    /// <summary>
    /// Feeds the theories that must hold in both control modes; the strings become the "controls"
    /// setting in Open.
    /// </summary>
    public static TheoryData<string> Controls => ["keyboard", "touch"];

    /// <summary>
    /// The yard stands at x = 100, well clear of the hall's 30 columns, so a position alone tells
    /// which room she is in.
    /// </summary>
    private const string Scene = """
        objects:
          - template: sound/effects
          - template: ui/services
          - template: game/music
          - template: game/input
          - template: game/hud
          - {name: Respawn, QVRespawnManager: {}}
          - {template: game/player, QVPlayerRun: {gaugeGameIamge: //UI/HUD/Gauge/bar/fill}}
          - template: game/use_mark
          - template: game/hiding
          - template: game/chase
          - {name: Maps, RoomManager: {}, objects: [{room: RoomHall}, {room: RoomYard, at: [100, 0]}]}
          - {name: Game, Game: {}}
        """;

    /// <summary>
    /// Tests rely on these places: the lockers at 3 and 3.9 give the 3.45 between them, and the
    /// walker's end at (18, -2) is counted from [20, 3]. Move a thing here and those numbers must
    /// follow.
    /// </summary>
    private const string Hall = """
        template: objects/room
        FloorPlan: {Style: ward}
        plan: |
          ##############################
          #............................#
          #............................#
          #........##..................#
          #........##..................#
          #............................#
          #............................#
          ##############################
        objects:
          - {template: objects/respawn, at: [3, 6]}
          - {name: West, template: hide/locker, at: [3, 1.1]}
          - {name: East, template: hide/locker, at: [3.9, 1.1]}
          - {name: Note, template: objects/note_wall, at: [14, 0.5], ObjectInstance: {instanceID: 987001}}
          - {name: Walker, template: characters/walker, at: [20, 3]}
          - name: RoomHallDoor1
            template: objects/door
            at: [25, 0.5]
            overrides: {Way: {QVTeleporter: {DestinationRoomIdx: Yard}}}
        """;

    /// <summary>
    /// Tiles have their centres at whole numbers, so the gap in columns 2 and 3 has its middle at
    /// 2.5, where the opening stands.
    /// </summary>
    private const string Yard = """
        template: objects/room
        FloorPlan: {Style: ward}
        plan: |
          ######
          #....#
          #....#
          ##..##
        objects:
          - {template: objects/respawn, at: [1, 1]}
          - name: RoomYardDoor1
            template: objects/opening_south
            at: [2.5, 3.5]
            overrides: {Way: {QVTeleporter: {DestinationRoomIdx: Hall}}}
        """;

    /// <summary>Tavi stands at (3, -6), with a clear run to the east; or at the respawn point of another hall.</summary>
    public static TestRun Open(string controls = "keyboard", string hall = Hall)
    {
        var run = TestRun.InRoom("RoomHall", new()
        {
            Scene = "Playground",
            Settings = new() { ["controls"] = controls },
            Files = new()
            {
                ["scenes/Playground.yaml"] = Scene,
                ["rooms/RoomHall.yaml"] = hall,
                ["rooms/RoomYard.yaml"] = Yard,
            },
        });
        // Callers get a scene that has already run these frames; a test that needs the very first
        // one has to build its own scene.
        run.Step(2);
        return run;
    }

    extension(TestRun run)
    {
        public Vector2 Tavi
        {
            get => run.Player.Object.Position;
            // Writes the position directly, so she gets there without walking and keeps her facing
            // until a later step or walk changes it.
            set => run.Player.Object.Position = value;
        }

        public QVCharacterStates.MovementStates Gait => run.Player.MovementState.CurrentState;

        // The length drops the direction: west and east at one speed read alike, and standing
        // gives 0.
        public float Pace => run.Player.Controller.Speed.Length();
    }
}
