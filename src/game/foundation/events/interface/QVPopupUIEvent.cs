/*
 * Builds popup requests with the texts, the button layout and the callbacks for the answer. The
 * public methods differ in the layout they choose and in where the button texts come from, and all
 * end in the private Raise. That method fills a new record completely, so nothing carries over
 * from an earlier popup except the one button text that the one-button methods copy on purpose.
 */
namespace QuorvaneNetwork;

/// <summary>Asks the player a question in a popup.</summary>
public struct QVPopupUIEvent
{
    public enum QVPopupUIButtonEnum { normal, oneButtonYes, oneButttonNo }

    public string? title;
    public string? desc;
    public string? yesBtnDesc;
    public string? noBtnDesc;

    /// <summary>A press on the background counts as No.</summary>
    public bool bgEqualNoBtn;

    public bool xBtnVisible;
    public Action? yes;
    public Action? no;

    /// <summary>The panel that the popup belongs to.</summary>
    public SceneObject? targetObject;

    public QVPopupUIButtonEnum buttonType;

    public static void showPopup(
        SceneObject? go, Action? yesFunc, Action? noFunc, QVTextPopupData popupData, bool bgEqualNoBtn,
        bool xBtnVisible) =>
        Raise(QVPopupUIButtonEnum.normal, go, yesFunc, noFunc, popupData, bgEqualNoBtn, xBtnVisible);

    /// <summary>
    /// Wraps loose strings in a QVTextPopupData, with 0 as its first argument, so that both
    /// overloads share one path.
    /// </summary>
    public static void showPopup(
        SceneObject? go, Action? yesFunc, Action? noFunc, string title, string desc, string yesBtnDesc,
        string noBtnDesc, bool bgEqualNoBtn, bool xBtnVisible) =>
        showPopup(go, yesFunc, noFunc, new(0, title, desc, yesBtnDesc, noBtnDesc), bgEqualNoBtn, xBtnVisible);

    public static void showOnebuttonYesPopup(
        SceneObject? go, Action? yesFunc, Action? noFunc, QVTextPopupData popupData, bool bgEqualNoBtn,
        bool xBtnVisible)
    {
        // The No text in popupData is ignored: the text from the last record takes its place. The
        // with expression works on a copy, so the caller's popupData stays unchanged. Record must
        // be read before Raise is called.
        var texts = popupData with { noBtenDesc = LastRaised<QVPopupUIEvent>.Record.noBtnDesc };
        Raise(QVPopupUIButtonEnum.oneButtonYes, go, yesFunc, noFunc, texts, bgEqualNoBtn, xBtnVisible);
    }

    public static void showOnebuttonNoPopup(
        SceneObject? go, Action? yesFunc, Action? noFunc, QVTextPopupData popupData, bool bgEqualNoBtn,
        bool xBtnVisible)
    {
        // Mirror of the Yes variant: here the Yes text comes from the last record and the No text
        // from popupData.
        var texts = popupData with { yesBtnDesc = LastRaised<QVPopupUIEvent>.Record.yesBtnDesc };
        Raise(QVPopupUIButtonEnum.oneButttonNo, go, yesFunc, noFunc, texts, bgEqualNoBtn, xBtnVisible);
    }

    /// <summary>
    /// Sets every field of the record. A field added to the struct must be added here too, or it
    /// goes out with its default value.
    /// </summary>
    private static void Raise(
        QVPopupUIButtonEnum buttons, SceneObject? go, Action? yesFunc, Action? noFunc, QVTextPopupData texts,
        bool bgEqualNoBtn, bool xBtnVisible) =>
        LastRaised<QVPopupUIEvent>.Raise(new QVPopupUIEvent
        {
            buttonType = buttons,
            targetObject = go,
            yes = yesFunc,
            no = noFunc,
            title = texts.title,
            desc = texts.desc,
            yesBtnDesc = texts.yesBtnDesc,
            noBtnDesc = texts.noBtenDesc,
            bgEqualNoBtn = bgEqualNoBtn,
            xBtnVisible = xBtnVisible,
        });
}
