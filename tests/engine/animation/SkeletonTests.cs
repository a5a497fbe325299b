/*
 * Checks how a Skeleton mixes animation tracks, passes a bone's movement on to its children and
 * raises events, first on a tiny puppet and then on the nurse from the game's content. The tests
 * let time pass in a headless run and read the result from Pieces, the sprites with their places.
 * Seen reduces these to the few numbers that the track test compares.
 */
namespace Quorvane.Engine.Tests;

public class SkeletonTests
{
    /// <summary>
    /// Both march and stare key head.x, with 4 and 10, so the head shows which track has the upper
    /// hand.
    /// </summary>
    private static readonly (string, string) puppet = ("rigs/puppet.yaml", """
        sheets: [figures/tavi/front]
        bones:
          body: {at: [0, 0]}
          head: {parent: body, at: [0, -57]}
        slots: {body: body, eyes: head}
        animations:
          march: {seconds: 1, ease: Linear, keys: {body.x: [0, 60], head.x: 4}, events: {0.1: left, 0.5: right}}
          stare: {seconds: 1, keys: {head.x: 10, eyes.part: eyes-wide}}
          bow: {keys: {body.turn: 90, head.y: -3}}
        """);

    private static Skeleton Skeleton => Find.First<Skeleton>()!;

    [Fact]
    public void A_higher_track_overrides_only_what_it_keys_and_mixes_out_to_what_lies_under_it()
    {
        using var run = Probe.Scene("- Skeleton: {Rig: puppet, Animation: march, Overlay: stare}", puppet);
        run.Pass(0.25f);
        // March has moved the body a quarter of the way, 60 * 0.25 = 15, and the overlay's 10
        // hides march's 4.
        Assert.Equal((15, 10, "figures/tavi/front#eyes-wide"), Seen());

        Skeleton.Stop(1, mixSeconds: 1);
        run.Pass(0.5f);
        // The body is at 60 * 0.75 = 45. Halfway through the mix the head lies between 10 and 4,
        // at 7, while the eyes, which cannot be blended, are already back to the part beneath.
        Assert.Equal((45, 7, "figures/tavi/front#eyes"), Seen());
        Assert.Equal(("march", null), (Skeleton.Playing(0), Skeleton.Playing(1)));

        run.Pass(0.5f);
        // March has begun its second round, at 1.25 seconds, so the body is at 15 again.
        Assert.Equal((15, 4, "figures/tavi/front#eyes"), Seen());
    }

    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, -60)]
    public void A_bone_carries_its_children_round_its_joint(bool flipped, float neckX)
    {
        using var run = Probe.Scene($"- Skeleton: {{Rig: puppet, Animation: bow, FlipX: {flipped}}}", puppet);

        // The head's joint is 57 from the body's and bow moves it 3 farther; a quarter turn lays
        // those 60 sideways, and the flip mirrors them.
        var neck = Vector2.Transform(new(0, 57), Skeleton.Pieces()[1].Place);

        Assert.Equal(new(neckX, 0), Vector2.Round(neck));
    }

    [Theory]
    [InlineData(true, "left right left right left")]
    [InlineData(false, "left right")]
    public void Events_come_once_in_each_round(bool loop, string expected)
    {
        using var run = Probe.Scene("- Skeleton: {Rig: puppet}", puppet);
        var heard = new List<string>();
        Skeleton.Events.Add(heard.Add);

        Skeleton.Play(0, "march", loop);
        // Two whole rounds and a quarter: a loop reaches 0.1 three times but 0.5 only twice.
        run.Pass(2.25f);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_nurse_who_turns_and_grows_angry_keeps_her_stride_and_her_skin_and_allocates_nothing()
    {
        using var run = Probe.Scene("- {template: figures/nurse, Skeleton: {Skin: priya}}");
        var (animator, skeleton, steps) = (Find.First<Animator>()!, Skeleton, 0);
        skeleton.Events.Add(_ => steps++);
        animator.SetBool("Walking", true);
        animator.Controller = Assets.Load<AnimatorController>("nurse/angry");
        // The first round lets loading and first use do their allocating before the count is
        // taken.
        Pace();

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Pace();

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((5, "walk1", "angry", true), (steps, skeleton.Animation, skeleton.Overlay, skeleton.FlipX));
        Assert.Contains(skeleton.Pieces().ToArray(), piece => piece.Sprite.Name == "figures/nurse/side#head--priya");

        void Pace()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                // The direction runs through -1, 0 and 1, so she keeps turning while her steps are
                // counted.
                animator.SetFloat("DirX", frame % 3 - 1);
                run.Runtime.Step();
                skeleton.Pieces();
            }
        }
    }

    private static (float Body, float Head, string Eyes) Seen()
    {
        var (body, eyes) = (Skeleton.Pieces()[0], Skeleton.Pieces()[1]);
        // M31 is the shift along x; taking the body's from the eyes' leaves the head's own offset.
        return (MathF.Round(body.Place.M31, 2), MathF.Round(eyes.Place.M31 - body.Place.M31, 2), eyes.Sprite.Name);
    }
}
