namespace QuorvaneNetwork;

/// <summary>
/// Says why a control of the HUD did nothing, when what holds play cannot be seen: a scene of the story that has put
/// the HUD away, or the moment in which the nurse stares at Tavi. It only reads what holds play. The menu and drink
/// buttons ask it themselves; it hears their keys while the HUD is away, and the card keys.
/// </summary>
public class HeldKeySign : Component
{
    public const int SceneHolds = 745;
    public const int StareHolds = 746;

    private static readonly Key[] CardKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    private static bool HudIsAway => Find.Tagged(Tags.Hide) is null;

    private static bool Stares => QVGameDataManager.Instance.PauseLocks.Contains(typeof(QVAIDecisionMeeting));

    /// <summary>Tells the player what holds play, if it is not on the screen.</summary>
    public static void Tell()
    {
        if (Reason() is { } text)
            QVGlobalToastEvent.OnShowToast(QVTextManager.Instance.GetUIText(text));
    }

    /// <summary>The text that says what holds play, if it is not on the screen.</summary>
    public static int? Reason()
    {
        if (Stares)
            return StareHolds;

        bool sceneHolds = HudIsAway && Focus.Scope is null && QVInventoryInputManager.DialogueOpenCheck() &&
            Find.First<QVProductionManager>() is { IsRunning: true };
        return sceneHolds ? SceneHolds : null;
    }

    protected override void OnFrame()
    {
        // The card keys still work while a scene plays, but not while she stares.
        if ((HudIsAway && (Input.Pressed("Options") || Input.Pressed("Drink"))) ||
            (Stares && Array.Exists(CardKeys, Input.Pressed)))
            Tell();
    }
}
