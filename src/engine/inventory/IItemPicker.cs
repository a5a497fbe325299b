namespace Quorvane.Engine;

/// <summary>A component that holds some of an item for the taking. <see cref="Picking"/> does the taking.</summary>
public interface IItemPicker
{
    SceneObject Object { get; }
    InventoryItem? Item { get; }

    /// <summary>How many are left.</summary>
    int Quantity { get; set; }

    /// <summary>Tries even without a free slot, for the item may fit on a stack.</summary>
    bool PickableIfInventoryIsFull { get; }

    bool DisableObjectWhenDepleted { get; }

    void PickSuccess() { }

    void PickFail() { }
}

/// <summary>The rules of picking, which every kind of picker shares.</summary>
public static class Picking
{
    extension(IItemPicker picker)
    {
        /// <summary>Whether at least one would fit into the inventory that the item names.</summary>
        public bool HasRoom() => picker.Fitting(picker.Item?.TargetInventoryName) > 0;

        /// <summary>Hands over as many as fit and keeps the rest. False when none was taken.</summary>
        public bool PickInto(string? inventoryName)
        {
            int quantity = picker.Fitting(inventoryName);
            if (picker.Item is not { } item || quantity <= 0)
            {
                picker.PickFail();
                return false;
            }

            InventoryEvent.Pick(item, quantity);
            if (!item.Pick())
                return false;

            picker.Quantity -= quantity;
            picker.PickSuccess();
            if (picker is { DisableObjectWhenDepleted: true, Quantity: <= 0 })
                picker.Object.SetActive(false);
            return true;
        }

        private int Fitting(string? inventoryName) =>
            picker.Item is { } item && Inventory.Named(inventoryName) is { } target &&
            (picker.PickableIfInventoryIsFull || target.NumberOfFreeSlots > 0)
                ? Math.Min(picker.Quantity, target.RoomFor(item))
                : 0;
    }
}
