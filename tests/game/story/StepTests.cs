/*
 * Runs production steps in a real room, where they move the camera, walkers, overlays and bag, and
 * where the tutorial waits for input. Play turns short rows into one production group, opens the
 * room, lets it settle, runs an optional preparation and then starts the group. The returned run
 * has a production under way, and the tests pass time or click until ProductionManager reports
 * that it is over.
 */
using static QuorvaneNetwork.Tests.StoryFixture;

namespace QuorvaneNetwork.Tests;

/// <summary>The steps that act on the real player, bag, HUD and walkers.</summary>
public class StepTests
{
    /// <summary>
    /// Play puts this number before each row, so the tests write rows without their group.
    /// </summary>
    private const int Group = 9000;
    private const string Walker = "- {name: Walker, template: characters/walker, ObjectInstance: {instanceID: 5}}";

    [Fact]
    public void The_player_vanishes_while_the_camera_looks_elsewhere_and_both_come_back()
    {
        // The last cell of the camera row, 0.1, is the smoothness the rig takes on while it
        // follows the walker. The row lasts 2 seconds, so the check at 1.9 falls just before the
        // player and the usual camera return.
        using var run = Play(["player_hide,0,,0,-1", "camera_move,5,,2,0.1", "player_show,0,,2,-1"], objects: Walker);
        var figure = run.Player.CharacterModel!.Require<Renderer>();
        var rig = Find.First<CameraRig>()!;
        // The rig's usual values are noted before time passes, to be compared once the production
        // is over.
        var usual = (run.Player.Object, rig.FollowOffset, rig.HorizontalSmoothness);

        run.Pass(1.9f);
        Assert.Equal(0, figure.Color.A);
        Assert.Equal((run.Widget("Walker"), 0.1f), (rig.Targets.Single().Object, rig.HorizontalSmoothness));

        run.Until(() => !ProductionManager.IsRunning);
        Assert.Equal(1, figure.Color.A);
        Assert.Equal(usual, (rig.Targets.Single().Object!, rig.Targets[0].Offset, rig.HorizontalSmoothness));
    }

    [Fact]
    public void A_scripted_nurse_goes_straight_then_by_tiles_and_changes_her_mood()
    {
        using var run = Play(
            ["object_move_pos,5,1&6&-4,1.2,-1", "object_move,5,1&1&3&7,2.5,-1", "nurse_emotion,5,angry,0,-1"],
            objects: Walker);

        run.Until(() => !ProductionManager.IsRunning);

        var walker = run.Widget("Walker");
        // The walk is checked to within 0.05 of the place, since it need not end on the exact
        // point.
        Assert.True(Vector2.Distance(new(8, -5), walker.LocalPosition) < 0.05f, $"{walker.LocalPosition}");
        Assert.Same(Assets.Load<AnimatorController>("nurse/angry"), walker.GetInChildren<Animator>()!.Controller);
    }

    [Theory]
    [InlineData("object_move_pos,5,1&6")]
    [InlineData("nurse_emotion,5,")]
    public void A_walker_row_without_its_arguments_is_logged_and_ends_by_its_delay(string row)
    {
        // The delay and the last cell are added here, so the second case becomes
        // "nurse_emotion,5,,0.5,-1", with its argument empty. The row must be over within 0.7
        // seconds.
        using var run = Play([$"{row},0.5,-1"], objects: Walker);
        run.ExpectError("Production row 1 ");

        run.Until(() => !ProductionManager.IsRunning, seconds: 0.7f);

        Assert.Equal(eGameState.Play, run.State);
    }

    [Fact]
    public void An_overlay_is_shown_animated_and_taken_away()
    {
        using var run = Play(["prefab_load,1,2,1,-1", "prefab_state,1,3&sad_idle,1,-1", "prefab_del,1,,0,-1"]);
        // The list of overlays is filled after the group is requested but before time passes, so
        // it is there when the first row looks for its template.
        ProductionManager.AnimationPrefab = [Assets.Load<Template>("overlay")];

        // The rows change at 1 and 2 seconds, and the looks at 0.5, 1.5 and 2.5 fall in between:
        // loaded with anim_state 2, then playing sad_idle, then destroyed. The reference is kept
        // because the last check needs the overlay after its removal.
        run.Pass(0.5f);
        var overlay = ProductionManager.ActivePrefabs[1];
        Assert.Equal(2, overlay.Require<Animator>().GetFloat("anim_state"));
        run.Pass(1);
        Assert.Equal("sad_idle", overlay.GetInChildren<Skeleton>()!.Playing(0));

        run.Pass(1);
        Assert.True(overlay.IsDestroyed);
    }

