namespace Quorvane.Engine;

/// <summary>One effect of a <see cref="FeedbackSequence"/>. Content names its class under "type".</summary>
public abstract class FeedbackStep
{
    public bool Active { get; set; } = true;

    internal void Play(Vector2 position, float attenuation)
    {
        if (Active)
            CustomPlayFeedback(position, attenuation);
    }

    /// <param name="attenuation">The effect's strength, from 0 to 1.</param>
    protected abstract void CustomPlayFeedback(Vector2 position, float attenuation);
}
