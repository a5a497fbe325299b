namespace Quorvane.Engine;

/// <summary>The steps of picking, which every kind of picker shares.</summary>
public static class Picking
{
    extension(IItemPicker picker)
    {
        /// <summary>Whether at least one would fit into the inventory that the item names.</summary>
        public bool HasRoom() => picker.DetermineMaxQuantity(picker.FindTargetInventory()) > 0;

        /// <summary>Hands over as many as fit and keeps the rest. False when none was taken.</summary>
        public bool PickInto(string? inventoryName)
        {
            int quantity = picker.DetermineMaxQuantity(picker.FindTargetInventory(inventoryName));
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
            picker.DisableObjectIfNeeded();
            return true;
        }

        /// <summary>The inventory of that name; without a name, the one that the item names.</summary>
        public Inventory? FindTargetInventory(string? name = null) =>
            Inventory.Named(name ?? picker.Item?.TargetInventoryName);

        public bool Pickable(Inventory target) => picker.PickableIfInventoryIsFull || target.NumberOfFreeSlots > 0;

        /// <summary>How many a pick would hand over.</summary>
        public int DetermineMaxQuantity(Inventory? target) =>
            picker.Item is { } item && target is not null && picker.Pickable(target)
                ? Math.Min(picker.Quantity, target.RoomFor(item))
                : 0;

        public void DisableObjectIfNeeded()
        {
            if (picker is { DisableObjectWhenDepleted: true, Quantity: <= 0 })
                picker.Object.SetActive(false);
        }
    }
}
