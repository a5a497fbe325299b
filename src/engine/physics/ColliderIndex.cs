namespace Quorvane.Engine;

/// <summary>Every enabled collider, filed both by place and by layer.</summary>
internal sealed class ColliderIndex
{
    public const int LayerCount = 32;
    public const int Unfiled = -1;

    private readonly ColliderGrid grid = new();
    private readonly List<Collider>[] byLayer = [.. Enumerable.Range(0, LayerCount).Select(_ => new List<Collider>())];

    public void Add(Collider collider)
    {
        (collider.FiledShape, collider.FiledLayer) = (collider.Shape, collider.Object.Layer);
        grid.Add(collider, ColliderGrid.CellsOf(collider.FiledShape));
        byLayer[collider.FiledLayer].Add(collider);
    }

    public void Remove(Collider collider)
    {
        grid.Remove(collider, ColliderGrid.CellsOf(collider.FiledShape));
        byLayer[collider.FiledLayer].Remove(collider);
        collider.FiledLayer = Unfiled;
    }

    public void Refile(Collider collider)
    {
        var shape = collider.Shape;
        if (collider.FiledLayer == collider.Object.Layer &&
            ColliderGrid.CellsOf(shape) == ColliderGrid.CellsOf(collider.FiledShape))
        {
            collider.FiledShape = shape;
            return;
        }

        Remove(collider);
        Add(collider);
    }

    /// <summary>Fills the list with the colliders of those layers that overlap the area.</summary>
    public void Find(in Shape area, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        var cells = ColliderGrid.CellsOf(area);

        // A wide search for the one collider of a layer is quicker through the layer than through the cells.
        if (CountOn(layers) > cells.Count)
        {
            grid.Find(area, cells, layers.Bits, found);
            return;
        }

        for (var bits = layers.Bits; bits != 0; bits &= bits - 1)
        {
            foreach (var collider in byLayer[BitOperations.TrailingZeroCount(bits)])
            {
                if (collider.FiledShape.Overlaps(area))
                    found.Add(collider);
            }
        }
    }

    private int CountOn(LayerMask layers)
    {
        var count = 0;
        for (var bits = layers.Bits; bits != 0; bits &= bits - 1)
            count += byLayer[BitOperations.TrailingZeroCount(bits)].Count;
        return count;
    }
}
