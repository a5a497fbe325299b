namespace QuorvaneNetwork;

// What lies over the slots: a cover until the card is found, and a marker while it is in hand.
public partial class QVEquipmentDisplayController
{
    public Sprite? QuestionIcon;

    /// <summary>The marker of each slot.</summary>
    public List<Sprite> SlotFrontRes = [];

    public Vector2 rectImageSize;
    public Font? equipfont;
    public float equipfontSize = 16;
    public Vector2 equiptextSize;

    /// <summary>The marker's caption in Korean.</summary>
    public string equipComment = "";

    private readonly List<SceneObject> splashList = [];

    private string Caption => QVGameDataManager.Instance.GameLanguage == QVLanguage.kor ? equipComment : "EQUIP";

    public void SetInvisibleEquip(int index) => splashList.ElementAtOrDefault(index)?.SetActive(false);

    /// <summary>Whether the slot's cover is off, which it is once its card has been picked.</summary>
    public bool GetSplashPanelCheck(int index) => splashList.ElementAtOrDefault(index) is { Active: false };

    /// <summary>Shows the marker on the slot whose card is in hand, and on no other.</summary>
    public void MakeActivatePanel()
    {
        foreach (var slot in Slots)
        {
            var marker = slot.Object.Child("panel") ?? MakeIconBackPanel(slot);
            marker.GetInChildren<Label>()?.Text = Caption;
            marker.SetActive(GetItemActivated(slot.Index));
        }
    }

    private void SetDefaultSplashImage()
    {
        foreach (var slot in Slots)
            MakeSplashImage(slot.Index);
    }

    private void MakeSplashImage(int index)
    {
        if (Object.Child("InventorySplash") is not { } covers)
            return;

        var cover = Icons.Add(covers, $"{index}", QuestionIcon, IconSize);
        cover.Rect.Centre = Slots[index].Rect.Centre;
        splashList.Add(cover.Object);
    }

    private SceneObject MakeIconBackPanel(InventorySlot slot)
    {
        var marker = Icons.Add(slot.Object, "panel", SlotFrontRes.ElementAtOrDefault(slot.Index), rectImageSize);
        if (marker.Sprite is not null)
            Icons.AddCaption(marker.Object, equipfont, equipfontSize, equiptextSize).Bold = true;
        return marker.Object;
    }
}
