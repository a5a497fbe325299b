namespace QuorvaneNetwork;

/// <summary>
/// The card-key slots. A click takes that card in hand, or puts it away; locks, saves and the HUD ask here which one is
/// in hand.
/// </summary>
public partial class QVEquipmentDisplayController : TitledDisplay
{
    /// <summary>The HUD's icon. Left empty, it is looked for in the scene.</summary>
    public CardKeyController? cardkeyUI;

    public QVSoundData equipSound;

    /// <summary>For each slot, whether its card is the one in hand.</summary>
    [Transient]
    public List<bool> SlotActivateList { get; set; } = [];

    protected override int TitleText => 17;

    public void MakeActivateList() => SlotActivateList = [.. Slots.Select(_ => false)];

    public bool GetItemActivated(int index) => SlotActivateList.ElementAtOrDefault(index);

    /// <summary>Turns one slot on or off, and every other off.</summary>
    public void SetItemActivate(int index)
    {
        SlotActivateList = [.. SlotActivateList.Select((active, each) => each == index && !active)];
        MakeActivatePanel();
    }

    /// <summary>Shows the card on the HUD if it is in hand, and otherwise nothing.</summary>
    public void SetMainUIDisplay(QVEquipmentItem card)
    {
        // The HUD is put away during dialogues and productions.
        cardkeyUI ??= Find.First<CardKeyController>(includeInactive: true);
        cardkeyUI?.RefreshEquipmentIcon(GetItemActivated(card.equipmentIdx) ? card.Icon : null);
    }

    public override void UpdateSlot(int index)
    {
        base.UpdateSlot(index);
        // A card that the story hands over arrives without a pick.
        if (TargetInventory?.ItemAt(index) is QVEquipmentItem card)
            SetInvisibleEquip(card.equipmentIdx);
    }

    public override void OnEvent(QVLanguageEvent change)
    {
        base.OnEvent(change);
        MakeActivatePanel();
    }

    public override void OnInventoryEvent(InventoryEvent notice)
    {
        base.OnInventoryEvent(notice);
        if (notice.Kind == InventoryEventKind.Select && notice.TargetInventoryName == TargetInventoryName && IsBagOpen)
            Find.First<QVInventoryDetails>()?.DisplayDetails(notice.Item);

        if (notice is { Kind: InventoryEventKind.Click, Item: QVEquipmentItem card } &&
            GetSplashPanelCheck(card.equipmentIdx))
        {
            SetItemActivate(card.equipmentIdx);
            SetMainUIDisplay(card);
            equipSound.PlaySound();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MakeActivateList();
        SetDefaultSplashImage();
    }

    protected override void OnFirstFrame() => equipSound.SetSound();
}
