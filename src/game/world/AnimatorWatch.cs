namespace QuorvaneNetwork;

/// <summary>Lets an animation that a flag holds on play for a while.</summary>
internal static class AnimatorWatch
{
    /// <summary>Waits until the state has begun and has played so many times, then clears the flag.</summary>
    public static IEnumerator<Wait> ClearAfter(this Animator animator, string flag, string state, float laps)
    {
        yield return Wait.Until(() => animator.State == state);
        yield return Wait.Until(() => animator.State != state || animator.StateProgress >= laps);
        animator.SetBool(flag, false);
    }
}
