/*
 * Drives an Animator through a small controller written in YAML, and checks its states, its clips,
 * its events and its error messages. Scene puts the controller on an object "hatch" with a child
 * "lid" and a grandchild "lamp", which the clips move and switch. The tests then set parameters,
 * let time pass and read back the state and the objects.
 */
namespace Quorvane.Engine.Tests;

public class AnimatorTests
{
    private const string Hatch = """
        parameters: {Open: false, Speed: 0}
        states:
          shut: {keys: {lid:LocalPosition: [[0, 0]], lid/lamp:Active: false}}
          opening:
            seconds: 1
            ease: Linear
            keys:
              lid:LocalPosition: [[0, 0], [0, 4]]
              lid/lamp:Active: {0: false, 0.4: true}
            events: {1: FeedbackSequence.Play}
          open: {seconds: 2, loop: true, keys: {LocalRotation: [0, 90, 0]}}
        transitions:
          - {from: shut, to: opening, when: [Open, Speed > 0.5]}
          - {from: opening, to: open, after: 1}
          - {to: shut, when: not Open}
        """;

    private static Animator Animator => Find.First<Animator>(includeInactive: true)!;
    private static SceneObject Lid => Animator.Object.Child("lid")!;

    [Fact]
    public void Parameters_and_time_lead_through_the_states_whose_clips_move_things_and_raise_events()
    {
        using var run = Scene(Hatch);
        var feedbacks = 0;
        ((SignalFeedback)Find.First<FeedbackSequence>()!.Steps[0]).Played.Add(() => feedbacks++);
        Animator.SetBool("Open", true);
        // Open alone is not enough, since the first transition also wants Speed above 0.5.
        run.Step(5);
        Assert.Equal(("shut", false), (Animator.State, Lid.Child("lamp")!.Active));

        Animator.SetFloat("Speed", 1);
        run.Pass(0.5f);
        Assert.Equal(("opening", true, 0), (Animator.State, Lid.Child("lamp")!.Active, feedbacks));
        // Half of the linear second from 0 to 4 gives 2, and the lamp has been on since 0.4.
        Assert.Equal(2, Lid.LocalPosition.Y, 3);

        // Of the 4 seconds since Speed was set, opening takes 1 and open the other 3. Its clip
        // lasts 2, so progress is 3 / 2 = 1.5, and half a round in, the rotation is at its middle
        // key, 90. The lid stays at 4 because open does not key it.
        run.Pass(3.5f);
        Assert.Equal(("open", 4, 1), (Animator.State, Lid.LocalPosition.Y, feedbacks));
        Assert.Equal(1.5, Animator.StateProgress, 0.02);
        Assert.Equal(90, Animator.Object.LocalRotation, 0.5);
        // An unknown state has length 0 and is no error.
        Assert.Equal((2, 0), (Animator.ClipLength("open"), Animator.ClipLength("ajar")));

        Animator.SetBool("Open", false);
        run.Step();
        Assert.Equal(("shut", 0), (Animator.State, Lid.LocalPosition.Y));
    }

    [Fact]
    public void Disabling_holds_the_state_but_deactivating_starts_afresh()
    {
        using var run = Scene(Hatch);
        Animator.SetBool("Open", true);
        Animator.Play("opening");
        run.Pass(0.25f);

        Animator.Enabled = false;
        run.Pass(1);
        Animator.Enabled = true;
        run.Pass(0.25f);
        // Two quarters of a second count; the second spent disabled does not.
        Assert.Equal(0.5, Animator.StateProgress, 0.001);

        Animator.Object.SetActive(false);
        Animator.Object.SetActive(true);
        Assert.Equal(("shut", false), (Animator.State, Animator.GetBool("Open")));
    }

    [Theory]
    [InlineData("Speed > 0.5", "Sped > 0.5", "hatch.yaml:13: There is no parameter 'Sped'")]
    [InlineData("to: open,", "to: ajar,", "hatch.yaml:14: There is no state 'ajar'")]
    [InlineData("lid/lamp:Active: {", "lid/bulb:Active: {", "hatch.yaml:9: hatch has no child 'lid/bulb'")]
    [InlineData("0.4: true", "4: true", "hatch.yaml:9: The time 4 lies outside the clip")]
    public void A_slip_in_a_controller_is_named_with_its_line(string right, string wrong, string fault)
    {
        // Loading and the first step are both inside, so the fault may come up in either.
        var failure = Assert.ThrowsAny<Exception>(() =>
        {
            using var run = Scene(Hatch.Replace(right, wrong));
            run.Step();
        });

        Assert.Contains(fault, failure.Message);
    }

    private static HeadlessRun Scene(string controller) => Probe.Scene("""
        - name: hatch
          Animator: {Controller: hatch}
          FeedbackSequence: {Steps: [{type: SignalFeedback}]}
          objects: [{name: lid, objects: [{name: lamp}]}]
        """, ("animators/hatch.yaml", controller));
}
