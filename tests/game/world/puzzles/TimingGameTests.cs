/*
 * Hides in the locker and plays the oxygen game, pressing keys outside and inside the target and
 * comparing the oxygen after each.
 */
namespace QuorvaneNetwork.Tests;

public sealed class TimingGameTests
{
    /// <summary>
    /// Directions count from 1: 1 is D, 2 is W, 3 is A and 4 is S.
    /// </summary>
    private static Key RightKey => new[] { Key.D, Key.W, Key.A, Key.S }[timingButtonInput.GetCurrentDir() - 1];

    [Fact]
    public void While_hiding_only_the_arrows_key_inside_the_target_gains_oxygen()
    {
        using var run = TestRun.InRoom("Room901", new() { Scene = "TestScene" });
        run.Use("Locker").Pass(0.5f);
        var (game, keys) = (Find.First<timingButtonController>()!, Find.First<timingButtonInput>()!);
        Assert.Equal(5, Find.First<rhythmRandomGenerator>()!.CheckList.Count);

        run.Press(Key.Space).Press(RightKey);
        Assert.Equal(90, game.oxyzenPercent);

        // Waiting for the target makes the same key gain 20, from 90 to 110.
        run.Until(keys.checkInsideCircle);
        run.Press(RightKey);
        Assert.Equal(110, game.oxyzenPercent);

        run.Until(() => game.oxyzenPercent == 100, seconds: 3);
        run.Act();
        Assert.False(game.Object.Active);
    }
}
