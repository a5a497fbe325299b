namespace QuorvaneNetwork;

/// <summary>An item that is taken by coming near it. What does not fit stays where it lies.</summary>
public class QVEnterItemPicker : QVObjectEnter, IItemPicker
{
    public InventoryItem? Item { get; set; }

    public int Quantity { get; set; } = 1;

    public bool PickableIfInventoryIsFull { get; set; }

    public bool DisableObjectWhenDepleted { get; set; }

    public override bool OnEnterCheck() => base.OnEnterCheck() && !this.IsHeldBack();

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
