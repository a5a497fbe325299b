/*
 * Drives the game between its scenes: through the loading screen, out to the menu or credits, and
 * from a game over to the title or a saved game. The tests send a state change or have a nurse
 * catch Tavi, let time pass, then compare the current scene, the game state and the layer stack.
 * Whether SaveAt has written a save decides if the game over asks to continue or leads straight to
 * the title.
 */
using static QuorvaneNetwork.QVLoadingManager;

namespace QuorvaneNetwork.Tests;

public class SceneFlowTests
{
    [Theory]
    [MemberData(nameof(InterfaceRun.Languages), MemberType = typeof(InterfaceRun))]
    public void A_load_goes_through_the_loading_screen_and_reaches_play(QVLanguage language)
    {
        using var run = InterfaceRun.Open(language: language);
        // The check runs inside the listener, so the texts are examined at every loading event and
        // not just at the end.
        var heard = new Heard<QVLoadingSceneEvent>(_ => Assert.Empty(Widgets.TextFaults()));

        GameStateEvent.Trigger(eGameState.Load);
        run.Pass(0.5f);
        Assert.Equal(LoadingScreenSceneName, Scenes.Current);
        run.Until(() => run.State == eGameState.Play);

        Assert.Equal(SceneNames.Game, Scenes.Current);
        // Each status must be heard exactly once, in the order of the enum's values.
        Assert.Equal(Enum.GetValues<LoadingStatus>(), heard.Select(each => each.Status));
    }

    [Theory]
    [InlineData(eGameState.GotoMenuScene, SceneNames.Menu)]
    [InlineData(eGameState.Credit, SceneNames.Credits)]
    public void Leaving_the_game_takes_its_state_and_its_layers_along(eGameState state, string scene)
    {
        using var run = InterfaceRun.Open();
        // A layer is put on the stack first, so that the empty stack below shows that leaving
        // cleared it.
        QVLayerEvent.OnShowUI(run.Widget("UI"), QVLayerManager.LayerType.UI);

        QVGameDataManager.Instance.GameStateChange(state);
        run.Step();

        Assert.Equal((scene, eGameState.None, ""), (Scenes.Current, run.State, InterfaceRun.Layers));
    }

    [Theory]
    [InlineData("Room 2F", "GameOver", true)]
    [InlineData("Room 3F", "GameOver_t", false)]
    public void Without_a_save_the_game_over_screen_leads_to_the_title(string room, string screen, bool music)
    {
        using var run = InterfaceRun.Open(room: room);

        QVGameDataManager.Instance.GameStateChange(eGameState.GameOver);
        run.Press(Key.E, Key.Escape).Pass(2);

        Assert.Equal(screen, Find.First<SkeletonImage>()!.Object.Name);
        Assert.Equal(music, SoundLog.Playing.Contains("music_game_over"));
        run.Until(() => Scenes.Current == SceneNames.Menu);
    }

    [Theory]
    [InlineData("Room 4F", "oskar")]
    [InlineData("Room 2F", "priya")]
    public void The_game_over_screen_shows_the_nurse_who_caught_Tavi(string room, string skin)
    {
        using var run = TestRun.InRoom(room);
        run.Pass(2);

        // Putting Tavi on the nurse's own position gets her caught without a chase.
        run.Tavi = run.Nurse.Object.Position;
        run.Until(() => Find.Named("GameOver") is not null);

        Assert.Equal(skin, Find.Named("GameOver")!.Require<Skeleton>().Skin);
    }

