namespace Quorvane.Engine;

/// <summary>A shake of the camera that dies away.</summary>
public sealed class ShakePreset
{
    /// <summary>The first swing, in units.</summary>
    public Vector2 Strength { get; set; } = new(0.22f, 0.16f);

    public float Seconds { get; set; } = 0.5f;
    public float SwingsPerSecond { get; set; } = 12;

    internal Vector2 At(float elapsed)
    {
        var left = Math.Max(0, 1 - elapsed / Seconds);
        var angle = elapsed * SwingsPerSecond * MathF.Tau;
        return Strength * new Vector2(MathF.Sin(angle), MathF.Cos(angle * 0.73f)) * left * left;
    }
}
