namespace QuorvaneNetwork;

/// <summary>The button of one slot: where and when it was saved, and how long the game had been played.</summary>
public class UISaveItem : Component
{
    private const int EmptyText = 25;
    private const int PlayTimeText = 250;
    private const int UnreadableText = 251;
    private const int YearLength = 5;

    public int id = -1;

    /// <summary>Covers a slot that has nothing to show, and says why.</summary>
    public SceneObject? noDataSlot;

    public int ID => id;

    /// <summary>Raised with the slot's number when it is chosen.</summary>
    public Signal<int> PointerUp { get; } = new();

    public void RefreshUI()
    {
        var texts = QVTextManager.Instance;
        var record = SaveSlots.ReadLoadable(id);
        noDataSlot?.SetActive(record is null);
        Write("txtTitle", record?.UserSaveTime![YearLength..]);
        if (record is not { } save)
        {
            var reason = texts.GetUIText(SaveSlots.Has(id) ? UnreadableText : EmptyText);
            noDataSlot?.Child("text")?.Get<Label>()?.Text = $"{id}. {reason}";
            return;
        }

        var played = TimeSpan.FromSeconds(Math.Clamp(save.UserPlayTime / 1000, 0, int.MaxValue));
        Write("txtNumber", $"{id}. {texts.GetLoctionText(save.LocationID!.Value)}");
        Write("txtPlayTIme", $@"{texts.GetUIText(PlayTimeText)} {(int)played.TotalHours:00}:{played:mm\:ss}");
    }

    public void OnChangeNoDataSelect() => Object.Require<Button>().Highlight = noDataSlot?.GetInChildren<Image>();

    protected override void OnCreate() => Object.Require<Button>().Clicked.Add(() => PointerUp.Raise(id));

    private void Write(string child, string? text) => Object.Child(child)?.Get<Label>()?.Text = text;
}
