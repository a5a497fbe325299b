/*
 * Copies an object whose feedback steps refer to its own sound source and its child, and checks
 * that playing the copy leaves the original untouched.
 */
namespace Quorvane.Engine.Tests;

public class FeedbackTests
{
    [Fact]
    public void A_copied_sequence_plays_its_active_steps_on_its_own_objects()
    {
        using var run = Probe.Scene("""
            - name: chime
              SoundSource: {Clip: sound/door_open, PlayOnEnable: false}
              FeedbackSequence:
                Steps:
                  - {type: SoundFeedback, Source: ., MinVolume: 0.25, MaxVolume: 0.25}
                  - {type: SignalFeedback, Played: {target: spark, call: SetActive, with: true}}
                  - {type: SignalFeedback, Active: false, Played: {call: SetActive, with: false}}
              objects: [{name: spark, active: false}]
            """);
        var original = Find.Named("chime")!;
        var copy = original.Copy();

        copy.Require<FeedbackSequence>().Play();

        var source = copy.Require<SoundSource>();
        // Equal bounds leave 0.25 as the only possible volume. ActiveInScene depends on the
        // parents too, so it would also show the copy being switched off by the inactive third
        // step.
        Assert.Equal((true, 0.25f, true), (source.IsPlaying, source.Volume, copy.Child("spark")!.ActiveInScene));
        Assert.Equal((false, false), (original.Require<SoundSource>().IsPlaying, original.Child("spark")!.Active));
    }
}
