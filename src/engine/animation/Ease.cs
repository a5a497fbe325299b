namespace Quorvane.Engine;

/// <summary>How a change gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,

    /// <summary>Goes a little too far and comes back.</summary>
    OutBack,
}

public static class Easing
{
    /// <summary>How much of the change is made when a share of its time, from 0 to 1, has passed.</summary>
    public static float At(this Ease ease, float time)
    {
        if (time is <= 0 or >= 1)
            return Maths.Clamp01(time);

        var left = 1 - time;
        return ease switch
        {
            Ease.InSine => 1 - float.CosPi(time / 2),
            Ease.OutSine => float.SinPi(time / 2),
            Ease.InOutSine => (1 - float.CosPi(time)) / 2,
            Ease.InQuad => time * time,
            Ease.OutQuad => 1 - left * left,
            Ease.InCubic => time * time * time,
            Ease.OutCubic => 1 - left * left * left,
            Ease.OutBack => 1 - left * left * (2.7f * left - 1.7f),
            _ => time,
        };
    }
}