    [Theory]
    [InlineData("keyboard")]
    [InlineData("touch")]
    public void The_whole_tutorial_can_be_played_by_clicking_what_it_shows(string controls)
    {
        // The order matters, since the steps on the bag's slots need the bag opened by the step
        // before them. Touch and keyboard differ only in that opening step.
        string[] lessons =
        [
            "player_movebtn,0", "player_pc_run,0", "player_actionbtn,0", "item_get,2", "item_get,4",
            controls == "touch" ? "player_invenbtn,0" : "player_pc_invenbtn,0",
            "player_invenmainslot,0", "player_invendetail,0", "player_invenequipslot,0", "player_invenclose,0",
            "player_pc_cardkey,0",
        ];
        using var run = Play([.. lessons.Select(lesson => $"{lesson},,0.3,-1")], controls);
        var highlight = Find.First<QVHighlightUIManager>()!;

        // At most 40 looks of half a second give the tutorial 20 seconds, so a step that never
        // ends fails the checks below and does not hang.
        for (var look = 0; look < 40 && ProductionManager.IsRunning; look++)
        {
            run.Pass(0.5f);
            // A "done" button is clicked before any highlight; with neither on the screen, this
            // round only lets time pass.
            if (Find.Named("done") is { } done)
                run.Click(done);
            else if (highlight.HighLight.Active)
                run.Click(Widgets.PlaceOf(highlight.GlowImg.Object));
        }

        var bag = QVUnitInventory.OfPlayer!;
        Assert.Equal((1, "card_blue"), (bag.MainInventory!.CheckItemCount(2), bag.WeaponInventory!.ItemAt(0)?.ItemID));
        Assert.Equal((false, eGameState.Play, ""), (ProductionManager.IsRunning, run.State, InterfaceRun.Layers));
        // A step that forgot to release its pause would leave a lock here, even with the game
        // seemingly back in play.
        Assert.Empty(QVGameDataManager.Instance.PauseLocks);
    }

    [Fact]
    public void A_player_who_has_closed_the_bag_is_spared_the_rest_of_its_lesson()
    {
        // The bag is never opened in this run, so the slot step finds it closed and must end by
        // itself within a second.
        using var run = Play(["player_invenequipslot,0,,0.3,-1"]);

        run.Until(() => !ProductionManager.IsRunning, seconds: 1);

        Assert.Equal((eGameState.Play, ""), (run.State, InterfaceRun.Layers));
    }

    [Fact]
    public void The_touch_tutorial_hides_the_player_with_one_press_of_the_lit_button()
    {
        // The player is brought to the hiding place before the group starts, so the button has
        // something to act on when it lights up.
        using var run = Play(["delay,0,,0.2,-1", "player_hidebtn,0,,0,-1"], "touch", before: run =>
            run.Reach(Find.First<QVHideObject>()!.Object));
        var highlight = Find.First<QVHighlightUIManager>()!;

        run.Until(() => highlight.HighLight.Active);
        run.Click(Widgets.PlaceOf(highlight.GlowImg.Object)).Pass(2);

        Assert.Equal((true, eGameState.Play), (run.Player.IsHiding, run.State));
    }

    [Fact]
    public void Walking_into_the_marked_trigger_ends_the_tutorial()
    {
        using var run = Play(["delay,0,,0,-1"], objects: "- {name: Exit, template: objects/trigger, TutorialEnd: {}}");
        QVGameDataManager.Instance.IsTutorial = true;
        run.Until(() => !ProductionManager.IsRunning);
        // The trigger is placed 2 units below the player, straight in the way of the walk that
        // follows.
        run.Widget("Exit").Position = run.Player.Object.Position + new Vector2(0, -2);

        run.Walk(-Vector2.UnitY, 0.7f);

        Assert.False(QVGameDataManager.Instance.IsTutorial);
    }

    private static TestRun Play(
        string[] rows, string controls = "keyboard", string objects = "", Action<TestRun>? before = null)
    {
        var story = new StoryFixture
        {
            Productions = string.Join('\n', rows.Select(row => $"{Group},{row}")),
            Objects = objects,
        };
        // The overlay's controller and template are added to the story's own files; only the
        // overlay test loads them.
        var files = story.Files;
        files["animators/overlay.yaml"] = "{parameters: {anim_state: 0}, states: {still: {}}}";
        files["templates/overlay.yaml"] = "{template: figures/half/noor, Animator: {Controller: overlay}}";
        var run = TestRun.InRoom("Room301", new() { Files = files, Settings = { ["controls"] = controls } });
        // The room gets 2 seconds to settle before the preparation and the start, so the times in
        // the tests count from the request and not from the opening of the room.
        run.Pass(2);
        before?.Invoke(run);
        QVProductionEvent.EventStart(Group);
        return run;
    }
}
