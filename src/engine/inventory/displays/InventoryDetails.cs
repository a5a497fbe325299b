/*
 * Takes the item out of Select and InventoryOpens events for one inventory and writes it into
 * labels and an icon. An event without an item means an empty slot: it brings up the defaults or
 * fades the panel out, and a later item fades it back in.
 */
namespace Quorvane.Engine;

/// <summary>Shows the texts and the icon of the item that is selected in one inventory.</summary>
public class InventoryDetails : InventoryListener
{
    /// <summary>
    /// The state the last fade aimed for, so moving between two filled slots starts no new fade.
    /// </summary>
    private bool hidden;

    public string TargetInventoryName { get; set; } = "";

    /// <summary>
    /// Fades the panel's <see cref="UiGroup"/> out over an empty slot, in place of showing the defaults.
    /// </summary>
    public bool HideOnEmptySlot { get; set; }

    public float FadeDelay { get; set; } = 0.2f;

    public Label? Title { get; set; }
    public Label? ShortDescription { get; set; }
    public Label? Description { get; set; }
    public Label? Quantity { get; set; }
    public Image? Icon { get; set; }

    public string DefaultShortDescription { get; set; } = "";
    public string DefaultQuantity { get; set; } = "";
    public Sprite? DefaultIcon { get; set; }

    public virtual void DisplayDetails(InventoryItem? item)
    {
        // With HideOnEmptySlot, an empty slot leaves the old texts in place while the panel fades.
        if (item is not null)
            FillDetailFields(item);
        else if (!HideOnEmptySlot)
            FillDetailFieldsWithDefaults();

        if (HideOnEmptySlot && hidden != item is null)
        {
            hidden = item is null;
            Object.Get<UiGroup>()?.FadeTo(hidden ? 0 : 1, FadeDelay);
        }
    }

    public override void OnInventoryEvent(InventoryEvent notice)
    {
        // The "or" joins the two kinds inside the pattern, so the name must match for both.
        if (notice.TargetInventoryName == TargetInventoryName &&
            notice.Kind is InventoryEventKind.Select or InventoryEventKind.InventoryOpens)
            DisplayDetails(notice.Item);
    }

    protected virtual void FillDetailFields(InventoryItem item)
    {
        Write(item.ItemName, item.ShortDescription, item.Description);
        Quantity?.Text = $"{item.Quantity}";
        Icon?.Sprite = item.Icon;
    }

    protected virtual void FillDetailFieldsWithDefaults()
    {
        Write("", DefaultShortDescription, "");
        Quantity?.Text = DefaultQuantity;
        Icon?.Sprite = DefaultIcon;
    }

    protected void Write(string? title, string? shortDescription, string? description)
    {
        // A label that is not set is skipped.
        Title?.Text = title;
        ShortDescription?.Text = shortDescription;
        Description?.Text = description;
    }
}
