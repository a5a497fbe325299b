/*
 * Fills and shows the popup for the package whose button was clicked on a shop page: its price,
 * its title and a slot for each item. OnHideItemPopup closes it, and is also handed to the layer
 * event when the popup is shown. The refund button depends on the language alone, and is refreshed
 * here and at each page change.
 */
namespace QuorvaneNetwork;

// The popup that lists what a package holds.
public partial class ShopUIController
{
    private const string RefundPolicy = "policy/withdraw_kr.php";

    public SceneObject itempopup = null!;
    public Label itempopupTitleText = null!;
    public Label itempopupPriceText = null!;

    /// <summary>Its children are the slots, one for each kind of item in a package.</summary>
    public SceneObject popupSlotData = null!;

    public SceneObject? popupRefundButton;

    public void OnClickItemRefund() => UrlOpener.Open(OnlineSettings.ServerAddress + RefundPolicy);

    public void OnHideItemPopup()
    {
        QVLayerEvent.OnEraseUI(itempopup);
        itempopup.SetActive(false);
    }

    private static void FillSlot(SceneObject slot, QVPackageItem item)
    {
        var texts = QVTextManager.Instance;
        // Another type gets empty texts, so that three of it would be titled " X 3".
        var (name, description) = item.type switch
        {
            QVPackageItemType.Timemachines => (texts.GetUIText(19), texts.GetUIText(29)),
            QVPackageItemType.Potion => (texts.GetUIText(20), texts.GetUIText(30)),
            _ => ("", ""),
        };
        slot.Child("popupitem_count")?.Get<Label>()?.Text = $"{item.count}";
        slot.Child("popupitem_itemDesc")?.Get<Label>()?.Text = description;
        slot.Child("popupitem_itemName")?.Get<Label>()?.Text = $"{name} X {item.count}";
    }

    private void ShowItemPopup(QVPackageUI package)
    {
        QVLayerEvent.OnShowUI(itempopup, QVLayerManager.LayerType.POPUP, OnHideItemPopup);
        itempopupPriceText.Text = PriceOf(package);
        Write(itempopupTitleText, package.itemNameIndex);
        var items = package.package.items ?? [];
        // For a package of two items, slots 0 and 1 are switched on and later ones off. Items
        // beyond the last slot are not shown.
        foreach (var (index, slot) in popupSlotData.Children.Index())
        {
            slot.SetActive(index < items.Count);
            if (index < items.Count)
                FillSlot(slot, items[index]);
        }

        RefreshRefundButton();
    }

    private void RefreshRefundButton() => popupRefundButton?.SetActive(IsKorean);
}
