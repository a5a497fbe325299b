namespace Quorvane.Engine;

/// <summary>
/// A fixed number of slots, each empty or holding a stack of one item. It is known by its object's name.
/// </summary>
public class Inventory : InventoryListener
{
    public enum InventoryType { Main, Equipment }

    public InventoryType Type { get; set; }
    public int Size { get; set; }

    /// <summary>Who carries it.</summary>
    [Transient]
    public SceneObject? Owner { get; set; }

    public string Name => Object.Name;
    public IReadOnlyList<InventoryItem?> Content => Slots;
    public int NumberOfFreeSlots => Slots.Count(item => item is null);

    private InventoryItem?[] Slots => field ??= new InventoryItem?[Size];

    /// <summary>The last active inventory of that name.</summary>
    public static Inventory? Named(string? name) => Find.All<Inventory>().FindLast(each => each.Name == name);

    /// <summary>Null for an empty slot, and for one that it does not have.</summary>
    public InventoryItem? ItemAt(int index) => Slots.ElementAtOrDefault(index);

    public bool Contains(string itemID) => SlotsHolding(itemID).Count > 0;

    public List<int> SlotsHolding(string itemID) =>
        [.. Enumerable.Range(0, Slots.Length).Where(index => Slots[index]?.ItemID == itemID)];

    /// <summary>How many more of an item would fit, on its stacks and in the free slots.</summary>
    public int RoomFor(InventoryItem item) => Slots.Sum(held => RoomFor(item, held));

    /// <summary>Tops up the item's stacks, then takes free slots. Adds nothing unless all of it fits.</summary>
    public virtual bool AddItem(InventoryItem item, int quantity)
    {
        if (quantity <= 0 || RoomFor(item) < quantity)
            return false;

        foreach (int index in Enumerable.Range(0, Slots.Length).OrderBy(index => Slots[index] is null))
        {
            int taken = Math.Min(quantity, RoomFor(item, Slots[index]));
            if (taken == 0)
                continue;

            int held = Slots[index]?.Quantity ?? 0;
            (Slots[index] ??= item.Copy()).Quantity = held + taken;
            quantity -= taken;
        }

        Report(InventoryEventKind.ContentChanged);
        return true;
    }

    public bool RemoveItem(int index, int quantity)
    {
        if (ItemAt(index) is not { } item)
            return false;

        item.Quantity -= quantity;
        if (item.Quantity <= 0)
            Slots[index] = null;
        Report(InventoryEventKind.ContentChanged);
        return true;
    }

    /// <summary>Moves a stack to another slot, changing places with what is there.</summary>
    public bool MoveItem(int from, int to)
    {
        if (ItemAt(from) is null || to < 0 || to >= Slots.Length)
            return false;

        (Slots[from], Slots[to]) = (Slots[to], Slots[from]);
        Report(InventoryEventKind.ContentChanged);
        return true;
    }

    public void Empty() => Refill([]);

    /// <summary>Uses the item in the last slot that holds it.</summary>
    public bool UseItem(string itemID) => SlotsHolding(itemID) is [.., var last] && UseItem(Slots[last], last);

    /// <summary>Uses up one of the item in a slot.</summary>
    public virtual bool UseItem(InventoryItem? item, int index, InventorySlot? slot = null)
    {
        if (item is null)
            Report(InventoryEventKind.Error, null, index, slot);
        if (item is not { Usable: true } || !item.Use())
            return false;

        Report(InventoryEventKind.ItemUsed, item.Copy(), index, slot);
        RemoveItem(index, 1);
        return true;
    }

    public virtual void EquipItem(InventoryItem item, int index, InventorySlot? slot = null)
    {
        if (item.Equippable && item.Equip())
            Report(InventoryEventKind.ItemEquipped, item, index, slot);
    }

    public override void OnInventoryEvent(InventoryEvent notice)
    {
        if (notice.TargetInventoryName != Name)
            return;

        if (notice is { Kind: InventoryEventKind.Pick, Item: { } picked })
            AddItem(picked, notice.Quantity);
        else if (notice is { Kind: InventoryEventKind.EquipRequest, Item: { } worn })
            EquipItem(worn, notice.Index, notice.Slot);
        else if (notice.Kind == InventoryEventKind.UseRequest)
            UseItem(notice.Item, notice.Index, notice.Slot);
    }

    /// <summary>Lays the stacks out from the first slot, and empties the rest.</summary>
    protected void Refill(InventoryItem[] stacks)
    {
        Array.Clear(Slots);
        stacks.CopyTo(Slots, 0);
        Report(InventoryEventKind.ContentChanged);
    }

    protected void Report(
        InventoryEventKind kind, InventoryItem? item = null, int index = 0, InventorySlot? slot = null) =>
        new InventoryEvent(kind, Name, item, 0, index, slot).Raise();

    private static int RoomFor(InventoryItem item, InventoryItem? held) =>
        held is null ? item.MaximumStack : held.ItemID == item.ItemID ? item.MaximumStack - held.Quantity : 0;
}
