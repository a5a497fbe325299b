namespace QuorvaneNetwork;

/// <summary>An item that is taken by using it. Its step's dialogue comes first, then the use, then the pick.</summary>
public class QVInteractItemPicker : QVObjectBase, IItemPicker
{
    /// <summary>Shown while the item is in the player's view.</summary>
    public SceneObject? EffectObject;

    public InventoryItem? Item { get; set; }

    public int Quantity { get; set; } = 1;

    public bool PickableIfInventoryIsFull { get; set; }

    public bool DisableObjectWhenDepleted { get; set; }

    public override bool InteractionConnect() => base.InteractionConnect() && ConnectDialogueAndEvent();

    // A quest that heard of the use might hide an item that is still lying there.
    public override bool InteractionCheck() => base.InteractionCheck() && !this.IsHeldBack();

    public override bool OnEvent()
    {
        base.OnEvent();
        if (Item is not null)
            Pick(Item.TargetInventoryName);
        return Item is not null;
    }

    public virtual void Pick(string targetInventoryName) => this.PickInto(targetInventoryName);

    public virtual void PickSuccess() => this.AnnouncePick();

    public override void ShowEffectUI() => EffectObject.Alive()?.SetActive(true);

    public override void HideEffectUI() => EffectObject.Alive()?.SetActive(false);
}
