namespace QuorvaneNetwork;

/// <summary>Shows the selected item in the player's language, with the icon of its type.</summary>
public partial class QVInventoryDetails : InventoryDetails
{
    /// <summary>The type column of the item text table.</summary>
    public enum itemType { equipment, document, key, map, disposable, phone }

    private const int NothingSelectedText = 52;

    public SceneObject? inventoryDetailIcon;
    public Image? iconImage;

    /// <summary>The icons of a document, a key and a map.</summary>
    public List<Sprite> iconList = [];

    /// <summary>Left empty, texts get the usual font of their language.</summary>
    public Font? defaultFont, japanFont;

    public InventoryItem? curSelectItem { get; private set; }

    public static itemType GetCurrentItemType(string itemID)
    {
        var info = QVTextManager.Instance.GetItemInfo(itemID);
        if (info.itemName == "")
            Log.Error("error item");
        return (itemType)info.itemType;
    }

    /// <summary>The place of the item's type in the icon list, or -1 for a type without an icon.</summary>
    public static int SwitchingItemType(string itemID) =>
        GetCurrentItemType(itemID) is >= itemType.document and <= itemType.map and var type ? (int)type - 1 : -1;

    public override void DisplayDetails(InventoryItem? item)
    {
        base.DisplayDetails(item);
        if (item is null)
            HideIconObject();
        else
            ShowIconObject(item.ItemID);

        pictureHint?.SetActive(CheckPhotoItemType(item) && !IsCompounding);
        curSelectItem = item;
    }

    public void ShowIconObject(string itemID)
    {
        inventoryDetailIcon?.SetActive(true);
        SetIconImage(itemID);
    }

    public void SetIconImage(string itemID)
    {
        if (iconList.ElementAtOrDefault(SwitchingItemType(itemID)) is { } icon)
            iconImage?.Sprite = icon;
        else
            HideIconObject();
    }

    public void HideIconObject()
    {
        ResetIconImage();
        inventoryDetailIcon?.SetActive(false);
    }

    public void ResetIconImage() => iconImage?.Sprite = null;

    public void RefreshFontByLanguage(Label? label) => label.SetFontByLanguage(defaultFont, japanFont);

    protected override void FillDetailFields(InventoryItem item)
    {
        base.FillDetailFields(item);
        if (QVTextManager.Instance.GetItemInfo(item.ItemID) is { itemName: not null } info)
            Write(info.itemName, info.shortDesc, info.Desc);
        foreach (var label in (ReadOnlySpan<Label?>)[Title, ShortDescription, Description])
            RefreshFontByLanguage(label);
    }

    protected override void FillDetailFieldsWithDefaults()
    {
        base.FillDetailFieldsWithDefaults();
        Description?.Text = QVTextManager.Instance.GetUIText(NothingSelectedText);
    }
}
