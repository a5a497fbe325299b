using SkiaSharp;

namespace Quorvane.Media;

// Light, and what lenses do.
public sealed partial class Set
{
    /// <summary>Multiplies the picture so far by a light map, as the game does: the ambient and the glows.</summary>
    public void Light(Color ambient, Action? glows = null) => Through(new() { BlendMode = SKBlendMode.Modulate }, () =>
    {
        Wash(ambient);
        glows?.Invoke();
    });

    /// <summary>A soft pool of light.</summary>
    public void Glow(float x, float y, float radius, Color color, float strength = 1)
    {
        SKColorF[] falloff = [.. ((float[])[1, 0.5f, 0]).Select(share => Of(color.WithAlpha(share * strength)))];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, falloff, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Screen };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Lays a colour over the whole picture.</summary>
    public void Wash(Color color, float strength = 1) =>
        canvas.DrawColor(Of(color.WithAlpha(strength)), SKBlendMode.SrcOver);

    public void Vignette(float strength)
    {
        Look();
        SKColorF[] rim = [new(0.03f, 0.04f, 0.08f, 0), new(0.03f, 0.04f, 0.08f, strength)];
        using var shader = SKShader.CreateRadialGradient(default, 760, rim, null, [0.5f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    public void Faded(float alpha, Action paint)
    {
        if (alpha >= 1)
            paint();
        else if (alpha > 0)
            Through(Brush(Color.White.WithAlpha(alpha)), paint);
    }

    /// <summary>Paints things in a light of their own, for a backdrop that is lit already.</summary>
    public void Tinted(Color light, Action paint) =>
        Through(new() { ColorFilter = SKColorFilter.CreateBlendMode((SKColor)Of(light), SKBlendMode.Modulate) }, paint);

    public void OutOfFocus(float blur, Action paint) =>
        Through(new() { ImageFilter = SKImageFilter.CreateBlur(blur, blur) }, paint);

    /// <summary>Paints things by their brightness alone, in shades of one colour.</summary>
    public void Monochrome(Color shade, float gain, Action paint)
    {
        float[] Row(float share) => [0.3f * share * gain, 0.55f * share * gain, 0.15f * share * gain, 0, 0];
        float[] matrix = [.. Row(shade.R), .. Row(shade.G), .. Row(shade.B), 0, 0, 0, 1, 0];
        Through(new() { ColorFilter = SKColorFilter.CreateColorMatrix(matrix) }, paint);
    }

    private void Through(SKPaint filter, Action paint)
    {
        using (filter)
            canvas.SaveLayer(filter);
        paint();
        canvas.Restore();
    }
}
