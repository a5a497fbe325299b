namespace Quorvane.Engine;

/// <summary>
/// While enabled, the figure on the same object shines faintly, so that it can be made out in the dark.
/// </summary>
public sealed class SpriteEffect : Renderer
{
    public float Strength { get; set; } = 0.45f;

    public override void DrawLight(DrawList lights)
    {
        (lights.Tint, lights.Additive) = (Color with { A = Color.A * Strength }, true);
        foreach (var component in Object.Components)
        {
            if (component is Renderer { Enabled: true } figure)
                figure.Draw(lights);
        }
        (lights.Tint, lights.Additive) = (Color.White, false);
    }
}
