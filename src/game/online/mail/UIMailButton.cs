namespace QuorvaneNetwork;

/// <summary>Opens the mailbox, and wears a badge while there is mail in it.</summary>
public class UIMailButton : Component, EventListener<MailEvent>
{
    private const float FirstCheckDelay = 2;

    /// <summary>Without one, the scene's.</summary>
    public UIMail? uiMail;

    public SceneObject? notice;

    public void Show()
    {
        if (!QVGameDataManager.Instance.IsIntroBlockTouch)
            (uiMail ?? Find.First<UIMail>())?.Show();
    }

    public void CheckNotice() =>
        NetworkManager.KTZGameMailCountRequest(null, () => ServerPopup.Tell(ServerPopup.MailUnchecked, null));

    public void OnEvent(MailEvent change)
    {
        if (change.Event == MailEvent.eMailEvent.Refresh)
            notice?.SetActive(change.isNotice);
    }

    // The HUD is put away during a production, and the game opens with one: the button must not miss anything then.
    protected override void OnCreate()
    {
        this.EventStartListening();
        QVGameDataManager.Instance.StartSequence(CheckOncePlaying());
    }

    protected override void OnDestroy() => this.EventStopListening();

    private IEnumerator<Wait> CheckOncePlaying()
    {
        yield return Wait.Seconds(FirstCheckDelay);
        if (Find.First<Game>() is not { } game || !NetworkManager.GetInstance().HasLoggedIn)
            yield break;
        yield return Wait.Until(() => IsDestroyed || game.curState == eGameState.Play);
        if (!IsDestroyed)
            CheckNotice();
    }
}
