namespace Quorvane.Engine;

/// <summary>Gives its item when asked, and to a collector who steps into its trigger.</summary>
public class ItemPicker : Component, IItemPicker
{
    public InventoryItem? Item { get; set; }
    public int Quantity { get; set; } = 1;
    public bool PickableIfInventoryIsFull { get; set; }
    public bool DisableObjectWhenDepleted { get; set; }
    public string CollectorTag { get; set; } = "";

    public void Pick() => this.PickInto(Item?.TargetInventoryName);

    public virtual void PickSuccess() { }

    protected override void OnTriggerEnter(Collider other)
    {
        if (CollectorTag != "" && other.Object.HasTag(CollectorTag))
            Pick();
    }
}
