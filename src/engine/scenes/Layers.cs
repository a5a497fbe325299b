namespace Quorvane.Engine;

/// <summary>The layers that the project names.</summary>
public static class Layers
{
    public static int Index(string name)
    {
        var index = Project.Current.Layers.IndexOf(name);
        return index >= 0 ? index : throw new ArgumentException($"There is no layer '{name}'.");
    }

    public static string Name(int layer) => Project.Current.Layers[layer];
}

/// <summary>A set of layers. Content writes it as a list of their names.</summary>
public readonly record struct LayerMask
{
    public static readonly LayerMask All = new() { Bits = ~0 };

    public LayerMask(params string[] names) =>
        Bits = names.Aggregate(0, (bits, name) => bits | 1 << Layers.Index(name));

    public int Bits { get; init; }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new() { Bits = a.Bits | b.Bits };

    public bool Has(int layer) => (Bits & 1 << layer) != 0;
}
