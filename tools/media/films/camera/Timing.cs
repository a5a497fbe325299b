namespace Quorvane.Media;

/// <summary>How things move with the seconds of a shot.</summary>
public static class Timing
{
    /// <summary>Goes from 0 to 1 between two moments.</summary>
    public static float Ramp(this float time, float from, float to, Ease ease = Ease.InOutSine) =>
        ease.At((time - from) / (to - from));

    /// <summary>Goes from 0 to 1 and back between two moments.</summary>
    public static float Bump(this float time, float from, float to) =>
        float.SinPi(time.Ramp(from, to, Ease.Linear));

    /// <summary>What was last called for: each cue holds from its time until the next.</summary>
    public static string Cue(this float time, params (float From, string Animation)[] cues) =>
        cues.Last(cue => cue.From <= time).Animation;

    /// <summary>Swings between -1 and 1.</summary>
    public static float Swing(this float time, float perSecond) => float.SinPi(2 * time * perSecond);

    /// <summary>The bounce of someone who walks, from 0 to 1.</summary>
    public static float Stride(this float time, float stepsPerSecond) => MathF.Abs(time.Swing(stepsPerSecond / 2));
}
