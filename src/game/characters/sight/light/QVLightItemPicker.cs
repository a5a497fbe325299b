namespace QuorvaneNetwork;

/// <summary>
/// An item that lies in the dark, and is taken under the torch. What does not fit stays where it lies.
/// </summary>
public class QVLightItemPicker : QVObjectLight, IItemPicker
{
    public InventoryItem? Item { get; set; }
    public int Quantity { get; set; } = 1;
    public bool PickableIfInventoryIsFull { get; set; }
    public bool DisableObjectWhenDepleted { get; set; }

    public override bool InteractionCheck() => base.InteractionCheck() && !this.IsHeldBack();

    public override bool InteractionConnect()
    {
        if (!base.InteractionConnect())
            return false;

        instance!.InteractionEndDelegateObject += OnEvent;
        return true;
    }

    public override bool OnEvent()
    {
        base.OnEvent();
        if (Item is not null)
            Pick(Item.TargetInventoryName);
        return Item is not null;
    }

    public virtual void Pick(string targetInventoryName) => this.PickOrReturn(targetInventoryName);

    public virtual void PickSuccess() => this.AnnouncePick();
}
