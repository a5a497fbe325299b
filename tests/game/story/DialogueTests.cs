/*
 * Runs dialogue lines through the real window, by keyboard, pointer and pad, and checks the
 * speaker, the choices, the queue, the sound and the return to play. Most tests go through Open,
 * which starts the shared fixture, asks for a line by its index and steps twice so that the window
 * is up before the first check. The static Dialogues is then read for the current line, and Window
 * for what is drawn.
 */
using static QuorvaneNetwork.Tests.StoryFixture;

namespace QuorvaneNetwork.Tests;

public class DialogueTests
{
    /// <summary>
    /// Only the description of the story is shared; Start gives each test a run of its own.
    /// </summary>
    private static readonly StoryFixture talk = new() { Objects = ChoiceLines };

    private static DialogueWindow Window => Dialogues.DWindow!;

    private static bool NextArrowShown => Window.curText!.Object.Parent!.Child("more/arrow")!.ActiveInScene;

    [Fact]
    public void One_press_completes_a_line_and_the_next_goes_on_while_the_speaker_talks_and_is_lit()
    {
        using var run = Open(1);
        Assert.Equal(
            (eGameState.Pause, false, "anger_talk"), (run.State, HudIsShown, Figure("Npc0").Skeleton.Playing(0)));
        Assert.Equal((Color.White, Color.Grey), (Figure("Npc0").Color, Figure("Player").Color));
        Assert.False(NextArrowShown);

        run.Press(Key.E);
        Assert.Equal((1, "Dr. Hale".Length), (Dialogues.Info!.index, Window.curText!.VisibleCharacters));
        Assert.Equal("anger_idle", Figure("Npc0").Skeleton.Playing(0));
        Assert.True(NextArrowShown);

        run.Press(Key.E);
        Assert.Equal(
            (2, Color.Grey, Color.White), (Dialogues.Info!.index, Figure("Npc0").Color, Figure("Player").Color));
    }

    [Fact]
    public void The_pointer_alone_gets_through_a_choice_and_back_to_play()
    {
        using var run = Open(2);

        run.Click("next").Click("choices/0");
        Assert.Equal(3, Dialogues.Info!.index);
        run.Click("next").Step(2);

        Assert.Equal((eGameState.Play, true), (run.State, HudIsShown));
        Assert.Null(Dialogues.CurRoutine);
    }

    [Fact]
    public void A_choice_made_on_the_pad_can_end_the_game()
    {
        using var run = Open(2);

        run.Press(Key.PadA, Key.PadDown, Key.PadA).Step(2);

        Assert.Equal(eGameState.GameOver, run.State);
    }

    [Fact]
    public void The_hud_comes_back_when_play_resumes_after_a_dialogue_closed_under_another_pause()
    {
        using var run = Open(3);
        // This second pause has an owner of its own, so closing the dialogue does not resume play,
        // and the HUD must stay away until the same owner lets go.
        PauseEvent.Trigger(PauseEvent.PauseEventEnum.Pause, typeof(DialogueTests));
        run.Press(Key.E).Step(2);
        Assert.Equal((null, false), (Dialogues.Info, HudIsShown));

        PauseEvent.Trigger(PauseEvent.PauseEventEnum.UnPause, typeof(DialogueTests));
        run.Step(2);

        Assert.True(HudIsShown);
    }

    [Fact]
    public void A_held_queue_lets_the_shown_line_end_and_passes_over_a_missing_one()
    {
        using var run = Open(3);
        DialogueEvent.PauseDialouge();
        foreach (var index in new[] { 404, 1, 1 })
            DialogueEvent.IndexDiagloue(index);
        run.Press(Key.E).Pass(1);
        Assert.Null(Dialogues.Info);

        DialogueEvent.ActiveDialouge();

        run.Until(() => Dialogues.Info?.index == 1, seconds: 0.1f);
    }

    [Fact]
    public void A_line_sounds_at_half_the_game_volume_and_keeps_its_pitch()
    {
        using var run = new StoryFixture
        {
            Objects = """
                - template: say/tavi
                  DialogueData: {index: 1, text_id: 500, StartFeedback: sound}
                  objects:
                    - {name: sound, template: dialogue/sound, SoundSource: {Clip: sound/phone_buzz, Pitch: 1.5}}
                """,
        }.Start();
        // Half of 0.6 gives the expected volume of 0.3, while the pitch stays at the 1.5 set in
        // the template.
        QVGameDataManager.Instance.GameVolume = 0.6f;

        DialogueEvent.IndexDiagloue(1);
        run.Step(2);

        var sound = Find.Named("sound")!.Get<SoundSource>()!;
        Assert.Equal((0.3f, 1.5f, true), (sound.Volume, sound.Pitch, sound.IsPlaying));
    }

    [Fact]
    public void Of_two_lines_with_one_index_the_first_is_kept_and_the_other_is_logged()
    {
        using var run = talk.Start();
        var first = Dialogues.Table!.GetInfoTable(3)!;
        // The copy goes under the same parent, so the reload below finds two lines with index 3.
        // The error has to be expected before that reload.
        first.Object.Copy(first.Object.Parent);
        run.ExpectError("DialogueData 3 is there more than once");

        Dialogues.Table.LoadDialogueDataTable();

        Assert.Same(first, Dialogues.Table.GetInfoTable(3));
    }

    [Fact]
    public void A_search_button_wobbles_vanishes_and_leads_to_its_line()
    {
        using var run = Open(1);
        // The search entry carries 3 as its target line, and the name "clue" with the number 1
        // makes the button "clue1button" that is clicked below.
        Dialogues.Search = Window.Object.Add<DialogueSearchData>(record => record.searchDatas = [new(0, default, 3)]);
        Window.ShowTemplateButton("clue", 1, Assets.Load<Template>("ui/button"));
        Window.ShowSearch();

        run.Click("clue1button").Until(() => Dialogues.Info!.index == 3, seconds: 1.1f);

        Assert.Null(Find.Named("clue1button"));
    }

    private static SkeletonImage Figure(string slot) =>
        Window.InSlot(DialogueVecType.Character, slot)!.GetComponent<SkeletonImage>()!;

    private static TestRun Open(int line)
    {
        var run = talk.Start();
        DialogueEvent.IndexDiagloue(line);
        run.Step(2);
        return run;
    }
}
