namespace QuorvaneNetwork;

/// <summary>
/// Says why a key of the HUD did nothing, when what holds play cannot be seen: a scene of the story that has put the
/// HUD away, or the moment in which the nurse stares at Tavi. It only reads what holds play.
/// </summary>
public class HeldKeySign : Component
{
    public const int SceneHolds = 745;
    public const int StareHolds = 746;

    private static readonly Key[] CardKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    /// <summary>The text that says what keeps the HUD's keys from working now, if it is not on the screen.</summary>
    public static int? Reason(bool cardKey)
    {
        if (QVGameDataManager.Instance.PauseLocks.Contains(typeof(QVAIDecisionMeeting)))
            return StareHolds;

        // The card keys still work while a scene plays; the menu and the drink are on the HUD, which is away.
        bool sceneHolds = !cardKey && Find.First<QVProductionManager>() is { IsRunning: true } &&
            Find.Tagged(Tags.Hide) is null && Focus.Scope is null && QVInventoryInputManager.DialogueOpenCheck();
        return sceneHolds ? SceneHolds : null;
    }

    protected override void OnFrame()
    {
        bool hudKey = Input.Pressed("Options") || Input.Pressed("Drink");
        bool cardKey = Array.Exists(CardKeys, Input.Pressed);
        if ((hudKey || cardKey) && Reason(cardKey: !hudKey) is { } text)
            QVGlobalToastEvent.OnShowToast(QVTextManager.Instance.GetUIText(text));
    }
}
