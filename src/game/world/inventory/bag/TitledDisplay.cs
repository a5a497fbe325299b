namespace QuorvaneNetwork;

/// <summary>
/// What the bag's two displays share: a title that follows the language, and name labels for their slots.
/// </summary>
public abstract class TitledDisplay : InventoryDisplay, EventListener<QVLanguageEvent>
{
    public Label? Titletext;

    // The look of a name label.
    public Font? font;
    public float fontSize = 14;
    public Vector2 textPosY;
    public Vector2 textSize = new(96, 20);

    /// <summary>The title's row in the UI table.</summary>
    protected abstract int TitleText { get; }

    protected static bool IsBagOpen => Find.First<QVInventoryInputManager>()?.GetInventoryState() == true;

    public virtual void OnEvent(QVLanguageEvent change)
    {
        if (change.Event == QVLanguageEvent.QVLanguageEnum.Refresh)
            DisplayTitleByLanguage();
    }

    public void DisplayTitleByLanguage()
    {
        Titletext?.Text = QVTextManager.Instance.GetUIText(TitleText);
        Redraw();
    }

    /// <summary>Writes an item's name on a slot.</summary>
    public void MakeItemText(InventoryItem item, int index)
    {
        var label = Icons.AddCaption(Slots[index].Object, font, fontSize, textSize);
        label.Object.LocalPosition = textPosY;
        label.Text = QVTextManager.Instance.GetItemInfo(item.ItemID).itemName ?? item.ItemName;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.EventStartListening();
        DisplayTitleByLanguage();
    }

    protected override void OnDestroy() => this.EventStopListening();
}
