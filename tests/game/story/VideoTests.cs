/*
 * Tests video playback from the request to its end, with skipping, subtitles, sound and clips that
 * fail. Most tests open the ending scene or a scene with the story video, start a clip with
 * QVVideoEvent where the scene does not do so itself, and wait on the manager's IsPlaying or
 * OnVideoFinished. The properties at the top search the scene at each read, so they need a run
 * that is already open. One test feeds text to SRTParser directly and opens no scene.
 */
using static QuorvaneNetwork.QVVideoManager;

namespace QuorvaneNetwork.Tests;

public class VideoTests
{
    private static QVVideoManager Manager => Find.First<QVVideoManager>()!;
    private static VideoPlayer Player => Find.First<VideoPlayer>()!;
    private static Label Subtitle => Find.First<SubtitleDisplayer>()!.Text;

    [Fact]
    public void The_ending_plays_to_its_end_and_leads_to_the_credits()
    {
        using var run = InEnding();
        run.Until(() => Manager.IsPlaying);
        Assert.NotNull(Manager.GetVideoController()!.mScreen!.Texture);

        run.Until(() => Scenes.Current == SceneNames.Credits, seconds: 45);
    }

    [Theory]
    [InlineData(Key.Escape, false)]
    [InlineData(Key.Enter, false)]
    [InlineData(Key.PadB, true)]
    [InlineData(null, false)]
    public void The_ending_is_skipped_by_keyboard_pad_and_pointer(Key? key, bool pad)
    {
        using var run = InEnding();
        run.Until(() => Manager.IsPlaying);

        // A null key stands for the pointer, which clicks the skip button in place of pressing a
        // key.
        if (key is { } pressed)
            run.Press(pressed).Choose("btn_confirm", pad);
        else
            run.Click("skip").Click("btn_confirm");

        // The short limit tells a skip from a clip that merely ran out, for which the test above
        // allows 45 seconds.
        run.Until(() => Scenes.Current == SceneNames.Credits, seconds: 0.5f);
    }

    [Fact]
    public void A_skip_stops_sound_and_subtitles_and_the_video_plays_afresh_no_louder_than_the_game()
    {
        using var run = WithStoryVideo();
        // Set before the clip starts, so that the volume checked below is the one playback began
        // with.
        QVGameDataManager.Instance.GameVolume = 0.25f;
        QVVideoEvent.PlayVideo(1);
        run.Until(() => Subtitle.Text != "");
        Assert.Equal(0.25f, Player.Volume);

        run.Press(Key.Escape).Choose("btn_confirm").Pass(1);
        Assert.Equal(QVVideoManagerEnum.Stop, Manager.StateMachine.CurrentState);
        Assert.True(Manager.OnVideoFinished());
        Assert.False(Subtitle.Object.Active);
        Assert.DoesNotContain("story", SoundLog.Playing);
        Assert.Null(Ui.At(Vector2.Zero));

        QVVideoEvent.PlayVideo(1);
        Assert.False(Manager.OnVideoFinished());
        // The text alone would not do, since it may be left over from the first showing; the label
        // must be visible again too.
        run.Until(() => Subtitle.Object.ActiveInScene && Subtitle.Text != "");
        Assert.Contains("our ward", Subtitle.Text);
    }

    [Fact]
    public void A_production_waits_for_its_video_which_the_back_key_can_skip()
    {
        const int SecurityTape = 8;
        using var run = TestRun.InRoom("Room403");
        QVProductionEvent.EventStart(SecurityTape);
        run.Until(() => Manager.IsPlaying);
        run.Pass(5);
        // Five seconds into the clip the production must still hold the game, so the change of
        // state below comes from the skip.
        Assert.Equal(eGameState.Production, run.State);

        run.Press(Key.Escape).Choose("btn_confirm");

        run.Until(() => run.State != eGameState.Production, seconds: 3);
    }

    [Fact]
    public void An_unanswered_skip_question_goes_when_the_video_ends()
    {
        using var run = WithStoryVideo();
        QVVideoEvent.PlayVideo(1);
        run.Until(() => Manager.IsPlaying);
        run.Press(Key.Escape);
        Assert.NotNull(QVLayerManager.Instance.GetLastUI());

        // The method group binds to the manager found here, once, whereas a lambda would search
        // again at each check.
        run.Until(Manager.OnVideoFinished, seconds: 45);

        Assert.Null(QVLayerManager.Instance.GetLastUI());
    }

