/*
 * Checks how many game frames a FramePacer asks for as refreshes go by. Calls within a case build
 * on each other, since the pacer carries time over.
 */
namespace NightRounds.Tests;

public class FramePacerTests
{
    private readonly FramePacer pacer = new();

    [Theory]
    [InlineData(20)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void The_game_runs_sixty_frames_a_second_on_any_screen(double hertz)
    {
        // Ten seconds of refreshes, one call each: 200 at 20 Hz, 1440 at 144 Hz, both due about
        // 600 frames.
        var frames = Enumerable.Repeat(TimeSpan.FromSeconds(1 / hertz), (int)(hertz * 10)).Sum(pacer.FramesDueAfter);

        Assert.InRange(frames, 599, 601);
    }

    [Fact]
    public void A_jittering_sixty_hertz_screen_gets_one_frame_each_time()
    {
        pacer.FramesDueAfter(TimeSpan.Zero);

        for (var refresh = 0; refresh < 100; refresh++)
            Assert.Equal(1, pacer.FramesDueAfter(TimeSpan.FromSeconds(1 / 60.0 + (refresh % 2 == 0 ? -0.002 : 0.002))));
    }

    [Fact]
    public void A_long_stall_is_not_made_up_for()
    {
        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.FramesDueAfter(TimeSpan.FromMinutes(1)));
        // Zero here shows that the rest of the minute was dropped, not saved for later calls.
        Assert.Equal(0, pacer.FramesDueAfter(TimeSpan.Zero));
    }
}
