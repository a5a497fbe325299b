using static QuorvaneNetwork.Tests.NightWard;

namespace QuorvaneNetwork.Tests;

/// <summary>
/// The loop of corridors with its nurse, and everything of the game scene that can hold play still: the story's
/// managers, the lessons, the bag, the save panel, the option menu, the popups and the server's sign. Tavi starts in
/// the south corridor; standing at <see cref="InHerEyes"/> she is seen at once. A camera in the south corridor turns
/// from view to view, in a pause too; the first time it sees Tavi, the nurse who answers it takes the other's place.
/// No server listens: a test says what the replies are.
/// </summary>
internal static class HeldWard
{
    /// <summary>The nurse's round starts in the north-west corner, looking east along the corridor.</summary>
    public static readonly Vector2 InHerEyes = Cell(9, 2);

    public static readonly Vector2 OutOfSight = Cell(13, 13);

    /// <summary>Where Tavi stands to use the punch clock.</summary>
    public static readonly Vector2 ByTheClock = Cell(20, 12);

    /// <summary>Where Tavi stands to use the number pad, whose code is 7.</summary>
    public static readonly Vector2 ByThePad = Cell(17, 11.5f);

    /// <summary>The middle one of the three places that the camera watches in turn.</summary>
    public static readonly Vector2 BeforeTheCamera = Cell(6, 12.1f);

    private const string Scene = """
        objects:
          - template: sound/effects
          - template: ui/services
          - template: ui/toast
          - template: online/services
          - template: game/music
          - template: game/camera
          - template: game/input
          - template: game/hud
          - template: game/fade
          - template: game/highlights
          - template: game/story
          - template: game/bag
          - template: game/number_pad
          - template: game/save
          - template: game/mail
          - template: game/shop
          - template: game/options
          - {name: Ads, AdsWithoutLogin: {}}
          - {name: SurvivalZones, QVSurvivalZoneManager: {}}
          - template: game/player
          - template: game/chase
          - {name: Maps, RoomManager: {}, objects: [{room: RoomLoop}, {room: RoomCloset, at: [100, 0]}]}
          - {name: Game, Game: {}}
        """;

    private const string Loop = Walls + """
          - {name: Clock, template: objects/save_point, at: [20, 11.1], SaveObject: {locationID: 301}}
          - name: Cue
            template: objects/trigger_production
            at: [9.5, 2]
            ObjectInstance: {instanceID: 987002}
            BoxCollider: {Size: [0.2, 3]}
            QVEnterProduction: {ProductionID: 2}
          - {name: PadLock, template: objects/pad_lock, at: [17, 10.5], QVObjectBlockPuzzle: {Passward: 7}}
          - {name: Camera, template: cctv/turning, at: [6, 10.5]}

        """ + Ways + Nurse + """

          - template: nurse/call
            overrides: {Nurse: {QVPath: {Stops: [[24.5, 12], [13, 12], [2, 12], [2, 2], [13, 2], [24.5, 2]]}}}
        """;

    /// <summary>
    /// Production 1 waits a second and a half; production 2 shows dialogue 1 of <see cref="StoryFixture.ChoiceLines"/>
    /// and then waits a second. Production 3 is the lesson about running, which holds play until it is closed, and
    /// production 4 the one that points at the bag until it is opened.
    /// </summary>
    private const string Productions = """
        id,group_id,type,object_id,event_list,delay_time,speed
        1,1,delay,0,,1.5,-1
        2,2,dialogue,-1,1,0,-1
        3,2,delay,0,,1,-1
        4,3,player_pc_run,-1,,0,-1
        5,4,player_pc_invenbtn,-1,,0,-1
        """;

    public static RunSetup Setup(string controls = "keyboard") => new()
    {
        Scene = SceneNames.Game,
        Settings = new() { ["controls"] = controls, ["room"] = Room, [OnlineSettings.ServerKey] = "http://127.0.0.1:9" },
        Files = new()
        {
            ["scenes/GameScene.yaml"] = Scene,
            ["rooms/RoomLoop.yaml"] = Loop,
            ["rooms/RoomCloset.yaml"] = Closet,
            ["templates/game/story_lines.yaml"] = $"objects:\n{StoryFixture.ChoiceLines}",
            ["Data/table/production_data.csv"] = Productions,
        },
    };

    /// <summary>Play in the ward, with Tavi out of the nurse's sight.</summary>
    public static TestRun InPlay(string controls = "keyboard")
    {
        var run = TestRun.InRoom(Room, Setup(controls));
        run.Tavi = OutOfSight;
        run.UntilNurse("Patrolling");
        return run;
    }
}
