/*
 * Puts a video on the screen and takes it off again. SetVideo sets the clip and shows the screen,
 * PrepareVideo waits until the player is ready, and PlayVideo starts it with the subtitles.
 * OnVideoFinished, which the player calls at the end, stops everything, hides the screen and
 * reports through QVVideoEvent. The init method must come first, as SetVideo does nothing without
 * the player that it finds. ShowScreen makes misVideoFinished false, and hiding the screen or
 * ending the video makes it true.
 */
namespace QuorvaneNetwork;

/// <summary>The screen of a video: it shows itself, starts the player and the subtitles, and reports the end.</summary>
public class QVPlayVideoController : Component
{
    private const float PollSeconds = 0.1f;

    public SceneObject? videoObject;

    /// <summary>Shown with the screen. It stays afterwards, unless it is a child of the screen.</summary>
    public SceneObject? videoBG;

    public Image? mScreen;

    private Sequence? preparing, subTitleRoutine;

    public VideoPlayer? MVideoPlayer { get; private set; }

    public bool misVideoFinished { get; private set; }

    public void init()
    {
        mScreen ??= videoObject?.GetAllInChildren<Image>(includeInactive: true).FirstOrDefault();
        // The null check also keeps a second init from adding the handler twice.
        if (MVideoPlayer is null && Object.Get<VideoPlayer>() is { } player)
            (MVideoPlayer = player).Finished.Add(OnVideoFinished);
    }

    public void SetVideo(VideoClip? clip, float volume, bool isPlay)
    {
        if (MVideoPlayer is not { } player)
            return;

        ResetVideo();
        if (clip is null)
        {
            Log.Error("The scene has no video to play.");
            // Ends as a played video would, so that whoever polls misVideoFinished does not wait
            // for good.
            OnVideoFinished();
            return;
        }

        player.Clip = clip;
        SetVolume(volume);
        ShowProcess(isPlay);
    }

    public void ResetVideo()
    {
        MVideoPlayer?.Time = 0;
        OnPlaySpeedModifyVideo(1);
    }

    public void ShowProcess(bool isPlay)
    {
        if (GetScreenState())
            return;

        ShowScreen();
        ResetPrepareVideo(isPlay);
    }

    public void HideProcess()
    {
        if (!GetScreenState())
            return;

        mScreen?.Texture = null;
        HideScreen();
    }

    public void ShowScreen()
    {
        misVideoFinished = false;
        videoBG?.SetActive(true);
        videoObject?.SetActive(true);
    }

    public void HideScreen()
    {
        misVideoFinished = true;
        videoObject?.SetActive(false);

        // The question whether to skip must not outlast the video.
        if (Object.Child("popup") is { } question)
            QVLayerEvent.OnHideUI(question);
    }

    public bool GetScreenState() => videoObject is { ActiveInScene: true };

    public void ResetPrepareVideo(bool isPlay)
    {
        // An earlier preparation is stopped first, or both could go on to start the video.
        preparing?.Stop();
        if (MVideoPlayer is { } player)
            preparing = StartSequence(PrepareVideo(player, isPlay));
    }

    public void PlayVideo()
    {
        // Does nothing before the player is prepared. A call that comes too early is made up for
        // by PrepareVideo, which calls again when isPlay is true.
        if (MVideoPlayer is not { IsPrepared: true } player)
            return;

        QVVideoEvent.PlayController();
        player.Play();
        subTitleRoutine?.Stop();
        if (Find.First<SubtitleDisplayer>() is { } subtitles)
            subTitleRoutine = StartSequence(subtitles.Begin());
    }

    /// <summary>Also calls off a clip that is still being prepared.</summary>
    public void StopVideo()
    {
        preparing?.Stop();
        subTitleRoutine?.Stop();
        Find.First<SubtitleDisplayer>()?.Clear();
        MVideoPlayer?.Stop();
    }

    public void OnVideoFinished()
    {
        StopVideo();
        // Set here as well because HideProcess returns early when the screen is not showing, as
        // can happen with a missing clip.
        misVideoFinished = true;
        HideProcess();
        QVVideoEvent.StopController();
    }

    public void OnPlaySpeedModifyVideo(float speed) => MVideoPlayer?.Speed = speed;

    public void SetVolume(float volume) => MVideoPlayer?.Volume = volume;

    private IEnumerator<Wait> PrepareVideo(VideoPlayer player, bool isPlay)
    {
        player.Prepare();
        while (!player.IsPrepared)
            yield return Wait.RealSeconds(PollSeconds);

        // Taken after the wait, once the player is prepared; HideProcess clears it again.
        mScreen?.Texture = player.Texture;
        if (isPlay)
            PlayVideo();
    }
}
