/*
 * Listens while enabled and finds the inventories among its children by type at each call, so it
 * keeps no references to them. A pick leads to a move within the card inventory;
 * CopyToMainInventory is a separate call.
 */
namespace QuorvaneNetwork;

/// <summary>The parent of both inventories. It moves each card key that is picked into that card's own slot.</summary>
public class QVInvetoryEventController : Component, EventListener<ItemGetEvent>
{
    public void OnEvent(ItemGetEvent news)
    {
        if (news.Event == ItemGetEvent.ItemGetEventEnum.GetItem)
            SetItemIndex(news.itemID, news.Index);
    }

    public void SetItemIndex(string itemID, int index)
    {
        // Without a card inventory, or a slot that holds the item, nothing moves.
        if (Inventories(Inventory.InventoryType.Equipment) is [var cards, ..] &&
            cards.SlotsHolding(itemID) is [var from, ..])
            cards.MoveItem(from, index);
    }

    public void CopyToMainInventory(string itemID)
    {
        // The type test also passes over empty slots. The card stays where it is; the bag gets it
        // added.
        var card = Inventories(Inventory.InventoryType.Equipment).LastOrDefault()?.Content
            .FirstOrDefault(item => item is QVEquipmentItem && item.ItemID == itemID);
        if (card is not null)
            Inventories(Inventory.InventoryType.Main).LastOrDefault()?.AddItem(card, card.Quantity);
    }

    protected override void OnEnable() => this.EventStartListening();

    protected override void OnDisable() => this.EventStopListening();

    private List<QVInventory> Inventories(Inventory.InventoryType type) =>
        Object.GetAllInChildren<QVInventory>().FindAll(inventory => inventory.Type == type);
}
