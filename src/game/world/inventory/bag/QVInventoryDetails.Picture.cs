/*
 * Opens a popup for the selected item when that is a picture item, by a click in the inventory or
 * by the detail button. Both ways end in SetDetailVisiblePanel, which keeps the flag, the layer
 * stack and the popup's object in step and then fills or empties the image. The image in turn
 * decides whether a quest mark is laid over it.
 */
namespace QuorvaneNetwork;

// The popup that shows a picture item large.
public partial class QVInventoryDetails
{
    /// <summary>The quests that have a mark on the floor plan: a resource named "quest" and the id.</summary>
    private static readonly int[] MarkedQuests = [8, 9];

    public SceneObject? DetailPhoto;
    public Image? photoImage;

    /// <summary>Tells the player that the selected item has a picture.</summary>
    public SceneObject? pictureHint;

    private SceneObject? questMark;

    public bool DetailPhotoFlag { get; private set; }

    private static bool IsInteractHeld =>
        QVInputManager.Instance.InteractButton.State.CurrentState == QVInput.ButtonStates.ButtonPressed;

    // A click then chooses a material, and a picture would get in the way.
    private static bool IsCompounding => Find.First<itemCompoundController>()?.IsSelecting == true;

    public static bool CheckPhotoItemType(InventoryItem? item) => item is QVInventoryItem
    {
        ItemClass: ItemClasses.Neutral,
        usableItemDetailType: QVInventoryItem.usableDetailType.map,
    };

    /// <summary>
    /// The click is tested on the event's item, but what opens is curSelectItem, which
    /// DisplayDetails sets.
    /// </summary>
    public override void OnInventoryEvent(InventoryEvent notice)
    {
        base.OnInventoryEvent(notice);
        if (notice.Kind == InventoryEventKind.InventoryCloses)
            SetDetailVisiblePanel(false);
        else if (notice.Kind == InventoryEventKind.Click && CheckPhotoItemType(notice.Item) && !IsInteractHeld &&
            !IsCompounding)
            SetVisibleButton(curSelectItem);
    }

    public void SetVisibleButton(InventoryItem? item)
    {
        if (CheckPhotoItemType(item))
            SetDetailVisiblePanel(true);
    }

    /// <summary>
    /// With any other item selected this passes false, and so closes an open popup.
    /// </summary>
    public void DetailButtonOnClick() => SetDetailVisiblePanel(CheckPhotoItemType(curSelectItem));

    public void DetailButtonOffClick() => SetDetailVisiblePanel(false);

    public void SetDetailVisiblePanel(bool open)
    {
        // Asking for the state it is already in does nothing, so the popup is not put on the layer
        // stack twice.
        if (DetailPhoto is null || open == DetailPhotoFlag)
            return;

        // Set before the layer calls, so that a close request coming back from them returns at
        // once.
        DetailPhotoFlag = open;
        if (open)
            QVLayerEvent.OnShowUI(DetailPhoto, QVLayerManager.LayerType.POPUP, DetailButtonOffClick);
        else
            QVLayerEvent.OnEraseUI(DetailPhoto);
        DetailPhoto.SetActive(open);
        SetImageItemResource(open);
    }

    public void SetImageItemResource(bool open)
    {
        // Closing, or an item of another class, gives null, which empties the image and takes the
        // mark away.
        var item = open ? curSelectItem as QVPhotoItem : null;
        photoImage?.Sprite = item?.GetResourceByLanguage(QVGameDataManager.Instance.GameLanguage);
        SetMapNoti(item is { ShowsQuestMarks: true } && photoImage is { Sprite: not null });
    }

    public void SetMapNoti(bool shown)
    {
        // The old mark goes first, whether or not a new one follows, so two never overlap.
        questMark?.Destroy();
        questMark = shown && photoImage is not null ? MarkOfFirstQuest()?.Create(photoImage.Object) : null;
    }

    /// <summary>
    /// Goes by the order of the quests in play, not of MarkedQuests, and loads only until a prefab
    /// is found: if quest 9 comes first and has one, quest 8 is not looked up.
    /// </summary>
    private static Template? MarkOfFirstQuest() => Find.First<QVQuestManager>()?.GetPlayQuestList().Values
        .Select(quest => quest.PlayData.quest_id)
        .Where(MarkedQuests.Contains)
        .Select(id => QVResourceManager.Instance.GetResourceByName($"quest{id}").prefab)
        .FirstOrDefault(mark => mark is not null);
}
