/*
 * Checks the highlights that point the player at a control, and the lessons that pause the game. A
 * test opens a small HUD or a real room, raises a highlight with a callback that counts in a
 * shared field, and then acts as the player would. It then compares the game state, that count and
 * the open layers, mostly in one tuple so that a failure shows them together. Places and widgets
 * of the original controls are looked up before the highlight starts, wherever the highlight or a
 * hidden HUD could get in the way.
 */
namespace QuorvaneNetwork.Tests;

public class HighlightTests
{
    /// <summary>
    /// The line breaks are turned into spaces before use, so the objects reach the scene reader as
    /// one line. The button's click calls Open on the Bag, so a press that gets through can be seen
    /// as an open bag.
    /// </summary>
    private const string Hud = """
        {name: Bag, Bystander: {FirstCardKeyIcon: items/card_blue}},
        {name: InventoryButton, UiRect: {Anchor: BottomRight}, Button: {Clicked: {target: ../Bag, call: Open}}},
        {name: Joystick, UiRect: {Anchor: BottomLeft}}
        """;

    /// <summary>
    /// Counts finished steps. The test framework makes a new instance for each test case, so it
    /// starts at zero in each.
    /// </summary>
    private int done;

    private static Bystander Bag => Find.First<Bystander>()!;

    private static Rect CaptionArea => Find.Named("Caption")!.Require<UiRect>().Bounds;

    [Theory]
    [InlineData("pointer")]
    [InlineData("confirm")]
    [InlineData("bag key")]
    public void The_highlighted_bag_button_opens_the_bag_and_ends_the_step_once(string how)
    {
        using var run = Open();
        // Fetched before the highlight begins, so that the pointer case aims at the place of the
        // original button.
        var original = run.Widget("InventoryButton");

        QVHighlightUIEvent.OnHighLightOpenInventoryUI_PC(() => done++);
        // A click away from the button and the back key must both leave the step standing: the
        // state is still Tutorial and the count 0.
        run.Click(new Vector2(640, 360)).Press(Key.Escape);
        Assert.Equal((eGameState.Tutorial, 0), (run.State, done));
        // Testing the far edge and not the centre makes sure that no part of the caption reaches
        // past zero.
        Assert.True(CaptionArea.Max.Y < 0);

        if (how == "pointer")
            run.Click(Widgets.PlaceOf(original));
        else if (how == "confirm")
            run.Press(Key.PadA);
        else
            Bag.Open();

        Assert.Equal((eGameState.Play, 1, "Bag"), (run.State, done, InterfaceRun.Layers));
    }

    [Fact]
    public void A_notice_ends_by_itself_after_its_time_and_its_fade()
    {
        using var run = Open();

        QVHighlightUIEvent.OnHighLightMoveUI("Controller/face", 3, () => done++);
        run.Pass(3.4f);
        // The notice is given 3 seconds. At 3.4 s its callback has not run and at 3.6 s it has, so
        // the fade accounts for the 0.4 to 0.6 s in between.
        Assert.Equal(0, done);
        Assert.Null(Find.Named("Caption"));
        run.Pass(0.2f);

        Assert.Equal((1, ""), (done, InterfaceRun.Layers));
    }

    [Theory]
    [InlineData("btn_action")]
    [InlineData("InventoryButton")]
    public void A_touch_control_is_shown_in_its_place_while_a_production_has_put_the_HUD_away(string control)
    {
        using var run = TestRun.InRoom("Room301", new() { Settings = { ["controls"] = "touch" } });
        // The place is read while the HUD is still shown, since the next line switches off the
        // objects tagged to be hidden.
        var place = Widgets.PlaceOf(run.Widget(control));
        Find.AllTagged(Tags.Hide).ForEach(hud => hud.SetActive(false));

        if (control == "btn_action")
            QVHighlightUIEvent.OnHighLightActionUI(() => done++);
        else
            QVHighlightUIEvent.OnHighLightOpenInventoryUI(() => done++);
        run.Step(5);
        run.Point(place, down: true, pointer: 1);
        // Asked while the finger is still down: the touch belongs to the highlight and must not
        // also hold the game's own interact button.
        Assert.False(QVInputManager.Instance.InteractButton.IsHeld);
        run.Lift(1);

        Assert.Equal(1, done);
    }

