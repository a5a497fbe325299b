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
        if (record is not { } save)
        {
            Write("txtTitle", null);
            var reason = texts.GetUIText(SaveSlots.Has(id) ? UnreadableText : EmptyText);
            noDataSlot?.Child("text")?.Get<Label>()?.Text = $"{id}. {reason}";
            return;
        }

        // The oldest saves have no time, play time or place: what they lack is left out, never made up. Their room
        // still says where they were made, as the banner names it.
        var isTimed = save.SavedAt is not null;
        var played = TimeSpan.FromMilliseconds(save.UserPlayTime);
        var place = save.LocationID ?? RoomBanner.LocationOf(save.room) ?? -1;
        Write("txtTitle", isTimed ? save.UserSaveTime![YearLength..] : "");
        Write("txtNumber", $"{id}. {texts.GetLoctionText(place)}".TrimEnd());
        Write("txtPlayTIme",
            isTimed ? $@"{texts.GetUIText(PlayTimeText)} {(int)played.TotalHours:00}:{played:mm\:ss}" : "");
    }

    public void OnChangeNoDataSelect() => Object.Require<Button>().Highlight = noDataSlot?.GetInChildren<Image>();

    protected override void OnCreate() => Object.Require<Button>().Clicked.Add(() => PointerUp.Raise(id));

    private void Write(string child, string? text) => Object.Child(child)?.Get<Label>()?.Text = text;
}
