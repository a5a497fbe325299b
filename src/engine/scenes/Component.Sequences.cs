namespace Quorvane.Engine;

public abstract partial class Component
{
    private List<Sequence>? sequences;

    /// <summary>
    /// Runs the steps up to their first wait, and the rest in later frames. They stop when the object is deactivated
    /// or destroyed, and never start on an object that is not active.
    /// </summary>
    public Sequence StartSequence(IEnumerator<Wait> steps)
    {
        var sequence = new Sequence(this, steps);
        if (!Object.ActiveInScene || IsDestroyed)
        {
            sequence.Stop();
            return sequence;
        }

        sequences ??= [];
        sequences.RemoveAll(static other => other.IsDone);
        sequences.Add(sequence);
        Object.Stage.Sequences.Start(sequence);
        return sequence;
    }

    /// <summary>Does something after a while of game time, as a sequence.</summary>
    public Sequence After(float seconds, Action action)
    {
        return StartSequence(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllSequences()
    {
        sequences?.ForEach(static sequence => sequence.Stop());
        sequences?.Clear();
    }
}
