/*
 * Tests objects that react to steps, triggers, switches and chases. Most tests open the sample
 * room with extra YAML objects and listen with Heard for the events that the objects send. Steps
 * come from the instance tables: a data row ties an object's id to a group, and the sequence rows
 * list that group's steps. Chases are switched on and off by QVAIStateEvent, which lets one test
 * compare both states with the same object.
 */
using static QuorvaneNetwork.QVQuestConditionType;
using static QuorvaneNetwork.Tests.Samples;

namespace QuorvaneNetwork.Tests;

public sealed class ObjectTests
{
    private const string Note = "- {name: Note, template: objects/note, at: [12, 3], ObjectInstance: {instanceID: 5}}";

    /// <summary>
    /// Group 50 belongs to object 5, and its steps are spread over two tables. A sequence row holds
    /// its id, group, step, dialogue and action. The row of step 4 repeats the id 3 of the row
    /// before it.
    /// </summary>
    private static readonly (string, string)[] NoteSteps =
    [
        ("instance_data0", "50,5,note"),
        ("instance_sequence0", "1,50,1,-1,Hide\n2,50,2,-1,Show"),
        ("instance_sequence1", "3,50,3,77,None\n3,50,4,-1,Hide"),
    ];

    [Fact]
    public void An_object_follows_its_steps_even_in_a_room_that_is_not_shown()
    {
        // The run starts on the landing while the note is in the room with the locks, so the steps
        // act on a hidden room.
        using var run = TestRun.InRoom(Landing, Setup(Note, NoteSteps));
        var (note, objects) = (Thing("Note").Require<ObjectInstance>(), QVObjectManager.Instance);
        Assert.Equal(new(false, 5, 1), objects.GetData(5));

        QVObjectStateEvent.Trigger(5, 3);
        // The action None leaves visibility alone: the note stays hidden from step 1 but now
        // answers with dialogue 77.
        Assert.Equal((false, 77, new(false, 5, 3)), (note.Object.Active, note.GetDialogueID(), objects.GetData(5)));

        QVObjectStateEvent.Trigger(5, 2);
        QVObjectStateEvent.Trigger(5, 4);
        // After the trigger for step 4 the Sequence reads 4, yet the note is still shown and its
        // stored data remain at step 2.
        Assert.Equal((true, 4, new(true, 5, 2)), (note.Object.Active, note.Sequence, objects.GetData(5)));
    }

    [Fact]
    public void Of_two_objects_with_one_id_the_second_is_reported_and_left_out()
    {
        // The run is built directly and the room given as a setting, so that the expected error
        // can be announced before the game reaches Play.
        using var run = new TestRun(Setup("- {name: Twin, ObjectInstance: {instanceID: 990010}}") with
        {
            Settings = new() { ["room"] = Locks },
        });
        run.ExpectError("Object Key 990010 중복 : RoomLocks/Twin");

        run.Until(() => run.State == eGameState.Play);

        // The id must still lead to the room's own Trigger and not to Twin.
        Assert.Equal("Trigger", QVObjectManager.Instance.GetObjectInstance(990010)!.Object.Name);
    }

    [Fact]
    public void A_trigger_across_a_passage_fires_once_but_not_in_the_tutorial_s_chase()
    {
        using var run = Open();
        var deeds = new Heard<QVQuestConditionEvent>();
        run.Player.Object.Position = new(9, -10.2f);
        QVGameDataManager.Instance.IsTutorial = true;
        StartChase();

        // She crosses the trigger here with both the tutorial and the chase on, and nothing may be
        // reported.
        run.Walk(-Vector2.UnitX, 1, running: true);
        Assert.Empty(deeds);

        QVGameDataManager.Instance.IsTutorial = false;
        // Only the tutorial flag has changed and the chase goes on. She passes the trigger twice,
        // there and back, but one deed is allowed.
        run.Walk(Vector2.UnitX, 1, running: true).Walk(-Vector2.UnitX, 1);
        Assert.Equal((Enter, 990010), (Assert.Single(deeds).Type, deeds[0].Type_Value));
    }

    [Fact]
    public void A_video_trigger_plays_at_its_share_of_the_player_s_volume_and_tells_no_quest()
    {
        using var run = Open("""
            - template: objects/trigger_video
              at: [10, 3.5]
              ObjectInstance: {instanceID: 5}
              QVEnterVideo: {VideoVolume: 0.8}
            """);
        var (videos, deeds) = (new Heard<QVVideoEvent>(), new Heard<QVQuestConditionEvent>());
        QVGameDataManager.Instance.GameVolume = 0.5f;

        run.Walk(Vector2.UnitX, 1.5f);

        // The trigger's share times the game volume: 0.8 * 0.5 = 0.4.
        Assert.Equal(0.4f, Assert.Single(videos).Volume);
        Assert.Empty(deeds);
    }

