namespace Quorvane.Engine;

public enum VideoAdResult { Failed, Skipped, Finished }

/// <summary>Hears what becomes of video ads.</summary>
public interface IVideoAdListener
{
    void OnVideoAdReady(string placement) { }

    void OnVideoAdError(string message) { }

    void OnVideoAdStart(string placement) { }

    void OnVideoAdFinish(string placement, VideoAdResult result);
}

/// <summary>The second source of ads, which needs no loading and shows them by placement.</summary>
public static class VideoAds
{
    private static readonly PerRun<IVideoAdListener?> listener = new();

    public static bool IsReady => listener.Value != null;

    /// <summary>An empty game id has no ads.</summary>
    public static void Initialise(string? gameId, IVideoAdListener hearer, params string[] placements)
    {
        if (string.IsNullOrEmpty(gameId))
        {
            hearer.OnVideoAdError("No game id is set.");
            return;
        }

        listener.Value = hearer;
        Array.ForEach(placements, hearer.OnVideoAdReady);
    }

    public static void Show(string placement)
    {
        if (listener.Value is not { } hearer)
            return;
        if (AdPoster.Show(watched => Finish(watched ? VideoAdResult.Finished : VideoAdResult.Skipped)))
            hearer.OnVideoAdStart(placement);
        else
            Finish(VideoAdResult.Failed);

        void Finish(VideoAdResult result) => hearer.OnVideoAdFinish(placement, result);
    }
}
