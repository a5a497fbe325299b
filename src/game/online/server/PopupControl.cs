/*
 * Shows one popup at a time over a shared shade that fades in and out. Every showing goes through
 * Open, which clears the previous popup and its callback first. The object hands itself to
 * NetworkManager on its first frame; until then the manager has no popup control and skips these
 * calls.
 */
namespace QuorvaneNetwork;

/// <summary>
/// The server's own popups: the wait sign around every post, and the message for a result code. They outlive the
/// scene, because a refused login reloads the title under its message.
/// </summary>
public class PopupControl : QVPersistentSingleton<PopupControl>
{
    public delegate void Callback();

    public enum POPUP_TYPE { POPUP_RESULT, POPUP_REWARD, POPUP_LEVELUP, POPUP_SERVERWAIT, POPUP_MESSAGE, POPUP_MAX }

    private const float FadeSeconds = 0.5f;

    public SceneObject BackGround = null!;
    public Dictionary<POPUP_TYPE, SceneObject> popupObject = [];

    private Callback? popupCloseCallback;
    private Sequence? fade;

    public void OnShowServerWait() => Open(POPUP_TYPE.POPUP_SERVERWAIT);

    /// <summary>
    /// Cuts the shade off without a fade. Send calls this before it handles the reply, so a message
    /// caused by that reply opens afterwards and stays.
    /// </summary>
    public void OnServerWaitDone()
    {
        OnCompleteTweenAnimation();
        popupObject[POPUP_TYPE.POPUP_SERVERWAIT].SetActive(false);
    }

    public void OnPopupMessage(string textMsg, Callback? callback) => ShowMessage(textMsg, callback, storage: false);

    /// <summary>The message for a server that could not store or read its data: the connection is not to blame.</summary>
    public void OnPopupStorageFault(string textMsg) => ShowMessage(textMsg, null, storage: true);

    /// <summary>
    /// The callback runs before Clear, so a popup that it opens here would be closed again.
    /// </summary>
    public void OnPopupClose()
    {
        popupCloseCallback?.Invoke();
        Clear();
    }

    /// <summary>
    /// Drops the waiting callback without calling it, unlike OnPopupClose.
    /// </summary>
    public void Clear()
    {
        Object.SetActive(true);
        if (BackGround.Active)
            FadeBackground(0, OnCompleteTweenAnimation);
        foreach (var popup in popupObject.Values)
            popup.SetActive(false);
        popupCloseCallback = null;
    }

    public void OnBackgroundActive()
    {
        BackGround.SetActive(true);
        FadeBackground(1);
    }

    public void OnCompleteTweenAnimation()
    {
        // A fade still running would raise the alpha again after the reset.
        fade?.Stop();
        BackGround.Require<UiGroup>().Alpha = 0;
        BackGround.SetActive(false);
    }

    protected override void OnFirstFrame() => NetworkManager.GetInstance().SetPopupControl(this);

    private void ShowMessage(string textMsg, Callback? callback, bool storage)
    {
        var message = Open(POPUP_TYPE.POPUP_MESSAGE);
        message.Child("Text")!.Require<Label>().Text = textMsg;
        message.Child("sign")?.SetActive(!storage);
        message.Child("disk")?.SetActive(storage);
        // Must follow Open, whose Clear would otherwise wipe the new callback.
        popupCloseCallback = callback;
    }

    private SceneObject Open(POPUP_TYPE type)
    {
        // Clear may start a fade to 0, which OnBackgroundActive replaces at once with one to 1, so
        // the shade goes on from its present alpha instead of blinking.
        Clear();
        OnBackgroundActive();
        popupObject[type].SetActive(true);
        return popupObject[type];
    }

    private void FadeBackground(float alpha, Action? then = null)
    {
        fade?.Stop();
        fade = StartSequence(Steps(BackGround.Require<UiGroup>()));

        IEnumerator<Wait> Steps(UiGroup shade)
        {
            while (shade.Alpha != alpha)
            {
                yield return Wait.NextFrame;
                // A full fade takes 0.5 seconds: a frame of 0.02 seconds moves alpha by 0.04. The
                // loop's exact comparison relies on MoveTowards ending on the target and not
                // passing it.
                shade.Alpha = Maths.MoveTowards(shade.Alpha, alpha, Time.RealDelta / FadeSeconds);
            }

            then?.Invoke();
        }
    }
}
