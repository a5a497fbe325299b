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
