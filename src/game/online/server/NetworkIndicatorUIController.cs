/*
 * Turns show and hide events into a sign with running dots and, in the game scene, a pause.
 * OnEvent receives them only while the component is enabled. OnShowUI and OnHideUI share
 * isBlocking, which tells the hide whether there is a pause to give back.
 */
namespace QuorvaneNetwork;

/// <summary>
/// The "Connecting..." sign. It pauses play while it shows, for five seconds at most. Any hide ends it, whoever showed
/// it, but gives back only the pause that the showing took: a popup about the server holds play with one of its own.
/// </summary>
public class NetworkIndicatorUIController : Component, EventListener<QVNetworkIndicatorEvent>, IBackKeyGuard
{
    private const float TimeOut = 5;
    private const int ConnectingText = 46;

    public SceneObject? indicator;
    public float makeCommentDelayTime = 0.3f;
    public Label? commenttext;
    public int MaxDotCount = 3;

    private int dotCount;
    private bool isBlocking;

    public bool IsNetworking { get; private set; }

    public bool BlocksBackKey => IsNetworking;

    private static bool InGameScene => Scenes.Current == SceneNames.Game;

    public void OnEvent(QVNetworkIndicatorEvent request)
    {
        if (request.Event == QVNetworkIndicatorEvent.QVNetworkIndicatorEventEnum.OnShow)
            OnShowUI();
        else
            OnHideUI();
    }

    public void OnShowUI()
    {
        // Leaves when there is no sign or it is already up, so a second show takes no second pause
        // and starts no second row of dots.
        if (indicator is not { Active: false })
            return;

        indicator.SetActive(true);
        IsNetworking = true;
        StartSequence(AnimateDots());
        // Remembered at show time, because the scene may have changed by the time the sign is
        // hidden.
        isBlocking = InGameScene;
        if (isBlocking)
            GameSceneBlockProcess();
        After(TimeOut, OnHideUI);
    }

    public void OnHideUI()
    {
        // The dots must stop before the text is reset, or the sequence could write over it.
        StopAllSequences();
        ShowDots(0);
        indicator?.SetActive(false);
        IsNetworking = false;
        if (isBlocking)
            GameSceneReleaseProcess();
        isBlocking = false;
    }

    /// <summary>
    /// ResponseMessageFail calls this too, for its popup. That pause leaves isBlocking untouched,
    /// so hiding the sign does not release it; the caller must use GameSceneReleaseProcess.
    /// </summary>
    public void GameSceneBlockProcess()
    {
        PauseEvent.Trigger(PauseEvent.PauseEventEnum.Pause, typeof(NetworkIndicatorUIController));
        Find.First<QVController2D>()?.SetMovement(Vector2.Zero);
    }

    public void GameSceneReleaseProcess() =>
        PauseEvent.Trigger(PauseEvent.PauseEventEnum.UnPause, typeof(NetworkIndicatorUIController));

    public void RequestSeverPopup(Action callFunc) => QVPopupUIEvent.showPopup(
        Object, callFunc, null, QVTextManager.Instance.GetPoupInfo(ServerPopup.ConnectionTrouble), true, true);

    protected override void OnEnable() => this.EventStartListening();

    protected override void OnDisable() => this.EventStopListening();

    private IEnumerator<Wait> AnimateDots()
    {
        for (; ; dotCount++)
        {
            // With a maximum of 3 the count runs 0, 1, 2, 3 and back to 0. It is a field, so a new
            // showing goes on from the last count.
            if (dotCount > MaxDotCount)
                dotCount = 0;
            ShowDots(dotCount);
            yield return Wait.Seconds(makeCommentDelayTime);
        }
    }

    private void ShowDots(int count) =>
        commenttext?.Text = QVTextManager.Instance.GetUIText(ConnectingText) + new string('.', count);
}
