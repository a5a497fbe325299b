namespace Quorvane.Engine;

/// <summary>Steps that run across frames; see <see cref="Component.StartSequence"/>.</summary>
public sealed class Sequence
{
    private readonly Component owner;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double waitingSince;
    private int waitingSinceFrame;

    internal Sequence(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
    }

    public bool IsDone { get; private set; }

    /// <summary>A sequence that stops itself still runs on to its next wait.</summary>
    public void Stop() => IsDone = true;

    /// <summary>Runs up to the next wait, if the present one is over. With no phase, it has not begun.</summary>
    internal void Resume(SequencePhase? phase)
    {
        try
        {
            if (phase == null || IsDue(phase.Value))
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"A sequence failed in {owner}.", exception);
        }
    }

    private bool IsDue(SequencePhase phase) =>
        !IsDone && phase == wait.Phase &&
        (phase != SequencePhase.Frame || Time.Frame > waitingSinceFrame && wait.IsOver(waitingSince));

    private void Advance()
    {
        while (!IsDone)
        {
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
            }
            else if (steps.Current.Inner is { } inner)
            {
                (callers ??= []).Push(steps);
                steps = inner;
            }
            else
            {
                wait = steps.Current;
                waitingSince = wait.Clock;
                waitingSinceFrame = Time.Frame;
                return;
            }
        }
    }
}
