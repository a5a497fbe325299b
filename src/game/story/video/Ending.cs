namespace QuorvaneNetwork;

/// <summary>Starts the ending scene's video, after which the video manager asks for the credits.</summary>
public class Ending : Component, IBackKeyFallback
{
    public void Skip() => Find.First<QVVideoManager>()?.AskToSkip();

    public void OnFinish() => QVVideoEvent.StopVideo();

    void IBackKeyFallback.EmptyLayerListBackButtonPopup() => Skip();

    protected override void OnFirstFrame() => QVVideoEvent.PlayVideo(1);
}