    [Theory]
    [InlineData(Key.D, false)]
    [InlineData(Key.E, true)]
    public void Keys_pressed_for_play_through_the_catch_do_not_answer_the_question(Key key, bool twiceAtOnce)
    {
        using var run = TestRun.InRoom("Room 2F");
        SaveAt((1, "2026/03/01 22:00:00"));
        run.Pass(2);

        run.Hold(key).Tavi = run.Nurse.Object.Position;
        run.Until(() => run.State == eGameState.GameOver);
        run.Pass(1.5f);
        run.Release(key);
        // No step runs between these calls. For E the key goes down, up and down again before the
        // game takes its next step; for D it goes down once. Either way it ends held.
        foreach (var down in twiceAtOnce ? new[] { true, false, true } : [true])
            run.Devices.SetKey(key, down);
        run.Pass(4);

        // The question must still be open, with its confirm button in focus, though a key has been
        // down for four seconds. Only the release and fresh press of E below answer it.
        Assert.Equal(("popup", "btn_confirm"), (InterfaceRun.Layers, Focus.Current?.Object.Name));
        run.Release(key).Press(Key.E);
        Assert.Equal(LoadingScreenSceneName, Scenes.Current);
    }

    [Fact]
    public void Continuing_loads_the_newest_save_whose_time_can_be_read()
    {
        using var run = InterfaceRun.Open();
        // Slot 1 has no readable time and is passed over. Slots 7 and 9 share the newest time, and
        // 7 is the one expected.
        SaveAt((1, "yesterday"), (2, "2026/03/01 22:00:00"), (7, "2026/03/03 01:00:00"), (9, "2026/03/03 01:00:00"));

        QVGameDataManager.Instance.GameStateChange(eGameState.GameOver);
        run.Until(() => InterfaceRun.Layers == "popup");
        // Escape must leave the question standing, as the confirm button is clicked straight after
        // it.
        run.Press(Key.Escape).Click("btn_confirm");

        Assert.Equal((LoadingScreenSceneName, 7), (Scenes.Current, (int)QVGameDataManager.Instance.GameDataSlot));
    }

    [Fact]
    public void A_player_who_skips_to_the_question_and_declines_is_not_asked_again_on_the_title()
    {
        using var run = InterfaceRun.Open();
        SaveAt((1, "2026/03/01 22:00:00"));

        QVGameDataManager.Instance.GameStateChange(eGameState.GameOver);
        run.Pass(1.5f);
        run.Press(Key.Space).Choose("btn_cancle");
        var title = run.Widget("Title");
        run.Pass(6);

        // Finding the same Title object after six seconds shows that the menu scene was not loaded
        // a second time, and the empty stack that no question came up.
        Assert.Equal((title, ""), (Find.Named("Title"), InterfaceRun.Layers));
    }

    [Fact]
    public void A_game_over_without_its_screen_goes_to_the_title_at_once_and_asks_nothing_there()
    {
        using var run = InterfaceRun.Open();
        SaveAt((1, "2026/03/01 22:00:00"));
        // The step after this lets the removal take effect before the game over is sent.
        Find.Tagged(Tags.Fade)!.Child("GameOver")!.Destroy();
        run.Step();

        QVGameDataManager.Instance.GameStateChange(eGameState.GameOver);
        run.Step();
        var title = run.Widget("Title");
        run.Pass(6);

        Assert.Equal((title, ""), (Find.Named("Title"), InterfaceRun.Layers));
    }

    [Fact]
    public void A_start_up_picture_stays_for_its_fades_and_its_delay()
    {
        using var run = InterfaceRun.Open();
        var cover = new SceneObject("Cover").Add<Image>();
        cover.Object.Add<QVNextScene>(step => (step.SceneName, step.fade) = (SceneNames.Menu, cover));

        // At 2.3 seconds the picture has faded out but the game scene is still current; by 2.65 it
        // is opaque again and the menu has opened.
        run.Pass(2.3f);
        Assert.Equal((SceneNames.Game, 0), (Scenes.Current, cover.Alpha));
        run.Pass(0.35f);
        Assert.Equal((SceneNames.Menu, 1), (Scenes.Current, cover.Alpha));
    }

    /// <summary>
    /// Writes saves that differ only in slot and time. The time is stored as given, so a test can
    /// write one that cannot be read. Call it before the game over begins.
    /// </summary>
    private static void SaveAt(params (int Slot, string Time)[] saves)
    {
        foreach (var (slot, time) in saves)
            SaveSlots.Write(slot, new() { room = "Room301", UserSaveTime = time, UserSaveLocation = "3" });
    }
}
