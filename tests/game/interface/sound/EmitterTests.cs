/*
 * Tests the objects that make sounds in the world: footsteps, ambient zones, the nurse, the test
 * bench, the older sound manager and the music at game over. Most tests build a small scene with
 * InTheOpen, which returns once the game is in play, and then move the player or call an emitter
 * directly. Results are read in two ways: a SoundLog lists the sounds started since it was
 * attached, while its static members look at the sources as they are now. Sounds started before
 * the log was attached are therefore missing from it.
 */
namespace QuorvaneNetwork.Tests;

public class EmitterTests
{
    /// <summary>
    /// Looked up on each use, so it needs an open run with a player in it.
    /// </summary>
    private static SceneObject Tavi => Find.Tagged(Tags.Player)!;

    /// <summary>
    /// The carpet covers x from 4 to 8 and the metal from 8 to 12. Running begins at 10, still on
    /// the metal, and goes on to 16, past its edge, so that pace and floor change at different
    /// places.
    /// </summary>
    [Fact]
    public void Steps_follow_the_floor_and_the_pace()
    {
        using var run = InTheOpen("""
            - {template: sound/floor_carpet, at: [6, 0], BoxCollider: {Size: [4, 4]}}
            - {template: sound/floor_metal, at: [10, 0], BoxCollider: {Size: [4, 4]}}
            """);
        var log = new SoundLog(run);

        run.Hold(Key.D).Until(() => Tavi.Position.X > 10);
        run.Hold(Key.Shift).Until(() => Tavi.Position.X > 16);
        run.Release(Key.D, Key.Shift).Pass(0.5f);

        // Cuts the two characters that tell the variants of one step apart, so that variants of a
        // floor count as the same name.
        var steps = log.Take().Select(name => name[..^2]).ToList();
        // Keeps a name only where it differs from the one before: lino, lino, carpet becomes lino,
        // carpet. Five changes are enough, so a slower step while stopping does not matter.
        var changes = steps.Where((name, i) => i == 0 || name != steps[i - 1]).Take(5);
        Assert.Equal(["step_lino", "step_carpet", "step_metal", "run_metal", "run_lino"], changes);
        Assert.InRange(steps.Count(name => name == "step_carpet"), 4, 6);
        run.Pass(1);
        Assert.Empty(log.Take());
    }

    [Fact]
    public void An_ambient_zone_fades_with_distance_and_plays_only_while_tavi_is_inside()
    {
        using var run = InTheOpen("""
            - {template: sound/clock, at: [20, 0], QVEnvironmentalSound: {MaxSoundDistance: 0.1}}
            """);
        QVGameDataManager.Instance.GameVolume = 0.8f;
        var clock = SoundLog.SourceOf("loop_clock");

        // Puts the player at a distance to the left of the clock and gives the zone 0.3 s to
        // react. The result -1 means that the source is not playing, which a volume of 0 could not
        // tell from a silent one that is.
        float HeardFrom(float distance)
        {
            Tavi.Position = new(20 - distance, 0);
            run.Pass(0.3f);
            return clock.IsPlaying ? clock.Volume : -1;
        }

        Assert.Equal(-1, HeardFrom(6));
        // Half of the game volume of 0.8 at this distance, and all of it at 0.05, which is inside
        // the MaxSoundDistance of 0.1. The same distances are tried again after leaving, to show
        // that the zone can be entered more than once.
        Assert.Equal(0.4f, HeardFrom(2.6f), 0.001f);
        Assert.Equal(0.8f, HeardFrom(0.05f));
        Assert.Equal(-1, HeardFrom(6));
        Assert.Equal(0.4f, HeardFrom(2.6f), 0.001f);

        // Switched off and on with the player still inside, the zone must find the player again
        // without a fresh entry from outside.
        clock.Object.Parent!.SetActive(false);
        run.Step(2);
        clock.Object.Parent.SetActive(true);
        Assert.Equal(0.8f, HeardFrom(0));
    }

    [Fact]
    public void The_nurse_s_steps_come_from_her_side_at_the_game_volume()
    {
        using var run = InTheOpen("- {template: sound/nurse_steps, at: [-4, 0]}");
        QVGameDataManager.Instance.GameVolume = 0.5f;

        Find.First<QVNurseSound3D>()!.PlayFootWalkSound();

        var step = SoundLog.SourceOf(Assert.Single(SoundLog.Playing));
        // The volume is below the game's 0.5 because distance takes its part, and the negative pan
        // puts the sound on the left, where the nurse stands.
        Assert.InRange(step.Heard.Volume, 0.2f, 0.4f);
        Assert.InRange(step.Heard.Pan, -1, -0.6f);
    }

