/*
 * Tests the channel that plays short effects, using a log in place of the speakers. The
 * constructor puts the channel in a scene, attaches the log and prepares a chime at volume 0.5. A
 * sound has to be registered with SetSound before PlaySound has an effect. Tests then count the
 * starts in the log or look at the live source, and Take empties the log between phases.
 */
namespace QuorvaneNetwork.Tests;

public sealed class EffectChannelTests : IDisposable
{
    private readonly TestRun run = TestRun.WithObjects("- template: sound/effects");
    private readonly SoundLog log;
    private readonly QVSoundData chime;

    public EffectChannelTests()
    {
        log = new(run);
        chime = new() { clip = SoundLog.Clip("intercom_chime"), volume = 0.5f };
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Only_a_registered_name_plays_and_it_is_one_voice_at_the_game_volume()
    {
        // None of these three requests may be heard. The delayed one falls due after the
        // registration below, so a request made too early is dropped and not kept for later.
        chime.PlaySound();
        (chime with { delay = 0.1f }).PlaySound();
        default(QVSoundData).PlaySound();
        chime.SetSound();
        chime.SetSound();
        run.Pass(0.5f);
        Assert.Empty(log.Take());

        chime.PlaySound();
        run.Pass(1);
        QVGameDataManager.Instance.GameVolume = 0.5f;
        chime.PlaySound();

        var voice = SoundLog.SourceOf("intercom_chime");
        // The volume is the record's 0.5 times the game's 0.5. Position 0 shows that the second
        // play started the same voice again, 1 s into the first; SourceOf would throw if there
        // were two sources.
        Assert.Equal((true, 0f, 0.25f), (voice.IsPlaying, voice.Position, voice.Volume));
    }

    [Fact]
    public void A_delayed_play_comes_on_time_unless_a_later_play_or_a_stop_cancels_it()
    {
        var later = chime with { delay = 0.5f };
        chime.SetSound();

        later.PlaySound();
        run.Pass(0.4f);
        Assert.Empty(log.Take());
        run.Pass(0.2f);
        Assert.Single(log.Take());

        // The immediate play comes 0.2 s into a delay of 0.5 s and replaces it, so one start is
        // logged where two were requested.
        later.PlaySound();
        run.Pass(0.2f);
        chime.PlaySound();
        run.Pass(1);
        Assert.Single(log.Take());

        later.PlaySound();
        later.StopSound();
        run.Pass(1);
        Assert.Empty(SoundLog.Playing);
    }

    [Fact]
    public void Sounds_outlive_their_scene_and_the_next_scene_s_channel_does_not_double_them()
    {
        chime.SetSound();
        chime.PlaySound();
        // Empties the log, so that the last check counts only the start made in the new scene.
        log.Take();

        run.Open("Fixture");
        Assert.Equal(["intercom_chime"], SoundLog.Playing);
        chime.SetSound();
        chime.PlaySound();

        Assert.Single(log.Take());
    }

    [Fact]
    public void Playing_a_registered_effect_allocates_nothing()
    {
        // Detaches the log, whose growing list would allocate. The first play is made before
        // measuring, so that one-time costs are not counted.
        run.Runtime.SoundOutput = null;
        chime.SetSound();
        chime.PlaySound();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            chime.PlaySound();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
