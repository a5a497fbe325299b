/*
 * Tests tweens by letting a headless run pass a known time and comparing the animated value with
 * the one worked out by hand. They cover sequences, killing and lost owners, real time against
 * scaled time, and shaking. Slide is the shared example: 4 units along x in one second, at an even
 * pace.
 */
namespace Quorvane.Engine.Tests;

public class TweenTests
{
    [Fact]
    public void A_sequence_plays_each_member_at_its_time_and_ends_with_the_last()
    {
        using var run = new HeadlessRun();
        var toast = new SceneObject("toast");
        var (alpha, ends) = (0f, 0);
        var fade = Tween.Together(toast)
            .At(0, Tween.Value(toast, 0, 1, 1, value => alpha = value))
            .At(1, Tween.Value(toast, 1, 0, 1, value => alpha = value).Eased(Ease.InCubic))
            .Then(() => ends++);

        // The value is halfway up after 0.5 seconds and at the top after 1. At 1.5 the cubic ease
        // has taken off only 0.5 * 0.5 * 0.5 = 0.125, which leaves 0.875.
        foreach (var expected in new[] { 0.5f, 1, 0.875f })
        {
            run.Pass(0.5f);
            Assert.Equal((expected, 0), (MathF.Round(alpha, 3), ends));
        }

        run.Pass(0.5f);
        Assert.Equal((0, 1, false), (alpha, ends, fade.IsPlaying));
    }

    [Fact]
    public void A_tween_that_is_killed_or_loses_its_owner_stays_where_it_is_and_never_ends()
    {
        using var run = new HeadlessRun();
        SceneObject[] things = [new("killed"), new("destroyed"), new("member")];
        var ends = 0;
        var tweens = things.Select(thing => Slide(thing).Then(() => ends++)).ToList();
        var sequence = Tween.Together(things[2]).At(0, tweens[2]);
        run.Step(14);

        // The destroyed thing is expected at 1 like the others, so its tween still moves in the
        // step after Destroy. Fifteen steps make a quarter of a second, and a quarter of 4 is 1.
        things[1].Destroy();
        run.Step();
        Tween.KillAll(things[0]);
        sequence.Kill();
        // Long enough for a tween that was still alive to reach 4 and raise the count.
        run.Pass(2);

        Assert.All(things, thing => Assert.Equal(1, thing.LocalPosition.X, 3));
        Assert.Equal(0, ends);
    }

    [Fact]
    public void Only_a_tween_in_real_time_plays_on_while_the_game_stands_still()
    {
        using var run = new HeadlessRun();
        var (scaled, real) = (new SceneObject("scaled"), new SceneObject("real"));
        Time.Scale = 0;
        Slide(scaled);
        Slide(real).InRealTime();

        run.Pass(0.75f);
        Assert.Equal((0, 3), (scaled.LocalPosition.X, MathF.Round(real.LocalPosition.X, 3)));
        run.Pass(2);
        Assert.Equal(4, real.LocalPosition.X);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_comes_to_rest_where_it_began()
    {
        using var run = new HeadlessRun();
        var rest = new Vector2(3, 7);
        var text = new SceneObject("text") { LocalPosition = rest };
        var farthest = 0f;
        run.Stepped += () => farthest = Math.Max(farthest, Vector2.Distance(rest, text.LocalPosition));

        Tween.Shake(text, 0.5f, 50);
        run.Pass(0.5f);

        // The lower bound proves that it really shook; the upper leaves a little room for
        // rounding.
        Assert.InRange(farthest, 40, 50.01f);
        Assert.Equal(rest, text.LocalPosition);
    }

    private static Tween Slide(SceneObject thing) =>
        Tween.Vector(thing, Vector2.Zero, new(4, 0), 1, position => thing.LocalPosition = position);
}
