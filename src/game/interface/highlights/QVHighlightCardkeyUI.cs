/*
 * Adds a practice picture to the lesson that DesktopTutorial opens and closes. OnShown lends
 * Toggle to the bag as its card-key callback and OnHidden takes it back. In between, each call
 * flips cardkeyEquipState, and RefreshIcon draws the picture from that flag.
 */
namespace QuorvaneNetwork;

/// <summary>Teaches the card key's own key, which takes a picture of the card out and puts it away.</summary>
public class QVHighlightCardkeyUI : DesktopTutorial, EventListener<QVLanguageEvent>
{
    private const int HowToEquipText = 54;
    private const int CloseText = 45;

    public SceneObject HighLightEquipPanel = null!;
    public SceneObject HighLightCardKeyUI = null!;
    public Image CardKeyIcon = null!;
    public Button CloseBtn = null!;
    public Label equipmentText = null!, closeButtonText = null!;

    /// <summary>The card that is shown: the player's first, if there is one.</summary>
    public Sprite? tempCardkey;

    private bool cardkeyEquipState;

    protected override QVHighlightUIEvent.QVHighlightUIEventEnum Kind =>
        QVHighlightUIEvent.QVHighlightUIEventEnum.OnShowInvenCardKey_PC;

    protected override SceneObject Overlay => HighLightEquipPanel;
    protected override Button CloseButton => CloseBtn;

    /// <summary>
    /// Runs whether or not the lesson is open; OnShown writes the texts again in any case.
    /// </summary>
    public virtual void OnEvent(QVLanguageEvent change) => WriteTexts();

    public void OnToggleCardKeyIcon() => cardkeyEquipState = !cardkeyEquipState;

    protected override void OnCreate()
    {
        // The base call subscribes to the highlight requests; without it the lesson would hear
        // language changes but never open.
        base.OnCreate();
        this.EventStartListening<QVLanguageEvent>();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        this.EventStopListening<QVLanguageEvent>();
    }

    protected override void OnShown()
    {
        HighLightCardKeyUI.SetActive(true);
        WriteTexts();
        var bag = Find.First<IInventoryPanel>();
        bag?.AddinventoryCardKeyCallback(Toggle);
        // With a card in the bag the picture starts as taken out, so the first call of Toggle puts
        // it away and the second brings it back.
        if (bag?.FirstCardKeyIcon is { } icon)
        {
            (tempCardkey, cardkeyEquipState) = (icon, true);
            RefreshIcon();
        }
    }

    protected override void OnHidden()
    {
        HighLightCardKeyUI.SetActive(false);
        // Without this the bag would keep calling Toggle after the lesson has closed.
        Find.First<IInventoryPanel>()?.ClearinventoryCardKeyCallback();
    }

    private void Toggle()
    {
        OnToggleCardKeyIcon();
        RefreshIcon();
    }

    /// <summary>
    /// Put away, the image loses its sprite and turns transparent as well; taken out, it needs both
    /// set again, which is why they change as a pair.
    /// </summary>
    private void RefreshIcon() =>
        (CardKeyIcon.Sprite, CardKeyIcon.Color) = cardkeyEquipState ? (tempCardkey, Color.White) : (null, Color.Clear);

    private void WriteTexts()
    {
        equipmentText.Text = QVTextManager.Instance.GetUIText(HowToEquipText);
        closeButtonText.Text = QVTextManager.Instance.GetUIText(CloseText);
    }
}
