/*
 * Builds a game scene from templates and inline YAML and runs it until play, so that a test starts
 * from a scene ready for input. Open also writes bare menu and credit scenes as targets for scene
 * changes, and Layers and ShownTexts read the interface back as plain strings. Bystander is a
 * component that answers the back key and bag interfaces, recording calls and keeping its own
 * layer up to date.
 */
namespace QuorvaneNetwork.Tests;

/// <summary>
/// A game scene that holds the real interface templates and little else, with bare scenes to leave it for.
/// </summary>
public static class InterfaceRun
{
    public static readonly TheoryData<QVLanguage> Languages = [.. Enum.GetValues<QVLanguage>()];

    /// <summary>
    /// The widgets text is spliced into a YAML flow list after the warp fade, so it must be flow
    /// items parted by commas. When it is empty a trailing comma is left, which YAML allows.
    /// </summary>
    public static TestRun Open(string widgets = "", string room = "Room 2F", QVLanguage language = QVLanguage.eng)
    {
        var run = new TestRun(new()
        {
            Assemblies = [typeof(InterfaceRun).Assembly],
            Files =
            {
                ["scenes/MenuScene.yaml"] = "objects: [{name: Title, Canvas: {}}]",
                ["scenes/CreditScene.yaml"] = "objects: [{name: Credits}]",
                ["scenes/GameScene.yaml"] = $$"""
                    objects:
                      - template: sound/effects
                      - template: ui/services
                      - template: ui/toast
                      - template: game/fade
                      - template: game/highlights
                      - template: game/input
                      - {name: UI, tag: UI, Canvas: {}, objects: [{template: game/warp_fade}, {{widgets}}]}
                      - {name: Maps, RoomManager: {startRoomName: {{room}}, currentRoomName: {{room}} } }
                      - {name: Game, Game: {} }
                    """,
            },
        });
        // Set before the scene opens. The menu test in PlaySignTests changes the language of an
        // open scene, and so also calls Init and sends a refresh event.
        QVGameDataManager.Instance.GameLanguage = language;
        run.Open(SceneNames.Game);
        run.Until(() => run.State == eGameState.Play);
        return run;
    }

    /// <summary>The names on the layer stack, bottom first.</summary>
    public static string Layers =>
        string.Join(' ', QVLayerManager.Instance.Stack.Select(entry => entry.currentUI.Name));

    public static string[] ShownTexts => [.. Widgets.ShownLabels().Select(label => label.Text)];
}

/// <summary>Stands where a save panel, an option menu or the bag would, and notes what it is asked.</summary>
public class Bystander : Component, IBackKeyGuard, IBackKeyFallback, IInventoryPanel
{
    private Action? opened, cardKey;

    public bool BlocksBackKey { get; set; }
    public int QuitOffers { get; private set; }
    public bool IsOpen { get; private set; }
    public Sprite? FirstCardKeyIcon { get; set; }

    public void EmptyLayerListBackButtonPopup() => QuitOffers++;

    public bool GetInventoryState() => IsOpen;

    /// <summary>
    /// The flag and the layer are set before the callbacks run, so a callback already finds the
    /// panel open.
    /// </summary>
    public void Open()
    {
        IsOpen = true;
        QVLayerEvent.OnShowUI(Object, QVLayerManager.LayerType.UI);
        opened?.Invoke();
    }

    public void CloseInventory()
    {
        IsOpen = false;
        QVLayerEvent.OnHideUI(Object);
    }

    public void PressCardKey() => cardKey?.Invoke();

    public void AddinventoryButtonCallback(Action callback) => opened += callback;

    /// <summary>
    /// Drops all the callbacks added so far, not just the latest, and Open then calls none.
    /// </summary>
    public void ClearinventoryButtonCallback() => opened = null;

    public void AddinventoryCardKeyCallback(Action callback) => cardKey += callback;

    public void ClearinventoryCardKeyCallback() => cardKey = null;
}
