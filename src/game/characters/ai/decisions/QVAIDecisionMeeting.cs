namespace QuorvaneNetwork;

/// <summary>The moment in which she and the player stare at each other: play stands still until it is over.</summary>
public class QVAIDecisionMeeting : QVAIDecision
{
    /// <summary>How long it lasts.</summary>
    public float delay = 2;
    public QVSoundData soundData;

    /// <summary>The seconds that are left.</summary>
    public float Delay { get; private set; }

    public override void OnEnterState()
    {
        base.OnEnterState();
        Delay = delay;
        soundData.SetSound();
        PauseEvent.Trigger(PauseEvent.PauseEventEnum.Pause, typeof(QVAIDecisionMeeting));
        soundData.PlaySound();
        Find.First<CameraRig>()?.Shake(0);
    }

    public override bool Decide() => (Delay -= Time.Delta) <= 0;

    public override void OnExitState()
    {
        PauseEvent.Trigger(PauseEvent.PauseEventEnum.UnPause, typeof(QVAIDecisionMeeting));
        Delay = delay;
        base.OnExitState();
    }
}
