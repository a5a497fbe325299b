namespace Quorvane.Engine;

/// <summary>The running sequences, in the order in which they first waited.</summary>
internal sealed class SequenceList
{
    private readonly List<Sequence> running = [];

    public void Start(Sequence sequence)
    {
        sequence.Resume(null);
        if (!sequence.IsDone)
            running.Add(sequence);
    }

    public void Resume(SequencePhase phase)
    {
        // One that starts during this pass has just had its turn.
        for (int index = 0, count = running.Count; index < count; index++)
            running[index].Resume(phase);
        if (phase == SequencePhase.EndOfFrame)
            running.RemoveAll(static sequence => sequence.IsDone);
    }
}
