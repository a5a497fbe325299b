/*
 * Searches the canvases for the object that a point lands on, and climbs from such a hit to the
 * object that handles it. The two steps are separate because the object that stops a press, such
 * as a picture on a button, need not be the one that answers it. Nothing is kept between calls.
 */
namespace Quorvane.Engine;

/// <summary>Finds the top-most widget at a point among those that take or block presses.</summary>
internal static class HitTest
{
    public static SceneObject? At(Vector2 point)
    {
        (Canvas? top, SceneObject? hit) = (null, null);
        foreach (var canvas in Ui.Canvases)
        {
            // A canvas without a hit never becomes top, so those below it still compete.
            bool competes = !canvas.World && (top is null || canvas.IsAbove(top));
            if (competes && Search(canvas.Object, canvas.Placement, point) is { } found)
                (top, hit) = (canvas, found);
        }

        return hit;
    }

    /// <summary>The nearest object, from a hit upwards and within its panel, that has an enabled handler.</summary>
    public static SceneObject? Handler<T>(SceneObject? hit) where T : class
    {
        for (; hit is not null; hit = hit.Parent)
        {
            foreach (var component in hit.Components)
            {
                if (component is T && component.IsLive)
                    return hit;
            }

            // Checked after the components, so a handler on the panel or canvas itself still
            // counts.
            if (hit.Get<Canvas>() is not null || hit.Get<FocusScope>() is not null)
                break;
        }

        return null;
    }

    private static SceneObject? Search(SceneObject each, in Placement placement, Vector2 point)
    {
        if (each.Get<UiGroup>() is { BlocksPointer: false } or { Alpha: <= 0 })
            return null;

        bool inside = placement.Contains(point);
        // Without a live clip the search goes on, since children may reach beyond their parent's
        // rectangle.
        if (!inside && each.Get<UiClip>() is { IsLive: true })
            return null;

        // Later siblings lie above earlier ones, and children above their parent, which is
        // therefore tried last.
        for (int i = each.Children.Count - 1; i >= 0; i--)
        {
            var child = each.Children[i];
            if (Canvas.Includes(child) && Search(child, placement.Of(child), point) is { } hit)
                return hit;
        }

        return inside && Blocks(each) ? each : null;
    }

    private static bool Blocks(SceneObject each)
    {
        foreach (var component in each.Components)
        {
            if (component.IsLive
                && component is IPressable or IDraggable or FocusScope or Graphic { BlocksPointer: true })
                return true;
        }

        return false;
    }
}
