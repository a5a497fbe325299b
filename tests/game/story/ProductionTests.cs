/*
 * Plays scripted productions from small tables and checks their order, their timing, their effect
 * on game state and what happens to rows that cannot run. A test writes its rows into a
 * StoryFixture, starts it, requests a group through QVProductionEvent and lets time pass. In a row
 * the group comes first, then the type, the target, the arguments joined by '&', and the delay in
 * seconds.
 */
using static QuorvaneNetwork.Tests.StoryFixture;

namespace QuorvaneNetwork.Tests;

public class ProductionTests
{
    private const string SceneCamera = "- {name: Eye, ObjectInstance: {instanceID: 5}, Camera: {Enabled: false}}";

    [Fact]
    public void Queued_productions_play_in_order_with_the_hud_away_until_one_is_missing()
    {
        using var run = new StoryFixture
        {
            Quests = "1,Enter,1,1\n2,Enter,1,2",
            Productions = "1,delay,0,,1,-1\n2,quest_start,0,1,1,-1\n1,delay,0,,2,-1\n4,quest_start,0,2,0,-1",
        }.Start();

        // Group 1 takes 1 + 2 seconds, although a row of group 2 stands between its rows, and
        // group 2 takes 1 more, so the queue is still busy at 3.9 seconds and done by 4.3. Group 3
        // does not exist, which also drops group 4 behind it: quest 2 never starts.
        foreach (var group in new[] { 1, 2, 3, 4 })
            QVProductionEvent.EventStart(group);
        run.Pass(3.9f);
        Assert.Equal((eGameState.Production, false, false), (run.State, HudIsShown, QuestManager.IsQuestPlaying(1)));

        run.Pass(0.4f);
        Assert.Equal((eGameState.Play, true), (run.State, HudIsShown));
        Assert.Equal([1], QuestManager.GetPlayQuestList().Keys);
    }

    [Fact]
    public void A_request_waits_out_a_pause_and_is_dropped_at_game_over()
    {
        using var run = new StoryFixture { Quests = "1,Enter,1,1", Productions = "1,quest_start,0,1,0,-1" }.Start();
        PauseEvent.Trigger(PauseEvent.PauseEventEnum.Pause, typeof(ProductionTests));
        QVProductionEvent.EventStart(1);
        // A whole second under the pause must neither start the row nor lose the request, which
        // runs after the release.
        run.Pass(1);
        Assert.Equal((eGameState.Pause, false), (run.State, QuestManager.IsQuestPlaying(1)));

        PauseEvent.Trigger(PauseEvent.PauseEventEnum.UnPause, typeof(ProductionTests));
        run.Until(() => QuestManager.IsQuestPlaying(1) && run.State == eGameState.Play);

        QVGameDataManager.Instance.GameStateChange(eGameState.GameOver);
        QVProductionEvent.EventStart(1);
        Assert.False(ProductionManager.IsRunning);
    }

    /// <summary>
    /// The rows fail in turn for want of an argument, for a target that is not there, for two
    /// numbers where a slide takes four, and for a word in place of a number.
    /// </summary>
    [Theory]
    [InlineData("camera_effect,0,")]
    [InlineData("camera_a_to_b,404,0&0&1&1")]
    [InlineData("camera_a_to_b,5,0&0")]
    [InlineData("fade_in,0,soon")]
    public void A_row_that_cannot_run_is_logged_and_ends_by_its_delay(string row)
    {
        using var run = new StoryFixture { Productions = $"1,{row},1,-1", Objects = SceneCamera }.Start();
        run.ExpectError("Production row 1 ");

        QVProductionEvent.EventStart(1);
        // The row's delay is 1 second: a failed row still holds the production at 0.9 and lets it
        // go by 1.2, so the timing of a scene survives a bad row.
        run.Pass(0.9f);
        Assert.True(ProductionManager.IsRunning);

        run.Until(() => run.State == eGameState.Play, seconds: 0.3f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0.05f)]
    [InlineData(0)]
    public void A_camera_slide_of_any_speed_arrives_exactly(float seconds)
    {
        // The invariant format keeps the decimal point in 0.05; a culture that writes a comma
        // would split the number into two cells of the row.
        using var run = new StoryFixture
        {
            Productions = FormattableString.Invariant(
                $"1,camera_on,5,,0,-1\n1,camera_a_to_b,5,0&0&30&40,{seconds},-1\n1,camera_off,5,,0,-1"),
            Objects = SceneCamera,
        }.Start();
        var eye = Find.Named("Eye")!;

        QVProductionEvent.EventStart(1);
        run.Until(() => Camera.Current == eye.Get<Camera>());
        // The slide goes from (0, 0) to (30, 40), and the position is compared without tolerance,
        // even for a duration of 0. Camera.Main must be current again because the last row
        // switches the scene camera off.
        run.Until(() => !ProductionManager.IsRunning, seconds + 0.2f);

        Assert.Equal((new Vector2(30, 40), Camera.Main), (eye.LocalPosition, Camera.Current));
    }

    [Fact]
    public void A_dialogue_row_lasts_until_all_its_dialogues_have_been_read()
    {
        using var run = new StoryFixture
        {
            Productions = "1,dialogue,0,10&20,0,-1\n1,object_state,5,0&3,0,-1",
            Objects = SceneCamera + """

                - {template: say/tavi, DialogueData: {index: 10, text_id: 500}}
                - {template: say/hale, DialogueData: {index: 20, text_id: 502}}
                """,
        }.Start();
        var eye = QVObjectManager.Instance.GetObjectInstance(5)!;

        QVProductionEvent.EventStart(1);
        run.Pass(2);
        run.Press(Key.E).Pass(2);
        Assert.Equal((20, true), (Dialogues.Info?.index, eye.Object.Active));

        run.Press(Key.E).Until(() => !ProductionManager.IsRunning);
        Assert.Equal((false, 3, eGameState.Play), (eye.Object.Active, eye.sequence, run.State));
    }

    [Theory]
    [InlineData("player_actionbtn", "cannot point at 'btn_action'", "the control 'btn_action' is not on the screen")]
    [InlineData("player_movebtn", "has no dimming image", "the highlight has no dimming image")]
    public void A_tutorial_row_that_cannot_be_shown_is_logged_and_ends_by_its_delay(
        string type, string error, string why)
    {
        using var run = new StoryFixture
        {
            Productions = $"1,{type},0,,1,-1",
            Objects = "- template: game/highlights",
        }.Start();
        // Mobile mode makes the row try to show its touch control, and the missing dimming image
        // gives the second case its fault. Both are set before the production starts.
        QVInputManager.Instance.SetMode(QVInputManager.InputForcedModes.Mobile);
        Find.First<QVHighlightUIManager>()!.BackGround = null;
        run.ExpectError(error);
        run.ExpectError($"Production row 1 is passed over: {why}.");

        QVProductionEvent.EventStart(1);
        run.Pass(0.9f);
        Assert.True(ProductionManager.IsRunning);

        run.Until(() => run.State == eGameState.Play, seconds: 0.3f);
    }

    [Fact]
    public void A_touch_tutorial_only_waits_out_its_delay_on_a_keyboard()
    {
        // No highlight template is loaded: on a keyboard the row must need nothing but its 0.5
        // seconds.
        using var run = new StoryFixture { Productions = "1,player_actionbtn,0,,0.5,-1" }.Start();
        QVInputManager.Instance.SetMode(QVInputManager.InputForcedModes.Desktop);

        QVProductionEvent.EventStart(1);

        run.Until(() => !ProductionManager.IsRunning, seconds: 0.7f);
    }
}
