namespace Quorvane.Engine;

/// <summary>Which layers stop and trigger each other: all but the pairs that the project keeps apart.</summary>
internal sealed class LayerMatrix
{
    private readonly int[] meets = [.. Enumerable.Repeat(LayerMask.All.Bits, ColliderIndex.LayerCount)];

    public LayerMatrix(Dictionary<string, string[]> apart)
    {
        foreach (var (name, others) in apart)
        {
            var layer = Layers.Index(name);
            foreach (var other in others.Select(Layers.Index))
            {
                meets[layer] &= ~(1 << other);
                meets[other] &= ~(1 << layer);
            }
        }
    }

    public LayerMask this[int layer] => new() { Bits = meets[layer] };
}
