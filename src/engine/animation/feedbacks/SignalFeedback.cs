namespace Quorvane.Engine;

/// <summary>Runs the operations bound to it: a burst of particles, say, or a shake of the camera.</summary>
public sealed class SignalFeedback : FeedbackStep
{
    public Signal Played { get; } = new();

    protected override void CustomPlayFeedback(Vector2 position, float attenuation) => Played.Raise();
}
