/*
 * Turns each QVPopupUIEvent into a popup of its own. OnEvent creates the copy under a canvas,
 * registers it as a layer, wires its buttons, then writes its texts and arranges Yes and No. A
 * button, the layer's callback and ClosePopup all end in Close, but only a button goes on to run
 * an answer. popupGameobject follows the newest popup alone, so handlers hold on to the popup they
 * were made for.
 */
namespace QuorvaneNetwork;

/// <summary>Shows every question and message of the game in a copy of one template.</summary>
public class QVPopupManager : QVPersistentSingleton<QVPopupManager>, EventListener<QVPopupUIEvent>, IUIBase
{
    private const string YesButton = "btn_confirm";
    private const string NoButton = "btn_cancle";
    private const string Cross = "btn_x";
    private const string Background = "btn_bg";

    public Template? PopupPrefab;
    public Font? defaultFont, japanFont;
    public List<QVSoundData> openSound = [];
    public List<QVSoundData> closeSound = [];

    /// <summary>The popup that was made last.</summary>
    public SceneObject? popupGameobject { get; private set; }

    public virtual void OnEvent(QVPopupUIEvent request)
    {
        // With no parent to be found the request is dropped, and neither of its answers will run.
        if (InstanciateObject(request.targetObject) is not { } popup)
            return;

        SetButton(popup, request);
        SetText(popup, request);
        popup.Child(Cross)?.SetActive(request.xBtnVisible);
        if (popup.Child(YesButton) is { } yes && popup.Child(NoButton) is { } no)
            LayOut(yes, no, request);
        else
            Log.Error("null button object");
    }

    /// <summary>
    /// Closes without answering: neither yes nor no is invoked.
    /// </summary>
    public void ClosePopup() => Close(popupGameobject);

    /// <summary>Gives the focus to the last popup's No, for a question that a stray press should not answer.</summary>
    public void FocusOnNo()
    {
        // Call it after the request that made the popup, as AskBeforeLosing does right after Ask;
        // earlier, it would change the popup before.
        if (popupGameobject?.Get<FocusScope>() is { } scope && popupGameobject.Child(NoButton)?.Get<Button>() is { } no)
            scope.First = no;
    }

    public virtual void OnAwake()
    {
    }

    /// <summary>An open popup keeps its texts when the language changes.</summary>
    public virtual void LanguageSetting()
    {
    }

    public virtual void InitUI()
    {
        openSound.SetSounds();
        closeSound.SetSounds();
    }

    public virtual void OpenEvent() => openSound.ForEach(static sound => sound.PlaySound());

    public virtual void CloseEvent() => closeSound.ForEach(static sound => sound.PlaySound());

    public void RefreshFontByLanguage(Label? text) => text.SetFontByLanguage(defaultFont, japanFont);

    protected override void OnCreate()
    {
        base.OnCreate();
        // A copy that is not the instance must not listen, or one request would produce two
        // popups.
        if (!IsInstance)
            return;

        this.EventStartListening();
        InitUI();
    }

    protected override void OnDestroy() => this.EventStopListening();

    private SceneObject? InstanciateObject(SceneObject? target)
    {
        // A living target is the parent; otherwise the last canvas that IsTopLevel accepts takes
        // the popup.
        if ((target.Alive() ?? Find.All<Canvas>().FindLast(IsTopLevel)?.Object) is not { } parent)
        {
            Log.Error("UICanvas is null");
            return null;
        }

        // IsTopLevel recognises popups by this name, so both places must change together.
        var popup = popupGameobject = PopupPrefab!.Create(parent, made => made.Name = "popup");
        // Captures the local variable, not popupGameobject, so that the callback closes this popup
        // even when a newer one has been made.
        QVLayerEvent.OnShowUI(popup, QVLayerManager.LayerType.POPUP, () => Close(popup));
        OpenEvent();
        return popup;
    }

    // Under another popup, a banner or a prompt in the world, the new one would vanish with its parent.
    private bool IsTopLevel(Canvas canvas) =>
        !canvas.World && canvas.Object.Name != "popup" && canvas.Object.Parent?.GetInParents<Canvas>() is null &&
        !canvas.Object.IsPersistent;

    private void Close(SceneObject? popup)
    {
        // A popup that is null or already destroyed is skipped, so closing twice does no harm
        // beyond playing the sounds again.
        if (popup.Alive() is not null)
        {
            QVLayerEvent.OnEraseUI(popup!);
            popup!.SetActive(false);
            popup.Destroy();
        }

        CloseEvent();
    }

    private void SetButton(SceneObject popup, QVPopupUIEvent request)
    {
        foreach (var button in Parts<Button>(popup))
        {
            // Without bgEqualNoBtn the background gets no handler, and a click beside the question
            // leaves it open.
            if (button.Object.Name == Background && !request.bgEqualNoBtn)
                continue;

            // Only btn_confirm means yes; cancel, cross and background share no. If that is null,
            // as when Ask is given none, they just close the popup.
            var answer = button.Object.Name == YesButton ? request.yes : request.no;
            button.Clicked.Add(() =>
            {
                // Closes first because an answer may ask again: the yes of NoTimeMachineAdPopup
                // can lead to NoAdPopup, which then opens after this one has left the layers.
                Close(popup);
                answer?.Invoke();
            });
        }
    }

    private void SetText(SceneObject popup, QVPopupUIEvent request)
    {
        foreach (var label in Parts<Label>(popup))
        {
            // Other labels, such as those on the buttons, are left alone here; LayOut sees to the
            // captions.
            if (label.Object.Name is "title" or "desc")
                Write(label, label.Object.Name == "title" ? request.title : request.desc);
        }
    }

    private void LayOut(SceneObject yes, SceneObject no, QVPopupUIEvent request)
    {
        ButtonNameConvertByLanguage(yes, request.yesBtnDesc);
        ButtonNameConvertByLanguage(no, request.noBtnDesc);
        // The other button type matches neither test, so both buttons stay where the template has
        // them.
        if (request.buttonType == QVPopupUIEvent.QVPopupUIButtonEnum.oneButtonYes)
            HideAndPosModify(no, yes);
        else if (request.buttonType == QVPopupUIEvent.QVPopupUIButtonEnum.oneButttonNo)
            HideAndPosModify(yes, no);
    }

    private void ButtonNameConvertByLanguage(SceneObject button, string? text)
    {
        // An empty caption keeps the template's own text.
        if (string.IsNullOrEmpty(text) || button.GetInChildren<Label>() is not { } label)
            return;

        // The template's own text would come back with the next change of language.
        label.Object.Get<TableText>()?.Show(-1);
        Write(label, text);
    }

    private static List<T> Parts<T>(SceneObject popup) where T : Component
    {
        var parts = popup.GetAllInChildren<T>();
        // Only logged: the caller's loop then runs over an empty list and the popup still appears.
        if (parts.Count == 0)
            Log.Error($"The popup has no {typeof(T).Name}.");
        return parts;
    }

    private static void HideAndPosModify(SceneObject hidden, SceneObject centred)
    {
        hidden.SetActive(false);
        // Only X changes, so the remaining button keeps its height.
        centred.LocalPosition = centred.LocalPosition with { X = 0 };
    }

    private void Write(Label label, string? text)
    {
        label.Text = text;
        RefreshFontByLanguage(label);
    }
}