    [Fact]
    public void A_set_without_clips_falls_back_to_the_first_and_steps_ignore_their_records_volume()
    {
        using var run = InTheOpen("""
            - name: Nurse
              QVNurseSound:
                defaultFootWalk: 1
                footSounds:
                  - {clips: [{clip: sound/nurse_step_1, volume: 1, loop: true}]}
                  - {clips: []}
                  - {clips: [{clip: sound/nurse_step_2}]}
            """);
        var nurse = Find.First<QVNurseSound>()!;

        // Nothing is heard here, and only settingVolume changes before the next call, so it is
        // this field that lets the step sound.
        nurse.PlayFootWalkSound();
        Assert.Empty(SoundLog.Playing);

        nurse.settingVolume = 0.3f;
        nurse.PlayFootWalkSound();
        // Set 1, the default, has no clips, so set 0 is used. Its record asks for volume 1 and a
        // loop, but the source gets settingVolume and plays once.
        var step = SoundLog.SourceOf("nurse_step_1");
        Assert.Equal((true, 0.3f, false), (step.IsPlaying, step.Volume, step.Loop));

        nurse.FootWalk = 2;
        nurse.PlayFootWalkSound();
        Assert.Contains("nurse_step_2", SoundLog.Playing);
    }

    [Fact]
    public void Each_emitter_of_the_test_bench_plays_when_asked_and_takes_its_sources_with_it()
    {
        using var run = InTheOpen("- template: sound/test_bench");
        Assert.Equal(["intercom_chime", "loop_fridge"], SoundLog.Playing);
        QVGameDataManager.Instance.GameVolume = 0.5f;
        // Attached after the two sounds that start with the bench, so the log holds only those
        // asked for below.
        var log = new SoundLog(run);

        Find.First<PlayerSound>()!.PlayFootWalkSound();
        Find.First<PlayerSound>()!.PlayFlashLightSound();
        Find.First<Playsound>()!.Clicky();
        Find.First<NPCSoundScript>()!.OnPlay();
        Assert.Matches("^step_tile_. torch_click punch_clock nurse_walk$", string.Join(' ', log.Take()));
        // This source keeps volume 1 although the game volume is 0.5, unlike the nurse's walk on
        // the next line.
        Assert.Equal(1, Find.Named("RandomSound Sound1")!.Require<SoundSource>().Volume);
        Assert.Equal(0.5f, SoundLog.SourceOf("nurse_walk").Volume);

        Find.First<NPCSoundScript>()!.OnStop();
        Assert.DoesNotContain("nurse_walk", SoundLog.Playing);

        // The sources hang under the sound manager and not under the bench, so destroying the
        // bench removes them only if the emitters clean up.
        Find.Named("SoundBench")!.Destroy();
        run.Step(2);
        Assert.Empty(QVSoundManager.Instance.Object.Children);
    }

    [Fact]
    public void The_older_manager_keeps_one_background_sound()
    {
        using var run = new TestRun();
        var manager = QVSoundManager.Instance;
        // The last name has no clip; loading it must not throw.
        foreach (var name in new[] { "ambience_1f", "ambience_2f", "no_such_sound" })
            manager.LoadAudioSource(name);
        var log = new SoundLog(run);

        foreach (var name in new[] { "ambience_1f", "ambience_1f", "ambience_2f" })
            SoundEvent.StartBackgroundSound(manager.Sources[name]);

        // Three requests give two starts: asking for the sound that is already playing does not
        // begin it again.
        Assert.Equal(["ambience_1f", "ambience_2f"], log.Take());
        Assert.Equal(["ambience_2f"], SoundLog.Playing);
    }

    [Fact]
    public void An_older_effect_that_is_given_another_clip_lets_go_of_the_first()
    {
        using var run = new TestRun();
        var (effect, owner) = (new EffectSound(), new SceneObject("Owner"));

        foreach (var name in new[] { "ambience_1f", "ambience_2f" })
        {
            // The same effect object is given a second clip while the first still sounds; a source
            // left behind would show up in the final list.
            effect.SetSounds(SoundLog.Clip(name), owner, 1);
            effect.Play();
            run.Step();
        }

        Assert.Equal(["ambience_2f"], SoundLog.Playing);
    }

    [Fact]
    public void The_music_makes_room_when_the_game_is_over()
    {
        using var run = InTheOpen("- template: game/music");
        var night = SoundLog.SourceOf("music_night");
        Assert.Equal(1, night.Volume);

        QVGameDataManager.Instance.GameStateChange(eGameState.GameOver);
        run.Pass(1);

        Assert.Equal(0, night.Volume);
    }

    /// <summary>Tavi in play on an endless floor, with a few more objects.</summary>
    private static TestRun InTheOpen(string objects)
    {
        // With three dollar signs, only triple braces insert a value, so the braces of the YAML
        // stay as they are. The inserted text must begin its list items in the first column, to
        // line up with the others.
        var run = TestRun.WithObjects($$$"""
            - template: sound/effects
            - template: game/camera
            - template: game/input
            - template: game/player
            {{{objects}}}
            - {name: Game, Game: {}}
            """);
        run.Until(() => run.State == eGameState.Play);
        return run;
    }
}
