using Quorvane.Harness;

namespace Quorvane.Playtest;

// Works the bag and the number pad as a player does. A step that names no device goes by the control mode.
public sealed partial class TestRun
{
    private const float PanelSeconds = 0.2f;

    private static Device OwnDevice => QVInputManager.Instance.IsMobile ? Device.Pointer : Device.Keyboard;

    private QVInventoryInputManager BagPanel =>
        Find.First<QVInventoryInputManager>() ?? throw Failure("There is no bag.");

    /// <summary>Whether Tavi carries the item, in the bag or among the card keys.</summary>
    public bool Has(string itemID) => Find.All<QVInventory>().Exists(inventory => inventory.Contains(itemID));

    /// <summary>Presses a control with one device alone.</summary>
    public TestRun Work(Device device, SceneObject control) =>
        device == Device.Pointer ? this.Click(control) : this.Choose(control, pad: device == Device.Pad);

    public TestRun OpenBag(Device? device = null)
    {
        if ((device ??= OwnDevice) == Device.Pointer)
            this.Click("InventoryButton");
        else
            this.Press(device == Device.Pad ? Key.PadY : Key.Tab);
        Pass(PanelSeconds);
        return this;
    }

    public TestRun CloseBag() => ClosePanel(BagPanel.Container!.Object);

    /// <summary>Takes a card key in hand, unless it is there already.</summary>
    public TestRun Equip(string cardID)
    {
        var (cards, slot) = (Find.First<QVEquipmentDisplayController>()!, SlotOf(cardID));
        if (cards.GetItemActivated(slot.Index))
            return this;

        if (OwnDevice == Device.Pointer)
            OpenBag().Click(slot.Object).CloseBag();
        else
            this.Press(Key.Digit1 + slot.Index);
        return cards.GetItemActivated(slot.Index) ? this : throw Failure($"Tavi did not take '{cardID}' in hand.");
    }

    /// <summary>Opens the bag, compounds the items and closes it again.</summary>
    public TestRun Compound(params string[] itemIDs) =>
        OpenBag().Compound(OwnDevice, itemIDs.Select(id => SlotOf(id).Object)).CloseBag();

    /// <summary>Compounds what lies in some slots of the open bag.</summary>
    public TestRun Compound(Device device, IEnumerable<SceneObject> slots)
    {
        var button = this.Widget("CompoundButton");
        Work(device, button);
        foreach (var slot in slots)
            Work(device, slot);
        return Work(device, button);
    }

    /// <summary>Submits a code on the open pad. Returns when the pad has closed, or takes keys again.</summary>
    public TestRun EnterCode(int code)
    {
        var pad = Find.First<DoorLockController>()!;
        Pass(PanelSeconds);
        foreach (var key in $"{code}".Select(digit => $"{digit}").Append("OK"))
            Work(OwnDevice, this.Widget($"Keys/{key}"));
        Until(() => pad.isComplete ? !pad.isOpen : !pad.isWrongAnimPlayCheck());
        // The lock takes a moment to give way.
        Pass(0.5f);
        return this;
    }

    public TestRun LeavePad() => ClosePanel(this.Widget("DoorLock"));

    private TestRun ClosePanel(SceneObject window)
    {
        if (OwnDevice == Device.Pointer)
            this.Click(window.Child("frame/close")!);
        else
            this.Press(Key.Escape);
        Pass(PanelSeconds);
        return this;
    }

    private InventorySlot SlotOf(string itemID) =>
        Find.All<InventorySlot>().Find(slot => slot.Item?.ItemID == itemID)
        ?? throw Failure($"Tavi has no '{itemID}'.");
}
