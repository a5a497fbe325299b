namespace QuorvaneNetwork;

/// <summary>
/// The fade around a warp. It holds play and the queued dialogues until the screen is nearly clear again.
/// </summary>
public class UIFade : Component
{
    private const string Started = "FadeStart";
    private const string Ending = "FadeEnd";
    private const string ClearingState = "fade_out";

    /// <summary>How much of the clearing has played when the game goes on.</summary>
    public float exitTime = 0.8f;

    /// <summary>The seconds until the screen starts to clear.</summary>
    public float fadeWaitTime;

    /// <summary>The seconds after which a doorway moves the player.</summary>
    public float playerWaitTime;

    /// <summary>The scene's warp fade, active or not.</summary>
    public static UIFade? InScene => Find.Tagged(Tags.UI)?.Child("Fade_UI")?.Get<UIFade>();

    /// <summary>Activates the scene's warp fade and starts it, if the scene has one.</summary>
    public static void StartInScene()
    {
        InScene?.Object.SetActive(true);
        InScene?.StartFadeCoroutine();
    }

    /// <summary>The caller activates the object first. A request during a fade is ignored.</summary>
    public void StartFadeCoroutine()
    {
        if (Object.GetInChildren<Animator>() is not { } animator
            || animator.GetBool(Started) || animator.GetBool(Ending))
            return;

        SetButtonCanvasSortorder(GetInventoryCanvasOrder() + 1);
        DialogueEvent.PauseDialouge();
        PauseEvent.Trigger(PauseEvent.PauseEventEnum.Pause, typeof(QVTeleporter));
        StartSequence(Fade(animator));
    }

    public int GetInventoryCanvasOrder() => Find.Named("InventoryUI")?.Get<Canvas>()?.Order ?? 0;

    public void SetButtonCanvasSortorder(int order) => Object.Parent?.Get<Canvas>()?.Order = order;

    protected override void OnFirstFrame()
    {
        Object.Child("black")?.SetActive(true);
        Object.SetActive(false);
    }

    private IEnumerator<Wait> Fade(Animator animator)
    {
        animator.SetBool(Started, true);
        yield return Wait.Seconds(fadeWaitTime);
        animator.SetBool(Ending, true);
        yield return Wait.Until(() => animator.State == ClearingState && animator.StateProgress >= exitTime);

        animator.SetBool(Started, false);
        animator.SetBool(Ending, false);
        PauseEvent.Trigger(PauseEvent.PauseEventEnum.UnPause, typeof(QVTeleporter));
        DialogueEvent.ActiveDialouge();
        SetButtonCanvasSortorder(GetInventoryCanvasOrder() - 1);
        Object.SetActive(false);
    }
}