    [Fact]
    public void Triggers_on_her_way_start_their_production_and_then_the_ending()
    {
        var setup = Setup("""
            - {template: objects/trigger_production, at: [10, 3.5], QVEnterProduction: {ProductionID: 7}}
            - {template: objects/trigger_ending, at: [13, 3.5]}
            """);
        // An empty ending lets the scene change happen without loading the real one.
        setup.Files["scenes/EndingScene.yaml"] = "objects: []";
        using var run = TestRun.InRoom(Locks, setup);
        // With the manager deaf to the event, production 7 is only recorded and cannot stop her
        // before the second trigger.
        Find.First<QVProductionManager>()!.EventStopListening<QVProductionEvent>();
        var productions = new Heard<QVProductionEvent>();

        run.Hold(Key.Right).Until(() => Scenes.Current == SceneNames.Ending);

        Assert.Equal(7, Assert.Single(productions).Group_ID);
    }

    [Fact]
    public void A_nurse_s_trigger_ignores_the_player_and_a_nurse_in_a_chase()
    {
        using var run = Open($$$"""
            - {name: Zone, template: objects/trigger_nurse, at: [10, 3.5], ObjectInstance: {instanceID: 5}}
            {{{Nurse}}}
            """);
        var deeds = new Heard<QVQuestConditionEvent>();
        // The player crosses the zone first, which must leave no deed behind.
        run.Walk(Vector2.UnitX, 1.5f);
        StartChase();
        Visit();
        Assert.Empty(deeds);

        QVAIStateEvent.AIState(QVAIStateEvent.QVAIStateEventEnum.Patrolling);
        Visit();
        // The second visit checks that the zone reports only once, since Single fails on two
        // deeds.
        Visit();
        Assert.Equal(5, Assert.Single(deeds).Type_Value);

        // Puts the nurse into the zone and takes her out again, with a few steps each time so that
        // both the entry and the exit are noticed. Without the exit a later visit would not be a
        // new entry.
        void Visit()
        {
            Thing("Nurse").Position = Thing("Zone").Position;
            run.Step(3);
            Thing("Nurse").Position = new(14, -5);
            run.Step(3);
        }
    }

    [Fact]
    public void A_switch_swaps_its_two_sets_of_objects_at_each_use()
    {
        using var run = Open();
        Assert.Equal((false, true), (Thing("Lamp").Active, Thing("Switch/Off").Active));

        run.Use("Switch");
        Assert.Equal((true, false), (Thing("Lamp").Active, Thing("Switch/Off").Active));

        // She has not moved since the first use, so Act reaches the same switch and turns the lamp
        // back off.
        run.Act();
        Assert.False(Thing("Lamp").Active);
    }

    [Fact]
    public void An_animation_caller_plays_another_object_s_clip_to_its_end_and_then_hides_it()
    {
        using var run = Open("""
            - name: Lever
              template: objects/switch
              at: [12, 3]
              QVAnimationCaller: {instanceID: 990004, animParam: Open, animCilpName: rising}
            """);

        run.Use("Lever").Pass(1);
        Assert.True(Thing("Shutter").Active);

        // The shutter was still active after one second, so it is hidden when the clip ends and
        // not when it starts.
        run.Until(() => !Thing("Shutter").Active, seconds: 0.5f);
    }

    [Fact]
    public void In_a_chase_a_plain_block_and_a_save_point_only_say_that_there_is_no_time()
    {
        using var run = Open("- {name: Boards, template: objects/blocked, ObjectInstance: {instanceID: 5}}");
        var (toasts, deeds) = (new Heard<QVGlobalToastEvent>(), new Heard<QVQuestConditionEvent>());
        StartChase();

        run.Use("Clock");
        // Called directly, because the boards are given no place in the room to walk to.
        Thing("Boards").Require<ObjectInstance>().OnInteraction();

        // Still Play, so the save point has not opened anything over the game.
        Assert.Equal(eGameState.Play, run.State);
        Assert.Equal(2, toasts.Count(toast => toast.comment == QVTextManager.Instance.GetUIText(27)));
        Assert.Empty(deeds.Ids(Interaction));
    }

    [Fact]
    public void A_puzzle_block_lets_her_through_only_when_its_code_has_been_entered()
    {
        using var run = Open();

        // Escape leaves the pad without a code, and the walk then proves that the lock still bars
        // the way.
        run.Use("PadLock").Press(Key.Escape).Walk(Vector2.UnitY, 1);
        Assert.Equal((Locks, eGameState.Play), (run.Room, run.State));

        run.Act().Press(Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Enter);
        // Both conditions matter: the lock has to be gone and the pad closed before she can walk
        // on.
        run.Until(() => !Thing("PadLock").Active && run.State == eGameState.Play);
        run.GoThrough("RoomLocksDoor3");
        Assert.Equal(Landing, run.Room);
    }
}
