using static QuorvaneNetwork.QVVideoEvent;

namespace QuorvaneNetwork;

/// <summary>Plays the scene's one video when asked, and keeps the state that those who wait for it poll.</summary>
public class QVVideoManager : Component, EventListener<QVVideoEvent>
{
    private const int SkipPopup = 8;

    public VideoClip? video;

    private QVPlayVideoController? _controller;

    public enum QVVideoManagerEnum { None, Loading, Playing, Stop }

    public QVStateMachine<QVVideoManagerEnum> StateMachine { get; private set; } = null!;

    public bool IsPlaying => StateMachine.CurrentState == QVVideoManagerEnum.Playing;

    public QVPlayVideoController? GetVideoController() => _controller;

    /// <summary>Without a screen there is nothing to wait for.</summary>
    public bool OnVideoFinished() => _controller?.misVideoFinished ?? true;

    public void onClickSkipButton() => StopVideo();

    /// <summary>Asks whether to skip the video, if it is playing.</summary>
    public void AskToSkip()
    {
        if (_controller is null || !IsPlaying)
            return;

        var texts = QVTextManager.Instance.GetPoupInfo(SkipPopup);
        QVPopupUIEvent.showPopup(
            _controller.Object, onClickSkipButton, null, texts, bgEqualNoBtn: true, xBtnVisible: true);
        // The confirm key both asks and answers, so a player reading on must not skip by pressing it twice.
        QVPopupManager.Instance.FocusOnNo();
    }

    public virtual void OnEvent(QVVideoEvent request)
    {
        if (_controller is not { } controller)
            return;

        switch (request.Event)
        {
            case QVVideoEventEnum.InitVideoSetting:
                controller.init();
                break;
            case QVVideoEventEnum.PlayVideo:
                StateMachine.ChangeState(QVVideoManagerEnum.Loading);
                // Most callers ask for full volume, which must not be louder than the player has set the game.
                controller.SetVideo(video, Math.Min(request.Volume, QVGameDataManager.Instance.GameVolume), true);
                controller.PlayVideo();
                break;
            case QVVideoEventEnum.StopVideo:
                controller.StopVideo();
                controller.HideProcess();
                Stopped();
                break;
            case QVVideoEventEnum.PlayController:
                StateMachine.ChangeState(QVVideoManagerEnum.Playing);
                Find.First<QVMenuSoundManager>()?.StopBGM();
                break;
            case QVVideoEventEnum.StopController:
                Stopped();
                break;
        }
    }

    protected override void OnCreate()
    {
        this.EventStartListening();
        StateMachine = new(Object, triggerEvents: false);
        _controller = Find.First<QVPlayVideoController>();
        InitVideo();
    }

    protected override void OnDestroy() => this.EventStopListening();

    private void Stopped()
    {
        StateMachine.ChangeState(QVVideoManagerEnum.Stop);
        if (Scenes.Current != SceneNames.Ending)
            return;

        // The game comes along from its own scene; there is none when the ending is opened by itself.
        if (Find.First<Game>() is null)
            GameStateEvent.Trigger(eGameState.Credit);
        else
            QVGameDataManager.Instance.GameStateChange(eGameState.Credit);
    }
}
