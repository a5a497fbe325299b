namespace QuorvaneNetwork.Tests;

public class ChaseCostTests
{
    [Fact]
    public void A_drawn_chase_round_the_second_floor_allocates_in_hardly_any_frame()
    {
        const int Frames = 20 * Time.FramesPerSecond;
        using var chase = new Chase().Begin();
        chase.Run.Draw = () => Drawing.Compose(Screen.Size);
        for (chase.Run.Draw(); !Drawing.Art.IsWarm; Thread.Sleep(1))
            chase.Run.Draw();

        // Some do: the first sight of a letter or a picture, and a list that grows to its working size. As the camera
        // leans towards her, more of the floor comes into sight, each part once; garbage made every frame is every frame.
        var (chased, allocating) = (0, 0);
        for (var frame = 0; frame < Frames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            chase.Steer().Run.Step();
            allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
            chased += chase.IsOn ? 1 : 0;
        }

        Assert.InRange(chased, Frames / 2, Frames);
        Assert.InRange(allocating, 0, Frames / 16);
    }
}
