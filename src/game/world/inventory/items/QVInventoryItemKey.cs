namespace QuorvaneNetwork;

/// <summary>A key, which the lock that it opens uses.</summary>
public class QVInventoryItemKey : QVInventoryItem
{
    protected override void OnLoaded()
    {
        base.OnLoaded();
        (Usable, Equippable, usableItemDetailType) = (true, false, usableDetailType.key);
    }
}
