namespace QuorvaneNetwork;

/// <summary>
/// Opens and closes the bag, works the card keys from the keyboard, and lets the tutorial follow both.
/// </summary>
public class QVInventoryInputManager : InventoryInputManager, IInventoryPanel
{
    public Key quickslot1key = Key.Digit1, quickslot2key = Key.Digit2, quickslot3key = Key.Digit3;
    public QVSoundData openSound, closeSound;

    private Action? inventoryButtonCallback;
    private Action? inventoryCardKeyCallback;

    /// <summary>While set, the player can neither open nor close the bag.</summary>
    [Transient]
    public bool InventoryOpenForceFlag { get; set; }

    public Sprite? FirstCardKeyIcon
    {
        get
        {
            var cards = Find.First<QVUnitInventory>()?.WeaponInventory;
            if (cards is { Content.Count: 0 })
                Log.Error("cardkey count null");
            return cards?.ItemAt(0)?.Icon;
        }
    }

    private static eGameState GameState => QVGameDataManager.Instance.GetCurGameState();

    /// <summary>True when the scene can show dialogues and shows none.</summary>
    public static bool DialogueOpenCheck() => Find.Tagged(Tags.Dialogue)?.Get<DialogueManager>() is { CurState: null };

    public static bool isGameOverState() => GameState == eGameState.GameOver;

    public static bool isTutorialORPauseCheck() => GameState is eGameState.Pause or eGameState.Tutorial;

    public static bool CheckEquipmentItemGet(int index) =>
        Find.First<QVEquipmentDisplayController>()?.GetSplashPanelCheck(index) == true;

    /// <summary>No room forbids a card, so there is no dialogue to say so either.</summary>
    public static bool FindRoomManagerConstraint(int index) => false;

    public static int GetConstraintDialougeidx(int index) => -1;

    public bool GetInventoryState() => IsOpen;

    public override void ToggleInventory()
    {
        if (InventoryOpenForceFlag)
            return;

        if (IsOpen)
        {
            CloseInventory();
        }
        else if (DialogueOpenCheck())
        {
            OpenInventory();
            ResetInvenCompoundUI();
            inventoryButtonCallback?.Invoke();
        }
    }

    public override void OpenInventory()
    {
        if (IsOpen || !DialogueOpenCheck() || isGameOverState())
            return;

        MainInventorySort();
        base.OpenInventory();
        QVLayerEvent.OnShowUI(Object, QVLayerManager.LayerType.UI);
        openSound.PlaySound();
    }

    public override void CloseInventory()
    {
        if (IsOpen)
            closeSound.PlaySound();
        base.CloseInventory();
        QVLayerEvent.OnHideUI(Object);
    }

    /// <summary>Clicks a card-key slot. While play is held, the first slot's key only tells the tutorial.</summary>
    public void FindItemSlotAndTrigger(int index)
    {
        if (isTutorialORPauseCheck())
        {
            if (index == 0)
                inventoryCardKeyCallback?.Invoke();
        }
        else if (DialogueOpenCheck() && Find.First<QVEquipmentDisplayController>()?.TargetInventory is { } cards &&
                 cards.ItemAt(index) is { } card)
        {
            new InventoryEvent(InventoryEventKind.Click, cards.Name, card, 0, index).Raise();
            ItemGetEvent.OpenEquipPanel();
            ItemGetEvent.CloseEquipPanel();
        }
    }

    /// <summary>Adds something to do each time the player opens the bag.</summary>
    public void AddinventoryButtonCallback(Action callback) => inventoryButtonCallback += callback;

    public void RemoveinventoryButtonCallback(Action callback) => inventoryButtonCallback -= callback;

    public void ClearinventoryButtonCallback() => inventoryButtonCallback = null;

    /// <summary>Adds something to do when the first card's key is pressed while play is held.</summary>
    public void AddinventoryCardKeyCallback(Action callback) => inventoryCardKeyCallback += callback;

    public void RemoveinventoryCardKeyCallback(Action callback) => inventoryCardKeyCallback -= callback;

    public void ClearinventoryCardKeyCallback() => inventoryCardKeyCallback = null;

    public void MainInventorySort() => Find.First<QVUnitInventory>()?.MainInventory?.SortDescendOrderInventory();

    public void ResetInvenCompoundUI() => Object.Get<itemCompoundController>()?.ResetInvenCompoundUI();

    public void initMarkerFocus() => SelectFirstSlot();

    public void initAddExceptListUI() => QVLayerEvent.OnAddExceptListUI(Object);

    protected override void HandleInventoryInput()
    {
        if (Input.Pressed(ToggleButton) && (inventoryButtonCallback is not null || !IsCovered()))
            ToggleInventory();

        // The digits belong to the number pad while it is open.
        if (GameState == eGameState.Puzzle)
            return;

        ReadOnlySpan<Key> keys = [quickslot1key, quickslot2key, quickslot3key];
        for (int index = 0; index < keys.Length; index++)
        {
            if (Input.Pressed(keys[index]))
                FindItemSlotAndTrigger(index);
        }
    }

    protected override void OnFirstFrame()
    {
        openSound.SetSound();
        closeSound.SetSound();
        initMarkerFocus();
        initAddExceptListUI();
    }

    /// <summary>
    /// Whatever keeps the pointer from the bag's button keeps its key from it too: a save, a fade, a question.
    /// </summary>
    private bool IsCovered() =>
        Focus.Scope?.Object.IsWithin(Object) == false ||
        QVLayerManager.Instance.Stack.Any(entry => !entry.currentUI.IsWithin(Object));
}
