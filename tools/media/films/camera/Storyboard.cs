namespace Quorvane.Media;

/// <summary>From one cut to the next. It paints any moment, given the seconds since it began.</summary>
public sealed record Shot(float Seconds, Action<Set, float> Paint);

/// <summary>A clip as it is written: its shots, and the sound under them.</summary>
/// <param name="FramesPerSecond">One that divides the game's sixty, or the pictures would limp.</param>
public sealed record Storyboard(int FramesPerSecond, Shot[] Shots, Func<Mix> Soundtrack)
{
    public float Seconds => Shots.Sum(shot => shot.Seconds);
}
