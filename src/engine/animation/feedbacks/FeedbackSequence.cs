namespace Quorvane.Engine;

/// <summary>A list of effects that content puts together and the game sets off with one call.</summary>
public sealed class FeedbackSequence : Component
{
    private SceneObject? owner;

    public List<FeedbackStep> Steps { get; set; } = [];

    /// <summary>Names the object that the effects are played for. Without this call it is the sequence's own.</summary>
    public void Initialise(SceneObject playedFor) => owner = playedFor;

    public void Play()
    {
        var position = (owner.Alive() ?? Object).Position;
        foreach (var step in Steps)
            step.Play(position, 1);
    }
}