    /// <summary>
    /// The cases are a path with no file added for it, a file whose content breaks off after a few
    /// header letters, and a clip that is not set at all.
    /// </summary>
    [Theory]
    [InlineData("video/lost", "cannot be played")]
    [InlineData("video/broken", "cannot be played")]
    [InlineData("null", "no video")]
    public void A_clip_that_cannot_be_played_is_logged_and_counts_as_finished(string clip, string error)
    {
        using var run = TestRun.WithObjects(
            $$$"""- {template: video/story, QVVideoManager: {video: {{{clip}}} }}""",
            new() { Files = { ["video/broken.webp"] = "RIFF....WEBPANMF and nothing more" } });
        // Announced before playback starts, because the error is logged while the clip is being
        // played.
        run.ExpectError(error);

        QVVideoEvent.PlayVideo(1);
        run.Pass(0.5f);

        // A failed clip must report itself finished, or whatever waits for the video would wait
        // for good.
        Assert.True(Manager.OnVideoFinished());
        Assert.Equal(QVVideoManagerEnum.Stop, Manager.StateMachine.CurrentState);
        Assert.Null(Ui.At(Vector2.Zero));
    }

    [Fact]
    public void Subtitles_are_read_past_bad_lines_and_handed_out_by_the_clock()
    {
        // The title and the "->" line are to be passed over. The first good entry has no spaces
        // around its arrow and mixes three kinds of line break.
        var parser = new SRTParser(new TextAsset(
            "title\n1\n00:00:09 -> 00:00:10\n00:00:01,000-->00:00:02,500\r\nHello\rWorld\n\n" +
            "2\n00:00:03,000 --> 00:00:04,000\nBye"));

        string?[] texts = [.. ((float[])[0.5f, 1.2f, 2.7f, 3.5f, 4.2f]).Select(time => parser.GetForTime(time)?.Text)];

        // Before the first entry and in the gap at 2.7 the text is empty, while after the last
        // entry, at 4.2, the result is null. The lone line break inside "Hello World" comes out as
        // a full "\r\n".
        Assert.Equal((string?[])["", "Hello\r\nWorld\r\n", "", "Bye", null], texts);
    }

    [Theory]
    [InlineData("opening")]
    [InlineData("story")]
    [InlineData("ending")]
    public void Every_language_has_all_the_subtitles_of_a_clip_and_they_fit(string clip)
    {
        using var run = TestRun.WithObjects($"- template: video/{clip}");
        var due = SRTParser.Load(Assets.Load<TextAsset>($"video/{clip}_en.srt"))!.Count;
        // Shared by the languages and never cleared, so the count grows from one language to the
        // next.
        var seen = new HashSet<string>();
        foreach (var language in Enum.GetValues<QVLanguage>())
        {
            QVGameDataManager.Instance.GameLanguage = language;
            QVVideoEvent.PlayVideo(1);
            while (!Manager.OnVideoFinished())
            {
                // The clip is sampled twice a second, so a subtitle shown for less than that could
                // be missed and spoil the count.
                run.Pass(0.5f);
                // Add returns true only for a text not seen before, so the layout check runs once
                // for each text.
                if (Subtitle is { Object.ActiveInScene: true, Text: not "" } && seen.Add(Subtitle.Text))
                    Assert.Empty(Widgets.TextFaults());
            }
            // With 10 subtitles due, the count must be 10 after the language with value 0 and 20
            // after value 1. This relies on the enum running up from 0 without gaps and on no text
            // occurring twice, even across languages.
            Assert.Equal(due * ((int)language + 1), seen.Count);
        }
    }

    /// <summary>
    /// The credits are replaced by an empty scene, so a test can arrive there without loading their
    /// content.
    /// </summary>
    private static TestRun InEnding() => new(new()
    {
        Scene = SceneNames.Ending,
        Files = { [$"scenes/{SceneNames.Credits}.yaml"] = "objects: []" },
    });

    private static TestRun WithStoryVideo() => TestRun.WithObjects("""
        - template: sound/effects
        - template: ui/services
        - template: video/story
        """);
}
