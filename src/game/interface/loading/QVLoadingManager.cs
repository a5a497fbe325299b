/*
 * Carries a scene change through a loading scene. The static LoadScene stores the wanted name and
 * loads the loading scene, where this component picks the name up on its first frame.
 * LoadAsynchronously then loads in the background, waits for the bar to fill, shows the completed
 * look, covers the screen and lets the new scene in. Meanwhile OnFrame moves the bar towards
 * fillTarget, which the sequence sets.
 */
namespace QuorvaneNetwork;

/// <summary>
/// Runs the loading scene: reads the scene that was asked for behind a progress bar, then lets it in.
/// </summary>
public class QVLoadingManager : Component
{
    public enum LoadingStatus { LoadStarted, LoadComplete, NewSceneLoaded }

    public const string LoadingScreenSceneName = "QVLoadingScreen";

    private const float SwapSeconds = 0.1f;

    /// <summary>
    /// Static, because the name must outlive the scene that asked for it. Empty means that nothing
    /// was asked for, and then no sequence starts.
    /// </summary>
    private static readonly PerRun<string> sceneToLoad = new(() => "");

    public Label LoadingText = null!;

    /// <summary>Its object also holds the image that fills.</summary>
    public UiGroup LoadingProgressBar = null!;

    public UiGroup LoadingAnimation = null!;
    public UiGroup LoadingCompleteAnimation = null!;
    public Skeleton? LoadingCharacter;
    public float StartFadeDuration = 0.2f;

    /// <summary>Whole bars a second.</summary>
    public float ProgressBarSpeed = 3;

    public float ExitFadeDuration = 0.2f;
    public float LoadCompleteDelay = 0.5f;

    private Image progressBarImage = null!;
    private string loadingTextValue = "";
    private float fillTarget;

    public readonly record struct QVLoadingSceneEvent(string SceneName, LoadingStatus Status)
    {
        public static void Trigger(string sceneName, LoadingStatus status) =>
            EventManager.TriggerEvent(new QVLoadingSceneEvent(sceneName, status));
    }

    public static void LoadScene(string sceneName)
    {
        // Raised by this overload only; a caller that names its own loading scene gets no
        // LoadStarted.
        QVLoadingSceneEvent.Trigger(sceneName, LoadingStatus.LoadStarted);
        LoadScene(sceneName, LoadingScreenSceneName);
    }

    public static void LoadScene(string sceneName, string loadingSceneName)
    {
        sceneToLoad.Value = sceneName;
        Scenes.Load(loadingSceneName);
    }

    protected override void OnFirstFrame()
    {
        // Image and text are read before the sequence starts, since LoadingSetup uses both.
        progressBarImage = LoadingProgressBar.Object.Require<Image>();
        loadingTextValue = LoadingText.Text;
        if (sceneToLoad.Value != "")
            StartSequence(LoadAsynchronously());
    }

    protected override void OnFrame()
    {
        // With a scale of 0 left over from a paused game the bar would not move, and the sequence
        // would wait for it for ever.
        Time.Scale = 1;
        progressBarImage.Fill = Maths.MoveTowards(progressBarImage.Fill, fillTarget, ProgressBarSpeed * Time.Delta);
    }

    protected virtual IEnumerator<Wait> LoadAsynchronously()
    {
        LoadingSetup();
        ScreenFader.Uncover(StartFadeDuration, Ease.OutCubic);
        yield return Wait.Seconds(StartFadeDuration);

        var load = Scenes.LoadInBackground(sceneToLoad.Value);
        // Held back until the screen is covered, or the new scene could cut the bar and the fades
        // short.
        load.AllowActivation = false;
        while (load.Progress < SceneLoad.Ready)
        {
            fillTarget = load.Progress;
            yield return Wait.NextFrame;
        }

        // The loop only copies progress below Ready, so the last stretch of the bar has to be
        // asked for here.
        fillTarget = 1;
        // MoveTowards stops exactly on its target, so the comparison with 1 does come true. At 3
        // bars a second an empty bar needs at least a third of a second.
        yield return Wait.Until(() => progressBarImage.Fill == 1);
        LoadingComplete();
        yield return Wait.Seconds(LoadCompleteDelay);

        ScreenFader.Cover(ExitFadeDuration, Ease.OutCubic);
        yield return Wait.Seconds(ExitFadeDuration);
        load.AllowActivation = true;
        // Follows the permission at once, without waiting for the new scene to be running.
        QVLoadingSceneEvent.Trigger(sceneToLoad.Value, LoadingStatus.NewSceneLoaded);
    }

    protected virtual void LoadingSetup()
    {
        LoadingCompleteAnimation.Alpha = 0;
        progressBarImage.Fill = 0;
        LoadingText.Text = loadingTextValue;
    }

    protected virtual void LoadingComplete()
    {
        QVLoadingSceneEvent.Trigger(sceneToLoad.Value, LoadingStatus.LoadComplete);
        // LoadingSetup left its alpha at 0, so it can be activated before it fades in. The swap
        // takes 0.1 of the default 0.5 seconds of LoadCompleteDelay, which leaves 0.4 to see the
        // result.
        LoadingCompleteAnimation.Object.SetActive(true);
        LoadingProgressBar.FadeTo(0, SwapSeconds);
        LoadingAnimation.FadeTo(0, SwapSeconds);
        LoadingCompleteAnimation.FadeTo(1, SwapSeconds);
        LoadingCharacter?.Play(0, "idle1", loop: true);
    }
}