    [Fact]
    public void A_slot_is_pressed_through_its_copy_and_then_the_bag_is_closed_for_the_player()
    {
        using var run = InterfaceRun.Open("""
            {name: QVEquipmentInventoryDisplay, Bystander: {}, objects: [{name: InventoryPanelGrid, objects: [
            {name: Slot 1, at: [90, 40], UiRect: {}, Button: {Clicked: {target: ../.., call: PressCardKey}}}]}]}
            """.ReplaceLineEndings(" "));
        int presses = 0;
        QVLayerEvent.OnAddExceptListUI(Bag.Object);
        // Counts presses that arrive at the bag itself, which shows that pressing the highlighted
        // slot still does the slot's work.
        Bag.AddinventoryCardKeyCallback(() => presses++);
        Bag.Open();

        QVHighlightUIEvent.OnHighLightEquipInventorySlotUI(() => done++, 1);
        run.Step();
        // Over the bag's empty middle pane, clear of the row where things are put together.
        Assert.Equal(0, CaptionArea.Centre.Y, 1f);
        run.Click(Widgets.PlaceOf(run.Widget("Slot 1")));
        // One click gives one press and one finished step, and the bag stays open for the next
        // highlight to close.
        Assert.Equal((1, 1, true), (presses, done, Bag.IsOpen));

        QVHighlightUIEvent.OnHighLightCloseInventoryUI_PC(() => done++);
        // No step or key comes between the call and this check, so the bag is closed and the
        // callback run within the call itself.
        Assert.Equal((2, false), (done, Bag.IsOpen));
    }

    [Fact]
    public void A_touch_highlight_ends_as_the_stick_is_touched()
    {
        using var run = TestRun.InRoom("Room301", new() { Settings = { ["controls"] = "touch" } });
        var stick = Widgets.PlaceOf(run.Widget("Joystick/Controller/face"));

        // Raised as a bare event because the target is named here by hand. The touch then lands on
        // the stick's face, a child of that target.
        EventManager.TriggerEvent(new QVHighlightUIEvent
        {
            Event = QVHighlightUIEvent.QVHighlightUIEventEnum.OnShowTouch,
            targetObjectName = "Joystick",
            buttonPressAction = () => done++,
        });
        run.Step(5);
        run.Point(stick, down: true, pointer: 1).Lift(1).Step(5);

        Assert.Equal((eGameState.Play, 1), (run.State, done));
    }

    [Fact]
    public void A_control_that_is_not_there_does_not_hold_the_player()
    {
        using var run = Open();
        // The HUD above has no such control, so the error naming it is announced beforehand as
        // expected.
        run.ExpectError("btn_action");

        QVHighlightUIEvent.OnHighLightActionUI(() => done++);

        // The callback runs at once although nothing was shown; otherwise a story waiting for the
        // step would never go on.
        Assert.Equal((eGameState.Play, 1, ""), (run.State, done, InterfaceRun.Layers));
    }

    [Theory]
    [MemberData(nameof(InterfaceRun.Languages), MemberType = typeof(InterfaceRun))]
    public void The_two_lessons_follow_the_keys_and_pause_the_game_until_closed(QVLanguage language)
    {
        using var run = Open(language);
        var tavi = Find.First<QVHighlightRunUI>()!.HighLightTaviSkeleton;
        var card = Find.First<QVHighlightCardkeyUI>()!.CardKeyIcon;

        // The second visit shows that a closed lesson can be opened again, and that closing it
        // adds exactly one to the count.
        for (int visit = 1; visit <= 2; visit++)
        {
            QVHighlightUIEvent.OnHighLightRunTutorial_PC(() => done++);
            run.Hold(Key.D).Step();
            Assert.Equal("walk1", tavi.Playing(0));
            run.Hold(Key.Shift).Step();
            // The animation has to follow the keys while the game is paused, so it cannot depend
            // on the play state.
            Assert.Equal(("run1", eGameState.Pause), (tavi.Playing(0), run.State));
            Assert.Empty(Widgets.TextFaults());
            run.Release(Key.D, Key.Shift).Press(Key.Enter);
            Assert.Equal((visit, eGameState.Play), (done, run.State));
        }

        QVHighlightUIEvent.OnHighLightEquipInventoryUI_PC(() => done++);
        Assert.NotNull(card.Sprite);
        Bag.PressCardKey();
        // Pressing the card key in the bag takes the picture out of the lesson, but the lesson
        // stays open until its own button is clicked.
        Assert.Null(card.Sprite);
        Assert.Empty(Widgets.TextFaults());
        run.Click("done");
        Assert.Equal((3, eGameState.Play), (done, run.State));
    }

    [Fact]
    public void A_lesson_that_has_closed_no_longer_answers_its_close_button()
    {
        using var run = Open();
        // The click event is kept so that it can be raised again after the lesson has gone, when
        // no pointer could reach the button.
        var close = Find.First<QVHighlightRunUI>()!.HighLightTaviCloseBtn.Clicked;
        QVHighlightUIEvent.OnHighLightRunTutorial_PC(() => done++);
        close.Raise();

        // Someone else's pause of the same kind, which a second hiding would let go.
        PauseEvent.Trigger(PauseEvent.PauseEventEnum.Pause, typeof(QVHighlightUIManager));
        close.Raise();

        // Had the late click been answered, the count would be 2 and the other pause would have
        // been released.
        Assert.Equal((1, eGameState.Pause), (done, run.State));
    }

    private static TestRun Open(QVLanguage language = QVLanguage.eng) =>
        InterfaceRun.Open(Hud.ReplaceLineEndings(" "), language: language);
}
