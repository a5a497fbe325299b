namespace Quorvane.Engine;

/// <summary>How a floor plan looks: a file of content/styles.</summary>
public sealed class PlanStyle : IAsset<PlanStyle>
{
    /// <summary>The wall's face: two units high, repeated sideways.</summary>
    public Sprite? Wall { get; init; }

    /// <summary>The colour of the walls seen from above.</summary>
    public Color Top { get; init; } = Color.Grey;

    public Color Ambient { get; init; } = Color.White;

    /// <summary>The tile for each character of a plan.</summary>
    public Dictionary<string, Sprite> Floors { get; init; } = [];

    internal IEnumerable<Sprite> Tiles => Floors.Values.Append(Wall).OfType<Sprite>();

    public Sprite? FloorFor(char material) =>
        Floors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue([material], out var tile) ? tile : null;

    static PlanStyle IAsset<PlanStyle>.Load(ContentFolder content, string path) =>
        content.Yaml($"styles/{path}.yaml").As<PlanStyle>();
}
