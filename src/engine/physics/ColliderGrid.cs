namespace Quorvane.Engine;

/// <summary>
/// Finds the colliders near a place without looking at the others. The grid wraps round, so it covers any world with a
/// fixed number of cells, and a cell is a chain of pooled links, so moving through it allocates nothing.
/// </summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 2;
    private const int Side = 128;

    // Link 0 is never used: it ends a chain.
    private readonly int[] firstLinks = new int[Side * Side];
    private (Collider? Collider, int Next)[] links = new (Collider?, int)[1024];
    private int usedLinks = 1;
    private int freeLink;
    private long search;

    public static Cells CellsOf(in Shape shape)
    {
        var min = shape.Min / CellSize;
        var max = shape.Max / CellSize;
        var (left, bottom) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
        return new Cells(left, bottom, Span(left, max.X), Span(bottom, max.Y));

        static int Span(int first, float last) => (int)Math.Clamp(MathF.Floor(last) - first + 1, 1, Side);
    }

    public void Add(Collider collider, Cells cells)
    {
        for (var i = 0; i < cells.Count; i++)
        {
            var link = TakeLink();
            ref var first = ref firstLinks[cells.Index(i)];
            links[link] = (collider, first);
            first = link;
        }
    }

    public void Remove(Collider collider, Cells cells)
    {
        for (var i = 0; i < cells.Count; i++)
        {
            ref var pointer = ref firstLinks[cells.Index(i)];
            while (links[pointer].Collider != collider)
                pointer = ref links[pointer].Next;

            var link = pointer;
            pointer = links[link].Next;
            links[link] = (null, freeLink);
            freeLink = link;
        }
    }

    /// <summary>Adds each collider of the given layers that overlaps the area, once.</summary>
    public void Find(in Shape area, Cells cells, int layers, List<Collider> found)
    {
        search++;
        for (var i = 0; i < cells.Count; i++)
        {
            for (var link = firstLinks[cells.Index(i)]; link != 0; link = links[link].Next)
            {
                var collider = links[link].Collider!;
                if (collider.LastSearch == search || (layers >> collider.FiledLayer & 1) == 0)
                    continue;

                collider.LastSearch = search;
                if (collider.FiledShape.Overlaps(area))
                    found.Add(collider);
            }
        }
    }

    private int TakeLink()
    {
        if (freeLink != 0)
        {
            var link = freeLink;
            freeLink = links[link].Next;
            return link;
        }

        if (usedLinks == links.Length)
            Array.Resize(ref links, links.Length * 2);
        return usedLinks++;
    }

    internal readonly record struct Cells(int Left, int Bottom, int Width, int Height)
    {
        public int Count => Width * Height;

        public int Index(int nth) => (Bottom + nth / Width & Side - 1) * Side + (Left + nth % Width & Side - 1);
    }
}
