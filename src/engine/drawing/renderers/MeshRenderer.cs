namespace Quorvane.Engine;

/// <summary>Shows a mesh as a coloured shape, as a shape of light, or as both: a sight cone, a torch beam.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer() => (Layer, Order) = (DrawLayer.Floor, 100);

    public Mesh? Mesh { get; set; }

    /// <summary>What the mesh paints on the light map; nothing while it is transparent.</summary>
    public Color LightColor { get; set; } = Color.Clear;

    /// <summary>When above 0, the mesh fades out at this distance from its first vertex.</summary>
    public float FadeRadius { get; set; }

    public override void Draw(DrawList list) => Draw(list, Color);

    public override void DrawLight(DrawList lights) => Draw(lights, LightColor);

    private void Draw(DrawList list, Color color)
    {
        if (Mesh is not { Triangles: var indices, Vertices: var points, Opacities: var opacities } || color.A <= 0)
            return;
        var patch = FadeRadius > 0 ? Drawing.Composer.Shapes.Beam : list.Atlas.White;
        var spread = FadeRadius > 0 ? 0.5f / FadeRadius : 0;
        var place = Object.ToWorld;
        for (var first = 0; first + 2 < indices.Count; first += 3)
            list.Triangle(patch, CornerAt(first), CornerAt(first + 1), CornerAt(first + 2));

        Corner CornerAt(int index)
        {
            var point = points[indices[index]];
            var shade = opacities.Count > 0 ? color.WithAlpha(color.A * opacities[indices[index]]) : color;
            return new Corner(Vector2.Transform(point, place), shade, new Vector2(0.5f) + (point - points[0]) * spread);
        }
    }
}
