/*
 * Paints a finished layout back to front, shifting each rectangle from plan cells into the world
 * by the origin. Floors and faces are tiled with sprites, outlines and tops are filled flat, and
 * shadows and passages are gradients made by Fade.
 */
namespace Quorvane.Engine;

/// <summary>Paints a plan's floors, wall faces and wall tops in a style.</summary>
internal readonly struct PlanPainter(DrawList list, Vector2 origin)
{
    private static readonly Color Outline = new(0.114f, 0.141f, 0.2f, 1);
    private static readonly Color Shadow = new(0.086f, 0.125f, 0.18f, 0.45f);

    public void Paint(PlanLayout layout, PlanStyle style)
    {
        foreach (var (area, material) in layout.Floors)
            Tile(style.FloorFor(material), area, origin);
        // Keeps the plan's X for the tiling corner but takes Y from each face's own foot.
        foreach (var face in layout.Faces)
            Tile(style.Wall, face, origin + face.Min with { X = 0 });
        foreach (var (area, toWall) in layout.Shadows)
            Fade(area, toWall, Shadow);
        foreach (var area in layout.Outlines)
            list.Fill(InWorld(area), Outline);
        foreach (var area in layout.Tops)
            list.Fill(InWorld(area), style.Top);
        // Comes last, so that the night also covers the shadows that run on into the passages.
        foreach (var (area, outward) in layout.Passages)
            Fade(area, outward, Camera.Night);
    }

    private Rect InWorld(Rect area) => area.Moved(origin);

    private void Tile(Sprite? tile, Rect area, Vector2 corner)
    {
        // A material without a tile is left unpainted.
        if (tile is not null && InWorld(area).Overlaps(list.Visible))
            list.Tile(tile, InWorld(area), corner, Color.White);
    }

    /// <summary>Fills the area with a colour that is strongest on the given side and gone on the other.</summary>
    private void Fade(Rect area, Vector2 side, Color color)
    {
        area = InWorld(area);
        // Corners on the given side of the centre get the full colour, the others zero alpha. The
        // side must lie along an axis, so that two corners fall on each side.
        var (a, b) = (CornerAt(area.Min), CornerAt(area.Min with { X = area.Max.X }));
        var (c, d) = (CornerAt(area.Max), CornerAt(area.Max with { X = area.Min.X }));
        list.Triangle(list.Atlas.White, a, b, c);
        list.Triangle(list.Atlas.White, a, c, d);

        Corner CornerAt(Vector2 point) =>
            new(point, Vector2.Dot(point - area.Centre, side) > 0 ? color : color with { A = 0 });
    }
}
