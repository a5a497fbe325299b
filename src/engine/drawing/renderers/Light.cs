namespace Quorvane.Engine;

/// <summary>Paints on the light map: a soft ellipse, the shape of a sprite, or the whole room.</summary>
public sealed class Light : Renderer
{
    public Light() => Layer = DrawLayer.Floor;

    /// <summary>From 0, where the ambient light is left as it is, to 1, where this colour replaces it.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The ellipse's width and height in units.</summary>
    public Vector2 Size { get; set; } = new(4, 4);

    public Vector2 Offset { get; set; }

    /// <summary>A shape to use, at its own size, in place of the ellipse.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Lights everything evenly, beneath the other lights: a room's ceiling lamps.</summary>
    public bool Ambient
    {
        get;
        set => (field, Order) = (value, value ? int.MinValue : 0);
    }

    /// <summary>From 0 to 1: how deeply it stutters, as a failing tube does.</summary>
    public float Flicker { get; set; }

    /// <summary>When above 0, it swells and fades once in this many seconds, as an alarm does.</summary>
    public float PulseSeconds { get; set; }

    public override Rect? Bounds => Ambient ? null : (Sprite?.Bounds.Under(Sprite.ToUnits) ?? Ellipse).Under(Place);

    private Rect Ellipse => Rect.Around(Vector2.Zero, Size);
    private Matrix3x2 Place => Matrix3x2.CreateTranslation(Offset) * Object.ToWorld;

    public override void DrawLight(DrawList lights)
    {
        var color = Color with { A = Color.A * Intensity * Stutter() * Pulse() };
        if (Ambient)
            lights.Fill(lights.Visible, color);
        else if (Sprite is not null)
            lights.Draw(Sprite, Sprite.ToUnits * Place, color);
        else
            lights.Draw(Drawing.Composer.Shapes.Pool, Ellipse, Place, color);
    }

    private float Pulse() => PulseSeconds > 0 ? 0.6f + 0.4f * MathF.Cos(Time.RealNow * MathF.Tau / PulseSeconds) : 1;

    // Waves whose lengths never meet: steady most of the time, with short fits, and without using the game's dice.
    private float Stutter()
    {
        if (Flicker <= 0)
            return 1;
        var time = Time.RealNow + Serial * 1.7f;
        var inFit = MathF.Sin(time * 1.3f) + MathF.Sin(time * 0.47f) > 1.1f;
        var dip = inFit ? 0.5f + 0.25f * (MathF.Sin(time * 17) + MathF.Sin(time * 11.3f)) : 0.05f * MathF.Sin(time * 9);
        return 1 - Flicker * Math.Max(0, dip);
    }
}
