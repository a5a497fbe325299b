/*
 * Takes a renderer's sort key once, at construction, so that ascending comparison gives
 * back-to-front painting.
 */
namespace Quorvane.Engine;

/// <summary>A renderer with its place in this frame's order of painting.</summary>
internal readonly struct SortedRenderer
{
    private readonly (int Layer, float Depth, long Group, int Order, long Serial) key;

    public SortedRenderer(Renderer renderer)
    {
        Renderer = renderer;
        var (depth, group) = (0f, 0L);
        // Y is negated: feet at 3 give -3 and are painted before feet at 1. A group's members
        // share its depth, so none sorts by its own feet.
        if (renderer.Layer == DrawLayer.Objects)
        {
            (depth, group) = SortingGroup.Around(renderer.Object) is { } outer
                ? (-(outer.Object.Position.Y + outer.SortOffset), outer.Serial)
                : (-(renderer.Object.Position.Y + renderer.SortOffset), 0);
        }
        // In other layers depth and group stay 0, leaving order, then serial, to decide.
        key = ((int)renderer.Layer, depth, group, renderer.Order, renderer.Serial);
    }

    public Renderer Renderer { get; }

    public int CompareTo(in SortedRenderer other) => key.CompareTo(other.key);
}
