namespace QuorvaneNetwork;

/// <summary>The fixed points of compounding.</summary>
public static class Compound
{
    /// <summary>The most items in one selection.</summary>
    public const int maxMaterialCount = 5;

    /// <summary>Followed by an item id, the path of that item's asset.</summary>
    public const string defaultItemPath = "Items/ItemDB/";
}
