namespace Quorvane.Engine;

/// <summary>Runs the operations bound to it: a burst of particles, a shake of the camera, an animator's state.</summary>
public sealed class SignalFeedback : FeedbackStep
{
    public Signal Played { get; } = new();

    protected override void CustomPlayFeedback(Vector2 position, float attenuation) => Played.Raise();
}
