/*
 * Runs one lesson from request to close. OnEvent answers only the subclass's Kind, shows its
 * Overlay and pauses the game; Close hides it, resumes and runs the waiting actions. Subclasses
 * supply the controls and add their own steps in OnShown and OnHidden.
 */
namespace QuorvaneNetwork;

/// <summary>A lesson about keys: an overlay that pauses the game until its close button is pressed.</summary>
public abstract class DesktopTutorial : QVManagerBase, EventListener<QVHighlightUIEvent>
{
    private Action? closed;
    private bool isShown;

    public override eGameState? Holding => isShown ? eGameState.Tutorial : null;

    protected abstract QVHighlightUIEvent.QVHighlightUIEventEnum Kind { get; }
    protected abstract SceneObject Overlay { get; }
    protected abstract Button CloseButton { get; }

    public virtual void OnEvent(QVHighlightUIEvent request)
    {
        if (request.Event != Kind)
            return;

        // A request during the lesson only adds its action, so one press of the button runs them
        // all, and the pause and the Clicked handler are not added twice.
        closed += request.buttonPressAction;
        if (isShown)
            return;

        isShown = true;
        QVGameDataManager.Instance.GameStateChange(eGameState.Tutorial);
        PauseEvent.Trigger(PauseEvent.PauseEventEnum.Pause, typeof(QVHighlightUIManager));
        QVLayerEvent.OnShowUI(Overlay, QVLayerManager.LayerType.HighLightUI, Hide);
        CloseButton.Clicked.Add(Close);
        OnShown();
    }

    protected virtual void OnShown()
    {
    }

    protected virtual void OnHidden()
    {
    }

    protected override void OnCreate() => this.EventStartListening<QVHighlightUIEvent>();

    protected override void OnDestroy() => this.EventStopListening<QVHighlightUIEvent>();

    private void Close()
    {
        // Hide empties the field, so the actions are taken first. They run last, when isShown is
        // false and they may request this lesson again.
        var action = closed;
        Hide();
        action?.Invoke();
    }

    /// <summary>
    /// Also the layer's callback for the overlay; on that path the waiting actions are dropped
    /// without running.
    /// </summary>
    private void Hide()
    {
        (isShown, closed) = (false, null);
        CloseButton.Clicked.Remove(Close);
        Overlay.SetActive(false);
        QVLayerEvent.OnEraseUI(Overlay);
        OnHidden();
        PauseEvent.Trigger(PauseEvent.PauseEventEnum.UnPause, typeof(QVHighlightUIManager));
    }
}
