/*
 * Turns the server's result codes and popup rows into messages, and holds the ways out that their
 * buttons lead to. GenericApiFail picks a message by code and shows it through PopupControl, while
 * ReadServerPopup builds a popup from a row's "error_info" and shows it when the reply is applied.
 * Logout, store and restart all leave through GotoMenu.
 */
using System.Text.Json;

namespace QuorvaneNetwork;

// What the server may tell the player, and where it may send them.
public sealed partial class NetworkManager
{
    private const string StorePage = "market://details?id=com.QuorvaneGame.KTZWNB";
    private const int ReconnectText = 300;
    private const int TryAgainText = 301;
    private const int StorageFaultText = 770;

    /// <summary>
    /// Set by a server popup that carries a link and kept until another brings one; while it is
    /// empty, GotoStore opens StorePage.
    /// </summary>
    private string btn_url = "";

    public static void GenericApiFail(eResponseCode err)
    {
        if (GetInstance().popupControl is not { } popups)
            return;

        // The ranges rest on the numeric order of eResponseCode, so a new code placed inside one
        // inherits its message. A code outside all three branches shows nothing.
        if (err is >= eResponseCode.SERVER_MAINTENANCE and <= eResponseCode.LOGGED_OUT_BY_SERVER)
        {
            // Closing runs the callback of a message that is still up. Done after the new message
            // opens, it would call StartOver at once and take that message away.
            popups.OnPopupClose();
            popups.OnPopupMessage(QVTextManager.Instance.GetUIText(ReconnectText), StartOver);
        }
        else if (err == eResponseCode.SQL_ERROR)
        {
            popups.OnPopupStorageFault(QVTextManager.Instance.GetUIText(StorageFaultText));
        }
        else if (err is >= eResponseCode.CANNOT_CONNECT and <= eResponseCode.SCRIPT_NOT_FOUND)
        {
            popups.OnPopupMessage(QVTextManager.Instance.GetUIText(TryAgainText), null);
        }
    }

    public static void GotoMenu()
    {
        // A running game is left through its own state change rather than by loading the menu over
        // it.
        if (Scenes.Current == SceneNames.Game)
            GameData.GameStateChange(eGameState.GotoMenuScene);
        else
            Scenes.Load(SceneNames.Menu);
    }

    public static void GotoLogout()
    {
        LumethLauncher.OnLogout();
        // The title asks the launcher for an account only on a first start.
        GameData.IsFirstStart = true;
        GotoMenu();
    }

    public static void GotoStore()
    {
        UrlOpener.Open(GetInstance().btn_url is { Length: > 0 } link ? link : StorePage);
        GotoMenu();
    }

    /// <summary>Leaves a running game in good order, and has the title fetch a fresh token.</summary>
    private static void StartOver()
    {
        GameData.IsFirstStart = true;
        GotoMenu();
        Scenes.Load(SceneNames.Intro);
    }

    private static Action ReadServerPopup(JsonElement info)
    {
        var link = info.OptionalText("btnurl");
        // Another number gives a button without an action, but a missing "btntype" throws and the
        // whole reply is rejected.
        Action? action = info.Int("btntype") switch { 1 => GotoLogout, 2 => GotoMenu, 3 => GotoStore, _ => null };
        var texts = new QVTextPopupData(
            0, info.OptionalText("title"), info.OptionalText("desc"), info.OptionalText("yesbtndesc"),
            info.OptionalText("nobtndesc"));
        var (backgroundIsNo, closable, type) = (info.Bool("bgequal"), info.Bool("xbtn"), info.Int("type"));
        return () =>
        {
            if (link != null)
                GetInstance().btn_url = link;
            // Looked up when the popup is shown, since the top window may have changed after the
            // row was read.
            var parent = QVLayerManager.Instance.GetLastUI();
            switch (type)
            {
                case 1:
                    QVPopupUIEvent.showPopup(parent, action, null, texts, backgroundIsNo, closable);
                    break;
                case 2:
                    QVPopupUIEvent.showOnebuttonYesPopup(parent, action, null, texts, backgroundIsNo, closable);
                    break;
                case 3:
                    // The only button here is No, so the action goes in the second callback. A
                    // type outside 1 to 3 shows no popup, though its link has been stored.
                    QVPopupUIEvent.showOnebuttonNoPopup(parent, null, action, texts, backgroundIsNo, closable);
                    break;
            }
        };
    }
}
