/*
 * Requests one interstitial and one rewarded ad ahead of time, and shows them when asked. Init
 * makes the first requests once ads are enabled; after that a closed ad requests its own
 * successor. Both public show methods go through Show, which hides the web view while a loaded ad
 * is up, and otherwise tries a video ad. The ad's events bring the web view back and run the
 * callbacks, which a caller has to set before the event they wait for.
 */
namespace QuorvaneNetwork;

/// <summary>
/// Shows ads from two sources: loaded ads first, video ads as the fallback. The login says which may be used. Each of
/// the six callbacks runs once and is then cleared.
/// </summary>
public sealed class QVNativeManager : IVideoAdListener
{
    public delegate void DelegateVoid();

    private const string InterstitialPlacement = "video";
    private const string RewardedPlacement = "rewardedVideo";

    private static readonly PerRun<QVNativeManager> instance = new(() => new());

    public DelegateVoid? HandleRewardedAdLoadedDelegate;
    public DelegateVoid? HandleRewardedAdFailedToLoadDelegate;
    public DelegateVoid? HandleRewardedAdOpeningDelegate;
    public DelegateVoid? HandleRewardedAdFailedToShowDelegate;
    public DelegateVoid? HandleUserEarnedRewardDelegate;
    public DelegateVoid? HandleRewardedAdClosedDelegate;

    private Ad? roomChangeInterstitial;
    private Ad? saveRewardedAd;
    private SceneObject? canvas;
    private bool isInit;

    private QVNativeManager()
    {
    }

    public static QVNativeManager Instance => instance.Value;

    private static bool AdsEnable => QVGameDataManager.Instance.AdsEnable;

    public void Init()
    {
        if (isInit)
            return;

        if (AdsEnable)
        {
            RequestInitInterstitial();
            RequestInitRewarded();
            Ad.Initialise(adapters =>
            {
                foreach (var (name, isReady) in adapters)
                    Log.Info($"Adapter: {name} {(isReady ? "is initialized." : "not ready.")}");
            });
            // Set only when ads are enabled, so an Init that came too early does not stop a later
            // one from requesting the ads.
            isInit = true;
        }

        if (QVGameDataManager.Instance.VideoAdsEnable)
            VideoAds.Initialise(App.Settings["ads.videoGameId"], this, InterstitialPlacement, RewardedPlacement);
    }

    public void RequestInitInterstitial()
    {
        if (!AdsEnable)
            return;

        // Each request makes a new Ad with its own handlers, so they do not pile up on one object.
        var ad = roomChangeInterstitial = new Ad(App.Settings["ads.interstitialUnit"]);
        ad.FailedToShow.Add(RestoreWebView);
        ad.Closed.Add(RestoreWebView);
        ad.Closed.Add(RequestInitInterstitial);
        ad.Load();
    }

    public void ShowInterstitial() => Show(roomChangeInterstitial, RequestInitInterstitial, InterstitialPlacement);

    public void RequestInitRewarded()
    {
        if (!AdsEnable)
            return;

        var ad = saveRewardedAd = new Ad(App.Settings["ads.rewardedUnit"]);
        ad.Loaded.Add(() => OneShot.Take(ref HandleRewardedAdLoadedDelegate)?.Invoke());
        ad.FailedToLoad.Add(message =>
        {
            Log.Error("보상 광고 로드에 실패 !!!" + message);
            OneShot.Take(ref HandleRewardedAdFailedToLoadDelegate)?.Invoke();
        });
        ad.Opened.Add(() => OneShot.Take(ref HandleRewardedAdOpeningDelegate)?.Invoke());
        ad.FailedToShow.Add(() =>
        {
            Log.Error("보상 광고 전부 소진 !!!");
            // Comes before the callback, which may set a new reward callback for another try;
            // clearing afterwards would lose that one.
            EndRewarded();
            OneShot.Take(ref HandleRewardedAdFailedToShowDelegate)?.Invoke();
        });
        // Has to arrive before Closed, because EndRewarded drops the reward callback.
        ad.Watched.Add(() => OneShot.Take(ref HandleUserEarnedRewardDelegate)?.Invoke());
        ad.Closed.Add(() =>
        {
            EndRewarded();
            // Requested before the closed callback runs, so that a callback which looks at the
            // rewarded ad meets the new one and not the one just used.
            RequestInitRewarded();
            OneShot.Take(ref HandleRewardedAdClosedDelegate)?.Invoke();
        });
        ad.Load();
    }

    public bool IsRewarded() => saveRewardedAd is { IsLoaded: true };

    /// <summary>False when there is no ad to show.</summary>
    public bool ShowRewarded() =>
        Show(saveRewardedAd, saveRewardedAd == null ? null : RequestInitRewarded, RewardedPlacement);

    public void OnVideoAdFinish(string placement, VideoAdResult result)
    {
        if (placement != RewardedPlacement)
            return;
        // A video that was not watched to its end pays nothing, and EndRewarded then drops the
        // waiting reward.
        if (result == VideoAdResult.Finished)
            OneShot.Take(ref HandleUserEarnedRewardDelegate)?.Invoke();
        EndRewarded();
    }

    private bool Show(Ad? ad, Action? reload, string fallback)
    {
        if (AdsEnable && ad is { IsLoaded: true })
        {
            // Kept in a field so that RestoreWebView switches the same object on again.
            canvas ??= Find.Named(LumethWebview.ObjectName);
            canvas?.SetActive(false);
            ad.Show();
            return true;
        }

        // The ad was not ready, so it is requested for the next time, even if a video takes its
        // place now.
        reload?.Invoke();
        if (!QVGameDataManager.Instance.VideoAdsEnable || !VideoAds.IsReady)
            return false;
        VideoAds.Show(fallback);
        return true;
    }

    private void EndRewarded()
    {
        // A reward that this ad did not earn must not be paid out by the next.
        HandleUserEarnedRewardDelegate = null;
        RestoreWebView();
    }

    private void RestoreWebView()
    {
        // Does nothing when no web view was hidden, as after a video ad.
        canvas?.SetActive(true);
        canvas = null;
    }
}
