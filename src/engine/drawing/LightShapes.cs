namespace Quorvane.Engine;

/// <summary>The soft white shapes that lights are painted with.</summary>
internal sealed class LightShapes
{
    private const int Size = 128;

    private Texture? pool;
    private Texture? beam;
    private Texture? vignette;

    /// <summary>Fades evenly from the centre to the rim.</summary>
    public Patch Pool => (pool ??= Radial(distance => Smooth(1 - distance))).Whole;

    /// <summary>Stays bright for most of the way.</summary>
    public Patch Beam => (beam ??= Radial(distance => Smooth((1 - distance) / 0.55f))).Whole;

    /// <summary>Clear in the middle, strongest in the corners.</summary>
    public Patch Vignette => (vignette ??= Radial(distance => Smooth((distance - 0.75f) / 0.85f))).Whole;

    private static float Smooth(float share)
    {
        share = Math.Clamp(share, 0, 1);
        return float.Lerp(share, share * share * (3 - 2 * share), 0.6f);
    }

    private static Texture Radial(Func<float, float> strengthAt)
    {
        const float Radius = (Size - 1) / 2f;
        var texture = new Texture(Size, Size);
        for (var index = 0; index < Size * Size; index++)
        {
            var distance = new Vector2(index % Size - Radius, index / Size - Radius).Length() / Radius;
            texture.Pixels.AsSpan(index * Texture.BytesPerPixel, Texture.BytesPerPixel)
                .Fill((byte)MathF.Round(strengthAt(distance) * 255));
        }
        return texture;
    }
}
