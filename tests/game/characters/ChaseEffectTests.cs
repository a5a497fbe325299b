/*
 * Checks the chase effect by raising AI state events in the playground and reading the effect's
 * alpha, the playing sounds and the overlay on Tavi's skeleton. The Chase phase starts the effect;
 * Patrolling ends it, gradually in the open and by the next step when Tavi is hidden.
 */
using Phase = QuorvaneNetwork.QVAIStateEvent.QVAIStateEventEnum;

namespace QuorvaneNetwork.Tests;

public class ChaseEffectTests
{
    private static ChaseEffect Chase => Find.First<ChaseEffect>()!;

    private static bool MusicPlays => SoundLog.Playing.Any(sound => sound.Contains("music_chase"));

    [Fact]
    public void A_chase_fades_in_pulses_and_scares_Tavi_until_the_nurse_goes_back_to_her_round()
    {
        using var run = Playground.Open();
        var figure = run.Player.Object.GetInChildren<Skeleton>()!;
        List<float> alphas = [];

        QVAIStateEvent.AIState(Phase.Chase);
        run.Pass(1);
        // Sampling starts after the first second, which leaves the fade in out; otherwise the
        // lowest alpha could fall below minEffectAlpha.
        run.Stepped += () => alphas.Add(Chase.effect!.Alpha);
        run.Pass(2);

        Assert.Equal((Chase.minEffectAlpha, Chase.maxEffectAlpha), (alphas.Min(), alphas.Max()));
        Assert.Equal((true, "scary"), (MusicPlays, figure.Overlay));

        QVAIStateEvent.AIState(Phase.Patrolling);
        run.Pass(0.2f);
        Assert.True(MusicPlays);
        run.Pass(1);
        Assert.Equal((false, false, ""), (MusicPlays, Chase.effect!.Object.Active, figure.Overlay));
    }

    [Fact]
    public void It_ends_at_once_when_the_nurse_gives_up_on_a_hidden_Tavi()
    {
        using var run = Playground.Open();
        QVAIStateEvent.AIState(Phase.Chase);
        // She must be in the locker before the phase changes, since hiding is what sets this case
        // apart from the slow fade.
        run.Use("West").Pass(1);
        Assert.True(Chase.effect!.Object.Active);

        QVAIStateEvent.AIState(Phase.Patrolling);
        run.Step();

        Assert.False(Chase.effect.Object.Active);
    }
}
