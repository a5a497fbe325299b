/*
 * Finds the player's inventories by name and sets this object as the owner of each one found. Init
 * makes the first attempt, and a load notice for the weapon inventory makes another before its
 * first item is equipped.
 */
namespace QuorvaneNetwork;

/// <summary>
/// Knows the inventories that the player carries. It has no work in the frame, so the unit never runs it.
/// </summary>
public class QVUnitInventory : QVUnitAbility
{
    public string MainInventoryName = QVInventory.MainName;
    public string WeaponInventoryName = QVInventory.EquipmentName;
    public string HotbarInventoryName = "";

    public static QVUnitInventory? OfPlayer => Find.Tagged(Tags.Player)?.Get<QVUnitInventory>();

    public QVInventory? MainInventory { get; private set; }

    /// <summary>The card keys.</summary>
    public QVInventory? WeaponInventory { get; private set; }

    public QVInventory? HotbarInventory { get; private set; }

    public override void Init() => Setup();

    public virtual void Setup() => GrabInventories();

    protected virtual void GrabInventories()
    {
        // Keeps an inventory once found, so a repeated Setup looks up only those that are still
        // null.
        MainInventory ??= Grab(MainInventoryName);
        WeaponInventory ??= Grab(WeaponInventoryName);
        HotbarInventory ??= Grab(HotbarInventoryName);
    }

    protected override void OnEnable() => InventoryEvent.Raised.Add(EquipWhenLoaded);

    protected override void OnDisable() => InventoryEvent.Raised.Remove(EquipWhenLoaded);

    private QVInventory? Grab(string name)
    {
        // An inventory of another type gives null here, the same as none at all.
        var inventory = Inventory.Named(name) as QVInventory;
        inventory?.Owner = Object;
        return inventory;
    }

    private void EquipWhenLoaded(InventoryEvent notice)
    {
        if (notice.Kind != InventoryEventKind.InventoryLoaded || notice.TargetInventoryName != WeaponInventoryName)
            return;

        // Runs first because the weapon inventory may not have been found at Init; an empty first
        // slot then equips nothing.
        Setup();
        if (WeaponInventory?.ItemAt(0) is { } first)
            WeaponInventory.EquipItem(first, 0);
    }
}
