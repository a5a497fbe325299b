namespace QuorvaneNetwork;

/// <summary>An item of this game. Whatever its file says, it is neutral and goes into the bag.</summary>
public class QVInventoryItem : InventoryItem
{
    /// <summary>The bag lists its items in this order.</summary>
    public enum usableDetailType { phone, map, document, key, etc }

    /// <summary>Whether using it uses it up.</summary>
    public bool Remove = true;

    /// <summary>The number that quests and productions know it by.</summary>
    public int QuorvaneItemIndex;

    public usableDetailType usableItemDetailType;

    /// <summary>Among items of one detail type, the highest comes first.</summary>
    public int itemSortOrder;

    public virtual bool IsRemove => Remove;

    /// <summary>The id of every item asset.</summary>
    public static IEnumerable<string> AllIDs =>
        Assets.Folder.Files(Compound.defaultItemPath, ".yaml").Select(file => Path.GetFileNameWithoutExtension(file));

    /// <summary>The asset of an item id, or null.</summary>
    public static InventoryItem? Load(string itemID) => Find<InventoryItem>(Compound.defaultItemPath + itemID);

    public static QVInventoryItem? WithNumber(int number) =>
        AllIDs.Select(Load).OfType<QVInventoryItem>().FirstOrDefault(item => item.QuorvaneItemIndex == number);

    protected override void OnLoaded() =>
        (ItemClass, TargetInventoryName) = (ItemClasses.Neutral, QVInventory.MainName);
}
