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

    /// <summary>
    /// How far its light spills over the outline, which is its vertices in their order. A mesh with opacities softens
    /// its own edge.
    /// </summary>
    public float Softness { get; set; } = 0.2f;

    public override void Draw(DrawList list)
    {
        if (Mesh is not null && Color.A > 0)
            DrawTriangles(list, Mesh, Color);
    }

    public override void DrawLight(DrawList lights)
    {
        if (Mesh is null || LightColor.A <= 0)
            return;
        DrawTriangles(lights, Mesh, LightColor);
        if (Softness > 0 && Mesh is { Triangles.Count: > 0, Opacities.Count: 0 })
            DrawSpill(lights, Mesh);
    }

    private void DrawTriangles(DrawList list, Mesh mesh, Color color)
    {
        var patch = PatchFor(list);
        for (var first = 0; first + 2 < mesh.Triangles.Count; first += 3)
            list.Triangle(patch, At(first), At(first + 1), At(first + 2));

        Corner At(int index) => CornerAt(mesh, mesh.Triangles[index], color);
    }

    // The light map is coarse, and a hard edge on it would show as steps.
    private void DrawSpill(DrawList lights, Mesh mesh)
    {
        var outline = mesh.Vertices;
        var patch = PatchFor(lights);
        var reach = Softness * Winding(outline);
        var (inner, outer) = Rib(outline.Count - 1);
        for (var index = 0; index < outline.Count; index++)
        {
            var (nextInner, nextOuter) = Rib(index);
            lights.Triangle(patch, inner, outer, nextOuter);
            lights.Triangle(patch, inner, nextOuter, nextInner);
            (inner, outer) = (nextInner, nextOuter);
        }

        (Corner Inner, Corner Outer) Rib(int index)
        {
            var point = outline[index];
            var along = Heading(point - outline[(index + outline.Count - 1) % outline.Count])
                + Heading(outline[(index + 1) % outline.Count] - point);
            var outward = Heading(new Vector2(along.Y, -along.X)) * reach;
            return (CornerAt(mesh, index, LightColor), CornerAt(mesh, index, Color.Clear, outward));
        }
    }

    private Patch PatchFor(DrawList list) => FadeRadius > 0 ? Drawing.Composer.Shapes.Beam : list.Atlas.White;

    private Corner CornerAt(Mesh mesh, int vertex, Color color, Vector2 shift = default)
    {
        var point = mesh.Vertices[vertex] + shift;
        var shade = mesh.Opacities.Count > 0 ? color.WithAlpha(color.A * mesh.Opacities[vertex]) : color;
        var fade = FadeRadius > 0 ? (point - mesh.Vertices[0]) / (2 * FadeRadius) : Vector2.Zero;
        return new Corner(Object.LocalToWorld(point), shade, new Vector2(0.5f) + fade);
    }

    private static Vector2 Heading(Vector2 way) => way.LengthSquared() > 1e-8f ? Vector2.Normalize(way) : Vector2.Zero;

    /// <summary>1 for an outline that runs anticlockwise, otherwise -1.</summary>
    private static int Winding(List<Vector2> outline)
    {
        var area = 0f;
        for (var index = 2; index < outline.Count; index++)
            area += Vector2.Cross(outline[index - 1] - outline[0], outline[index] - outline[0]);
        return area > 0 ? 1 : -1;
    }
}
