using Phase = QuorvaneNetwork.QVAIStateEvent.QVAIStateEventEnum;

namespace QuorvaneNetwork;

/// <summary>
/// The red overlay and the music of a chase. It borrows the nurse's states for its own phases: Chase fades in, Wait
/// pulses, Patrolling fades out and None is off.
/// </summary>
public class ChaseEffect : Component, EventListener<QVAIStateEvent>
{
    public Image? effect;
    public float fadeTime = 0.5f;
    public float maxEffectAlpha = 0.8f;
    public float minEffectAlpha = 0.3f;

    /// <summary>The alpha that the overlay starts from and returns to.</summary>
    public float curEffectAlpha;
    public Color color = Color.Red;
    public QVBGMSoundData bgmSoundData;
    public float maxBGMVolume = 1;

    private QVPlayer? player;
    private bool isUp;

    public QVStateMachine<Phase> State => field ??= new(Object, triggerEvents: false) { OnStateChange = OnStateChange };

    public void OnEvent(QVAIStateEvent nurse)
    {
        // Her return to the round is news only to an overlay that is showing.
        var isNews = nurse.Event != Phase.Patrolling || State.CurrentState != Phase.None;
        if (nurse.Event != Phase.Wait && isNews)
            State.ChangeState(nurse.Event);
    }

    protected override void OnCreate()
    {
        this.EventStartListening();
        player = Find.First<QVPlayer>();
    }

    protected override void OnFirstFrame()
    {
        bgmSoundData.SetSound();
        OnStateChange();
    }

    protected override void OnFrame()
    {
        if (effect == null)
            return;

        var step = Time.Delta / fadeTime;
        switch (State.CurrentState)
        {
            case Phase.Chase:
                if (Fade(effect, maxEffectAlpha, maxBGMVolume, step))
                    State.ChangeState(Phase.Wait);
                break;
            case Phase.Wait:
                isUp ^= Approach(effect, isUp ? maxEffectAlpha : minEffectAlpha, step);
                break;
            case Phase.Patrolling:
                if (player.Alive()?.IsHiding == true || Fade(effect, 0, 0, step))
                    State.ChangeState(Phase.None);
                break;
        }
    }

    protected override void OnDestroy() => this.EventStopListening();

    private void OnStateChange()
    {
        effect?.Object.SetActive(State.CurrentState != Phase.None);
        if (effect == null || State.CurrentState != Phase.None)
            return;

        effect.Color = color.WithAlpha(curEffectAlpha);
        isUp = true;
        bgmSoundData.volume = 0;
        bgmSoundData.StopSound();
    }

    /// <summary>Moves the overlay and the music one step, and says whether both have arrived.</summary>
    private bool Fade(Image overlay, float alpha, float volume, float step)
    {
        bgmSoundData.volume = Maths.MoveTowards(bgmSoundData.volume, volume, step * maxBGMVolume);
        bgmSoundData.PlaySound();
        return Approach(overlay, alpha, step) && bgmSoundData.volume == volume;
    }

    private bool Approach(Image overlay, float alpha, float step)
    {
        overlay.Alpha = Maths.MoveTowards(overlay.Alpha, alpha, step * maxEffectAlpha);
        return overlay.Alpha == alpha;
    }
}
