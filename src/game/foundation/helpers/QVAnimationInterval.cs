namespace QuorvaneNetwork;

/// <summary>
/// Plays a clip again and again with a pause between, by holding an animator's flag for the clip's length.
/// </summary>
public class QVAnimationInterval : Component
{
    private const float Slack = 0.05f;

    /// <summary>Left empty, it is the animator beside it.</summary>
    public Animator? anim;

    public string animCilpName = "";
    public string animParam = "";

    /// <summary>The pause, in seconds.</summary>
    public float RepeatTime;

    private Sequence? cycle;

    public void StartAnimation()
    {
        StopAnimtion();
        if (anim is not null)
            cycle = StartSequence(Pulse(anim));
    }

    public void StopAnimtion() => cycle?.Stop();

    public float GetAnimationClipTime() => anim?.ClipLength(animCilpName) ?? 0;

    protected override void OnCreate() => anim ??= Object.Get<Animator>();

    protected override void OnEnable() => StartAnimation();

    protected override void OnDisable() => StopAnimtion();

    private IEnumerator<Wait> Pulse(Animator animator)
    {
        float length = GetAnimationClipTime() + Slack;
        while (true)
        {
            animator.SetBool(animParam, true);
            yield return Wait.Seconds(length);
            animator.SetBool(animParam, false);
            yield return Wait.Seconds(RepeatTime);
        }
    }
}
