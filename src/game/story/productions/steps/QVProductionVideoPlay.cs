namespace QuorvaneNetwork;

/// <summary>Plays the scene's video at the volume in its second argument, until it ends or is skipped.</summary>
public class QVProductionVideoPlay(QVProductionManager manager) : QVProductionState(manager)
{
    private QVVideoManager? videoManager;

    public override void Start()
    {
        base.Start();
        videoManager = Find.First<QVVideoManager>();
        if (videoManager?.GetVideoController() is null)
            GiveUp("the scene has no video manager");
        QVVideoEvent.PlayVideo(Row.Number(1) ?? 0);
    }

    public override bool IsEventEnd() =>
        base.IsEventEnd() && videoManager?.StateMachine.CurrentState == QVVideoManager.QVVideoManagerEnum.Stop;
}
