namespace QuorvaneNetwork;

/// <summary>Makes the button beside it show an ad or a toast, once the game has begun.</summary>
public class SimpleButton : Component
{
    private const int InterstitialAd = 0;
    private const int RewardedAd = 1;
    private const int Toast = 2;

    /// <summary>What it does: 0 an interstitial ad, 1 a rewarded ad, 2 a toast.</summary>
    public int index;

    /// <summary>The toast's id in the UI table.</summary>
    public int texID;

    public void OnClick()
    {
        if (Find.First<Game>() is null or { GameState.CurrentState: eGameState.Init })
            return;

        if (index == InterstitialAd)
            QVNativeManager.Instance.ShowInterstitial();
        else if (index == RewardedAd)
            QVNativeManager.Instance.ShowRewarded();
        else if (index == Toast)
            QVGlobalToastEvent.OnShowToast(QVTextManager.Instance.GetUIText(texID));
    }

    protected override void OnFirstFrame() => Object.Get<Button>()?.Clicked.Add(OnClick);
}
