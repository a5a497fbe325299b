namespace Quorvane.Engine;

/// <summary>
/// Opens and closes the panel that shows an inventory. Closed, the panel stays active but cannot be seen or used.
/// </summary>
public class InventoryInputManager : InventoryListener
{
    private const float FadeSeconds = 0.1f;
    private const float OverlayAlpha = 0.85f;

    public UiGroup? Container { get; set; }

    /// <summary>Dims the game behind the panel.</summary>
    public UiGroup? Overlay { get; set; }

    public InventoryDisplay? Display { get; set; }

    /// <summary>A button of the project.</summary>
    public string ToggleButton { get; set; } = "";

    /// <summary>Raised with "inventoryOpens" and "inventoryCloses".</summary>
    public Signal<string> Announced { get; } = new();

    public bool IsOpen { get; private set; }

    public virtual void ToggleInventory()
    {
        if (IsOpen)
            CloseInventory();
        else
            OpenInventory();
    }

    public virtual void OpenInventory()
    {
        TakeInput(true);
        SelectFirstSlot();
        Display?.Object.GetInChildren<ScrollView>()?.Position = 1;
        Announced.Raise("inventoryOpens");
        Show(true);
    }

    public virtual void CloseInventory()
    {
        TakeInput(false);
        if (Display is not null)
            new InventoryEvent(InventoryEventKind.InventoryCloses, Display.TargetInventoryName).Raise();
        Announced.Raise("inventoryCloses");
        Show(false);
    }

    /// <summary>Has the display and the details start from the first slot, as they do when the panel opens.</summary>
    public void SelectFirstSlot()
    {
        if (Display?.TargetInventory is { } inventory)
            new InventoryEvent(InventoryEventKind.InventoryOpens, inventory.Name, inventory.ItemAt(0)).Raise();
    }

    public override void OnInventoryEvent(InventoryEvent notice)
    {
        if (notice.Kind == InventoryEventKind.InventoryCloseRequest)
            CloseInventory();
    }

    protected virtual void HandleInventoryInput()
    {
        if (Input.Pressed(ToggleButton))
            ToggleInventory();
    }

    protected override void OnCreate()
    {
        TakeInput(false);
        Container?.Alpha = 0;
        Overlay?.Alpha = 0;
    }

    protected override void OnFrame() => HandleInventoryInput();

    private void TakeInput(bool takes)
    {
        if (Object.Get<UiGroup>() is { } group)
            (group.BlocksPointer, group.Interactable) = (takes, takes);
    }

    private void Show(bool open)
    {
        IsOpen = open;
        Container?.FadeTo(open ? 1 : 0, FadeSeconds);
        Overlay?.FadeTo(open ? OverlayAlpha : 0, FadeSeconds);
    }
}
