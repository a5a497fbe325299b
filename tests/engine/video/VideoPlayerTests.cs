/*
 * Checks that a playing video shows the frame its time calls for, and that its sound keeps with
 * it. Playing loads, prepares and starts a player; AssertShows then compares its texture with the
 * same frame decoded by SkiaSharp. The nested clock, sound output and painter take the place of
 * real devices, so a test can make time jump and count what is sent.
 */
using SkiaSharp;

namespace Quorvane.Engine.Tests;

public class VideoPlayerTests
{
    private const string Clip = "video/story";

    [Fact]
    public void The_picture_follows_the_clock_of_the_sound_also_after_a_jump()
    {
        using var run = new HeadlessRun();
        // Without a painter the run does not decode, so even one that draws nothing is needed for
        // the picture to move.
        Drawing.Painter = new IdlePainter();
        var player = Playing(run);

        run.Pass(1.05f);
        AssertShows(player, seconds: 1.05);
        player.Time = 15;
        run.Pass(0.05f);
        AssertShows(player, seconds: 15.05);
        Assert.Equal(player.Time, player.Object.Require<SoundSource>().Position, tolerance: 0.02);
    }

    [Fact]
    public void A_run_that_paints_nothing_keeps_time_without_decoding()
    {
        using var run = new HeadlessRun();
        var player = Playing(run);
        var ends = 0;
        player.Finished.Add(() => ends++);
        // At double speed 15 seconds play 30 of the clip and 17 play 34, so its end lies between,
        // and must be announced once.
        player.Speed = 2;

        run.Pass(15);
        Assert.Equal(0, ends);
        run.Pass(2);

        Assert.Equal(1, ends);
        AssertShows(player, seconds: 0);
    }

    [Fact]
    public void The_sound_is_taken_back_to_the_picture_after_a_stall()
    {
        var (clock, speakers) = (new HandClock(), new Speakers());
        using var run = new HeadlessRun(new() { Clock = clock });
        (Drawing.Painter, run.Runtime.SoundOutput) = (new IdlePainter(), speakers);
        Playing(run);
        run.Pass(2);
        Assert.Equal(1, speakers.Starts);

        // One second goes by on the clock with no frame stepped, so the sound runs ahead and has
        // to be started a second time.
        clock.Ticks += clock.TimestampFrequency;
        run.Pass(1);

        Assert.Equal(2, speakers.Starts);
    }

    private static VideoPlayer Playing(HeadlessRun run)
    {
        var player = new SceneObject("Screen").Add<VideoPlayer>();
        player.Clip = Assets.Load<VideoClip>(Clip);
        player.Prepare();
        // Preparing goes on after Prepare returns, so the run is stepped until it is done and only
        // then played.
        run.Until(() => player.IsPrepared);
        player.Play();
        return player;
    }

    // Against the picture library's own reading of the whole file. The two round a blended edge differently.
    private static void AssertShows(VideoPlayer player, double seconds)
    {
        using var codec = SKCodec.Create(Assets.Folder.FullPath(Clip + ".webp"));
        var end = 0;
        // The durations are summed to find the first frame that ends after the time: with three
        // frames of 500 ms, 1050 ms would give index 2, which ends at 1500.
        var frame = Array.FindIndex(codec.FrameInfo, each => (end += each.Duration) > seconds * 1000);
        using var expected = new SKBitmap(codec.Info.WithColorType(SKColorType.Rgba8888));
        codec.GetPixels(expected.Info, expected.GetPixels(), new SKCodecOptions(frame));

        Assert.InRange(expected.Bytes.Zip(player.Texture!.Pixels, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }

    private sealed class HandClock : TimeProvider
    {
        public long Ticks { get; set; }

        public override long GetTimestamp() => Ticks;
    }

    private sealed class Speakers : ISoundOutput
    {
        public int Starts { get; private set; }

        public void Send(in SoundCommand command) => Starts += command.Action == SoundAction.Play ? 1 : 0;
    }

    private sealed class IdlePainter : IPainter
    {
        public void Paint(Frame frame, Texture target)
        {
        }
    }
}
