/*
 * Overlays the layout that the game's logic works with on the picture. Each draw looks up the
 * floor plans and enabled colliders anew, so it needs no setup beyond being added to an object.
 * Cells go first and colliders after them, with lines twice as thick.
 */
namespace Quorvane.Dev;

/// <summary>
/// Draws a plan's cells, with every fifth centre marked, and the colliders: solid ones red, triggers green.
/// </summary>
internal sealed class Guides : Renderer
{
    private const float Thin = 0.02f;

    public Guides() => (Layer, Order) = (DrawLayer.Glow, int.MaxValue);

    public override void Draw(DrawList list)
    {
        foreach (var plan in Find.All<FloorPlan>())
        {
            for (var row = 0; row < plan.Grid.Rows; row++)
            {
                for (var column = 0; column < plan.Grid.Columns; column++)
                {
                    // Rows run downwards while y grows upwards, hence the minus: column 2, row 3
                    // of a plan at (0, 0) is centred on (2, -3).
                    var centre = plan.Object.Position + new Vector2(column, -row);
                    Outline(list, Rect.Around(centre, Vector2.One), Thin, Color.White.WithAlpha(0.12f));
                    if (row % 5 == 0 && column % 5 == 0)
                        list.Fill(Rect.Around(centre, new Vector2(0.16f)), Color.Yellow);
                }
            }
        }
        foreach (var collider in Find.All<Collider>().Where(collider => collider.Enabled))
            Outline(list, collider.Bounds, 2 * Thin, collider.IsTrigger ? Color.Green : Color.Red);
    }

    private static void Outline(DrawList list, Rect box, float width, Color color)
    {
        // The corners go round the box in order, and the remainder joins the last to the first to
        // close it.
        ReadOnlySpan<Vector2> corners = [box.Min, box.Min with { X = box.Max.X }, box.Max, box.Max with { X = box.X }];
        for (var side = 0; side < corners.Length; side++)
            list.Line(corners[side], corners[(side + 1) % corners.Length], width, color);
    }
}
