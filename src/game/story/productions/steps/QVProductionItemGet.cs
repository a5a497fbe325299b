/*
 * Start looks up the item and the inventory whose object bears the item's target name; Event,
 * after the delay, adds one and announces it if it is equipment.
 */
namespace QuorvaneNetwork;

/// <summary>Gives the player the item whose number is the row's object id, when the row ends.</summary>
public class QVProductionItemGet(QVProductionManager manager) : QVProductionState(manager)
{
    private QVInventoryItem? item;
    private QVInventory? _targetInventory;

    public override void Start()
    {
        base.Start();
        item = QVInventoryItem.WithNumber(Row.object_id);
        if (item != null)
            FindTargetInventory(item.TargetInventoryName);
    }

    public override void Event()
    {
        // With an unknown number, _targetInventory still holds an earlier row's find, so both
        // tests are needed.
        if (item is null || _targetInventory.Alive() is not { } inventory)
            return;

        inventory.AddItem(item, 1);
        PickSuccess(item);
    }

    public virtual void FindTargetInventory(string name) =>
        _targetInventory = Find.All<QVInventory>().Find(inventory => inventory.Object.Name == name);

    public virtual void PickSuccess(QVInventoryItem granted) => (granted as QVEquipmentItem)?.Announce();
}
