namespace QuorvaneNetwork;

/// <summary>A card key. It is never used up, and has a slot of its own in the equipment inventory.</summary>
public class QVEquipmentItem : QVInventoryItem
{
    public int equipmentIdx = -1;

    /// <summary>Reports that it has just been picked, which moves it to its own slot.</summary>
    public void Announce()
    {
        ItemGetEvent.OpenEquipPanel();
        if (ItemClass == ItemClasses.Weapon)
            ItemGetEvent.IndexGetItem(ItemID, equipmentIdx);
        ItemGetEvent.CloseEquipPanel();
    }

    protected override void OnLoaded()
    {
        (ItemClass, TargetInventoryName) = (ItemClasses.Weapon, QVInventory.EquipmentName);
        (Usable, Equippable) = (false, true);
    }
}
