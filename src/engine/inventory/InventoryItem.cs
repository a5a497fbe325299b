namespace Quorvane.Engine;

public enum ItemClasses { Neutral, Armour, Weapon }

/// <summary>
/// Something that can be carried. The asset is shared; each slot holds a copy with a quantity of its own.
/// </summary>
public class InventoryItem : DataAsset
{
    public string ItemID => AssetName;

    /// <summary>The name of the inventory that it goes into when picked.</summary>
    public string TargetInventoryName { get; set; } = "";

    public ItemClasses ItemClass { get; set; }
    public bool Usable { get; set; }
    public bool Equippable { get; set; }
    public int Quantity { get; set; } = 1;

    /// <summary>How many share a slot.</summary>
    public int MaximumStack { get; set; } = 1;

    public string ItemName { get; set; } = "";
    public string ShortDescription { get; set; } = "";
    public string Description { get; set; } = "";
    public Sprite? Icon { get; set; }

    public InventoryItem Copy() => (InventoryItem)MemberwiseClone();

    // What the item itself does at each step of its life. False refuses the step.
    public virtual bool Pick() => true;

    public virtual bool Use() => true;

    public virtual bool Equip() => true;

    public virtual bool UnEquip() => true;
}
