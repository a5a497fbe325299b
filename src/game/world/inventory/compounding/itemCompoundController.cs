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
        selection.Clear();
        Refresh();
    }

    public void SetCompoundButtonState(compoundButtonState state) => _compoundButtonState = state;

    public void ResfreshCompoundButtonState() =>
        _compoundButtonState = IsSelecting ? compoundButtonState.compound : compoundButtonState.select;

    /// <summary>The id of what the selection makes, or "".</summary>
    public string findResultItem() =>
        Find.First<ItemCompoundManager>()?.FindResult(selection.ConvertAll(item => item.ItemID)) ?? "";

    protected override void OnFirstFrame()
    {
        compoundSound.SetSound();
        Refresh();
    }

    private void CompoundSelection()
    {
        // The result is looked up first: without it the materials would be gone for nothing.
        if (findResultItem() is not { Length: > 0 } id || QVInventoryItem.Load(id) is not { } result ||
            Bag is not { } bag)
            return;

        useCompoundMaterials(bag);
        bag.SortMainInventoryItem();
        AddinvenResultItem(bag, result);
        compoundSound.PlaySound();
    }

    private void useCompoundMaterials(QVInventory bag)
    {
        foreach (var material in selection.Where(item => item.ItemClass != ItemClasses.Weapon))
            bag.UseItem(material.ItemID);
    }

    private static void AddinvenResultItem(QVInventory bag, InventoryItem result)
    {
        if (result.ItemClass == ItemClasses.Weapon)
            InventoryEvent.Pick(result, result.Quantity);
        else
            bag.AddItem(result, result.Quantity);
        (result as QVEquipmentItem)?.Announce();
        Find.First<QVInventoryInputManager>()?.SelectFirstSlot();
    }
}
