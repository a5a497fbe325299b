namespace QuorvaneNetwork;

/// <summary>
/// Drinks a stamina drink. It takes effect at once; if the server has not confirmed it two seconds later, play
/// pauses and a popup offers to report it again.
/// </summary>
public class QVPlayerUseCash : Component, EventListener<ItemUseEvent>, IBackKeyGuard
{
    private const float ServerDelay = 2;
    private const int StaminaFullText = 36;
    private const int NoDrinksText = 37;

    public float delayTime = 2;
    public QVSoundData drinkSound;

    /// <summary>Lies over the drink button and shows what is left of the cooldown.</summary>
    public Image? image;

    private float delay;
    private Sequence? watchdog;
    private bool holdsPause;
    private bool isAsking;

    /// <summary>True while the retry popup is open, or the report that it sent is under way.</summary>
    public bool IsPopup { get; private set; }

    public bool BlocksBackKey => IsPopup;

    public void OnClickUseStamina() => discountCheckStamina();

    public void discountCheckStamina()
    {
        var gameData = QVGameDataManager.Instance;
        if (gameData.CashPotionCount <= 0)
            Toast(NoDrinksText);
        else if (Object.Get<QVPlayerRun>() is not { } run)
            Log.Error("player run component null");
        else if (run.RunGauge == run.RunGaugeMaxAmount)
            Toast(StaminaFullText);
        else if (delay <= 0)
        {
            ShowCooldown(delayTime);
            drinkSound.PlaySound();
            gameData.UsePotion();
            RequestItemUse();
            if (watchdog is null or { IsDone: true })
                watchdog = StartSequence(RequestServerUseDrink());
        }
    }

    public void SetPlayerStamina()
    {
        if (Object.Get<QVPlayerRun>() is not { } run)
            return;
        run.RunGauge = run.RunGaugeMaxAmount;
        run.RefreshUI();
    }

    public void RequestItemUse() => NetworkManager.KTZGameItemUseRequest(
        QVGameDataManager.PotionCode, 1, RequestUseItemSuccess, RequestUseItemFail);

    public IEnumerator<Wait> RequestServerUseDrink()
    {
        yield return Wait.Seconds(ServerDelay);
        while (true)
        {
            // The game-over screen has its own question to ask.
            if (IsPopup || isAsking || QVGameDataManager.Instance.GetCurGameState() == eGameState.GameOver)
            {
                yield return Wait.NextFrame;
                continue;
            }

            if (!holdsPause)
                PauseEvent.Trigger(PauseEvent.PauseEventEnum.Pause, typeof(QVPlayerUseCash));
            holdsPause = true;
            QVNetworkIndicatorEvent.OnShowUI(typeof(QVPlayerUseCash));
            RequestAgain();
        }
    }

    /// <summary>Ends its pause too: a retry may have used up the callbacks of the report now confirmed.</summary>
    public void StopWatchdog()
    {
        watchdog?.Stop();
        watchdog = null;
        ReleasePause();
    }

    public void RequestAgain()
    {
        IsPopup = isAsking = true;
        ServerPopup.Tell(ServerPopup.ConnectionTrouble, null, UsePopupOK, dismissed: () => IsPopup = isAsking = false);
    }

    public void UsePopupOK()
    {
        isAsking = false;
        // Without a watchdog the confirmation came while the popup was open, and a report would cost a second drink.
        IsPopup = watchdog != null;
        if (IsPopup)
            RequestItemUse();
    }

    public void RequestUseItemSuccess()
    {
        ReleasePause();
        QVNetworkIndicatorEvent.OnHideUI(typeof(QVPlayerUseCash));
        IsPopup = false;
    }

    public void RequestUseItemFail()
    {
        QVNetworkIndicatorEvent.OnHideUI(typeof(QVPlayerUseCash));
        IsPopup = false;
    }

    public void RequestUIRefresh() => ItemUseEvent.RefreshUI();

    public void OnEvent(ItemUseEvent use)
    {
        if (use.Event != ItemUseEvent.ItemUseEventEnum.UseStaminaItem)
            return;
        SetPlayerStamina();
        RequestUIRefresh();
    }

    protected override void OnCreate() => this.EventStartListening();

    protected override void OnFirstFrame()
    {
        drinkSound.SetSound();
        RequestUIRefresh();
        ShowCooldown(0);
    }

    protected override void OnFrame()
    {
        if (delay > 0)
            ShowCooldown(delay - Time.Delta);
    }

    protected override void OnDestroy() => this.EventStopListening();

    private static void Toast(int text) => QVGlobalToastEvent.OnShowToast(QVTextManager.Instance.GetUIText(text));

    private void ReleasePause()
    {
        PauseEvent.Trigger(PauseEvent.PauseEventEnum.UnPause, typeof(QVPlayerUseCash));
        holdsPause = false;
    }

    private void ShowCooldown(float left)
    {
        delay = left;
        image?.Object.SetActive(left > 0);
        image?.Fill = left / delayTime;
    }
}
