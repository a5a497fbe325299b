/*
 * Presses keys, or clicks their touch buttons, while a scene or a nurse's stare holds them back,
 * and compares the toasts heard with the texts that give the reason. A last test reads the note on
 * the menu, the bag and the close-up together with the game state, in each language. Said turns a
 * text id into the words expected, so the checks hold in whatever language is set.
 */
using Quorvane.Playtest;
using static QuorvaneNetwork.Tests.Carrying;

namespace QuorvaneNetwork.Tests;

/// <summary>What the player is told about whether play stands still, and why a key does nothing.</summary>
public class PlaySignTests
{
    private const int WalkLesson = 1;

    private static string Said(int id) => QVTextManager.Instance.GetUIText(id);

    private static bool OptionsShown => Find.Named("OptionPanel") is not null;

    [Fact]
    public void After_the_walk_lesson_the_menu_key_says_that_the_scene_still_plays_until_the_hud_is_back()
    {
        using var run = TestRun.InRoom("Room301");
        var toasts = new Heard<QVGlobalToastEvent>();
        QVProductionEvent.EventStart(WalkLesson);
        run.Pass(1);
        run.Press(Key.Enter);

        // Three keys are pressed but two toasts expected, so one of the three must stay silent
        // here.
        run.Press(Key.O).Press(Key.Q).Press(Key.Digit1);
        Assert.False(OptionsShown);
        Assert.Equal([Said(HeldKeySign.SceneHolds), Said(HeldKeySign.SceneHolds)], toasts.Select(toast => toast.comment));

        run.Until(() => !Find.First<QVProductionManager>()!.IsRunning);
        run.Step(2);
        run.Press(Key.O);
        Assert.True(OptionsShown);
        // The count is still 2, so opening the menu once the scene is over adds no toast.
        Assert.Equal(2, toasts.Count);
    }

    [Theory]
    [InlineData("keyboard")]
    [InlineData("touch")]
    public void While_the_nurse_stares_the_menu_drink_and_card_keys_say_that_she_has_seen_tavi(string controls)
    {
        using var chase = new Chase(new() { Settings = { ["controls"] = controls } }) { Dares = true };
        var run = chase.Run;
        // Steer is called inside the condition, so the chase is steered anew each time the
        // condition is tested, for 30 seconds at the most.
        run.Until(() => chase.Steer().Run.Nurse.StateName == "Meeting", seconds: 30, "she sees Tavi");
        // Made after the chase, so that toasts from the way there are not counted.
        var toasts = new Heard<QVGlobalToastEvent>();

        run.LetGo();
        if (controls == "touch")
            run.Click("OptionButton").Click("DrinkButton");
        else
            run.Press(Key.O).Press(Key.Q).Press(Key.Digit2);

        Assert.False(OptionsShown);
        // One toast for each input: touch clicks two buttons, the keyboard presses three keys.
        Assert.Equal(
            Enumerable.Repeat(Said(HeldKeySign.StareHolds), controls == "touch" ? 2 : 3),
            toasts.Select(toast => toast.comment));
    }

    [Theory]
    [MemberData(nameof(InterfaceRun.Languages), MemberType = typeof(InterfaceRun))]
    public void The_menu_says_that_play_is_paused_and_the_bag_and_its_close_up_that_it_goes_on(QVLanguage language)
    {
        using var run = TestRun.InRoom("Room 2F");
        // The room is already open, so the texts are loaded again after the language is set, and
        // the refresh event goes out last.
        QVGameDataManager.Instance.GameLanguage = language;
        QVTextManager.Instance.Init();
        EventManager.TriggerEvent(new QVLanguageEvent { Event = QVLanguageEvent.QVLanguageEnum.Refresh });
        Give("floor_plan");

        run.Press(Key.O);
        // State and note are compared as a pair: text 747 goes with Pause, and 748 below with
        // Play.
        Assert.Equal((eGameState.Pause, Said(747)), (run.State, Note(run, "OptionPanel/frame")));
        Assert.Empty(Widgets.TextFaults());

        run.Press(Key.Escape).OpenBag();
        Assert.Equal((eGameState.Play, Said(748)), (run.State, Note(run, "InventoryUI/Container/frame")));
        Assert.Empty(Widgets.TextFaults());

        run.Press(Key.Enter);
        Assert.Equal((eGameState.Play, Said(748)), (run.State, Note(run, "InventoryUI/DetailPhoto/frame")));
        Assert.Empty(Widgets.TextFaults());
    }

    private static string Note(TestRun run, string frame) => run.Widget(frame).Child("held")!.Require<Label>().Text;
}
