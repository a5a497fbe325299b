/*
 * Pins the exact results of the time and maths helpers, so that a change in their rounding,
 * tie-breaking or angle convention fails here. Each test calls the static helpers directly with
 * chosen numbers.
 */
namespace QuorvaneNetwork.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// The fraction is cut off, so 59.9 shows as 59. Without hours the minutes run past sixty:
    /// 3725.25 is 62 * 60 + 5.25, hence 62:05.
    /// </summary>
    [Theory]
    [InlineData(65.7f, false, true, "01:05.700")]
    [InlineData(3725.25f, true, true, "01:02:05.250")]
    [InlineData(3725.25f, false, false, "62:05")]
    [InlineData(59.9f, true, false, "00:00:59")]
    public void A_clock_text_never_rounds_up(float seconds, bool hours, bool milliseconds, string text) =>
        Assert.Equal(text, QVTime.FloatToTimeString(seconds, hours, true, true, milliseconds));

    [Fact]
    public void A_clock_text_reads_back_only_in_its_full_form()
    {
        // The reader wants a colon before the milliseconds, where FloatToTimeString writes a dot,
        // so that text does not read back.
        Assert.Equal(3723.5f, QVTime.TimeStringToFloat("01:02:03:500"));
        Assert.Throws<FormatException>(() => QVTime.TimeStringToFloat("01:02:03.500"));
    }

    [Fact]
    public void Chances_and_dice_keep_to_their_bounds()
    {
        using var run = new TestRun();
        var throws = Enumerable.Range(0, 2000).ToList();

        Assert.DoesNotContain(throws, _ => QVMaths.Chance(0) || !QVMaths.Chance(100));
        Assert.Equal([1, 2, 3, 4, 5, 6], throws.Select(_ => QVMaths.RollADice(6)).Distinct().Order());
    }

    [Fact]
    public void Rounding_settles_halves_and_ties_as_documented()
    {
        Assert.Equal(1.23f, QVMaths.RoundToDecimal(1.234f, 2));
        Assert.Equal(-0.5f, QVMaths.RoundToNearestHalf(-0.7f));
        // Halves go to the even neighbour: 0.5 to 0, 1.5 to 2, -2.5 to -2.
        Assert.Equal(new(0, 2, -2), QVMaths.RoundVector3(new(0.5f, 1.5f, -2.5f)));
        // 5 lies 1 away from both 4 and 6, so the flag decides, whatever the list's order: true
        // takes the one nearer zero, false the other.
        Assert.Equal(4, QVMaths.RoundToClosest(5, [6, 4], pickSmallestDistance: true));
        Assert.Equal(6, QVMaths.RoundToClosest(5, [4, 6], pickSmallestDistance: false));
        Assert.Equal(-4, QVMaths.RoundToClosest(-5, [-4, -6], pickSmallestDistance: true));
    }

    [Fact]
    public void Angles_between_and_bearings_run_clockwise()
    {
        // A quarter turn counter-clockwise is 270 degrees clockwise.
        Assert.Equal(270, QVMaths.AngleBetween(Vector2.UnitX, Vector2.UnitY), 3);
        Assert.Equal(1, QVMaths.DirectionFromAngle2D(60, 30).X, 3);
        // The distance is to the segment, not the endless line: from its end (10, 0, 0) the point
        // is 3 and 4 away, so 5 rather than 4.
        Assert.Equal(5, QVMaths.DistanceBetweenPointAndLine(new(13, 4, 0), Vector3.Zero, new(10, 0, 0)), 3);
    }

    [Fact]
    public void Smoothing_goes_as_far_in_two_short_frames_as_in_one_long_one_and_a_spring_comes_to_rest()
    {
        using var run = new TestRun();
        const float Frame = 1f / 60;
        Assert.Equal(1, QVMaths.Lerp(0, 10, 0.1f, Frame), 3);
        // One frame covers a tenth of the way, 0 to 1, and the next a tenth of the remaining 9, to
        // 1.9. A double frame must cover 10 * (1 - 0.9 * 0.9), also 1.9.
        Assert.Equal(QVMaths.Lerp(1, 10, 0.1f, Frame), QVMaths.Lerp(0, 10, 0.1f, 2 * Frame), 3);

        var (position, velocity, target) = (Vector3.Zero, Vector3.Zero, new Vector3(1, -2, 3));
        for (var frame = 0; frame < 600; frame++)
            QVMaths.Spring(ref position, target, ref velocity, damping: 0.8f, frequency: 1, speed: 0.9f, Frame);
        Assert.Equal(0, Vector3.Distance(position, target), 3);
    }
}
