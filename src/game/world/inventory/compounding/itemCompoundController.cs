namespace QuorvaneNetwork;

/// <summary>
/// Compounding in the bag: one press of the button starts a selection, clicks on items fill it, and the next press
/// turns the materials of a recipe into its result.
/// </summary>
public partial class itemCompoundController : Component
{
    public enum compoundButtonState { none, select, compound }

    public compoundButtonState _compoundButtonState;
    public QVSoundData compoundSound;

    private readonly List<InventoryItem> selection = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<InventoryItem> Selection => selection;

    public bool IsSelecting => _compoundButtonState != compoundButtonState.none;

    private static QVInventory? Bag => QVUnitInventory.OfPlayer?.MainInventory;

    public void CheckSelectedSlot(InventoryItem? item)
    {
        if (!IsSelecting || item is null || selection.Contains(item))
            return;

        if (selection.Count == Compound.maxMaterialCount)
            selection.RemoveAt(0);
        selection.Add(item);
        Refresh();
    }

    public void compoundButtonClick()
    {
        ResfreshCompoundButtonState();
        if (_compoundButtonState == compoundButtonState.compound)
        {
            if (selection.Count > 1)
                CompoundSelection();
            _compoundButtonState = compoundButtonState.none;
        }

        ResetInvenCompoundUI();
    }

    /// <summary>Empties the selection. One that was under way goes on.</summary>
    public void ResetInvenCompoundUI()
    {
        DestroyAllData();
        Refresh();
    }

    public void DestroyAllData() => selection.Clear();

    public void SetCompoundButtonState(compoundButtonState state) => _compoundButtonState = state;

    public void ResfreshCompoundButtonState() =>
        _compoundButtonState = IsSelecting ? compoundButtonState.compound : compoundButtonState.select;

    /// <summary>The id of what the selection makes, or "".</summary>
    public string findResultItem() =>
        Find.First<ItemCompoundManager>()?.FindResult(selection.ConvertAll(item => item.ItemID)) ?? "";

    /// <summary>Uses one of each selected item. Whether that uses it up is the item's own affair.</summary>
    public bool useCompoundMaterials()
    {
        selection.ForEach(material => inventoryUseitem(material.ItemID));
        return selection.Count > 0;
    }

    /// <summary>A card key among the materials counts as used, and stays.</summary>
    public bool inventoryUseitem(string itemID) =>
        selection.Exists(item => item.ItemID == itemID && item.ItemClass == ItemClasses.Weapon) ||
        selection.Count > 0 && Bag?.UseItem(itemID) == true;

    public void SortMainInventoryItem() => Bag?.SortMainInventoryItem();

    public void AddinvenResultItem(string itemID)
    {
        if (QVInventoryItem.Load(itemID) is not { } result || Bag is not { } bag)
            return;

        if (result.ItemClass == ItemClasses.Weapon)
            InventoryEvent.Pick(result, result.Quantity);
        else
            bag.AddItem(result, result.Quantity);

        (result as QVEquipmentItem)?.Announce();
        resetMarkerFocus();
    }

    public void resetMarkerFocus() => Find.First<QVInventoryInputManager>()?.initMarkerFocus();

    protected override void OnFirstFrame()
    {
        compoundSound.SetSound();
        Refresh();
    }

    private void CompoundSelection()
    {
        // The result is looked up first: without it the materials would be gone for nothing.
        if (findResultItem() is not { Length: > 0 } id || QVInventoryItem.Load(id) is null || !useCompoundMaterials())
            return;

        SortMainInventoryItem();
        AddinvenResultItem(id);
        compoundSound.PlaySound();
    }
}
