namespace Quorvane.Engine;

internal enum SequencePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a sequence waits for. Times and conditions are first looked at in the next frame.</summary>
public readonly struct Wait
{
    // Sixty frames must make a second, although a sixtieth has no exact binary form.
    private const double Slack = 1e-4;

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Phase = SequencePhase.EndOfFrame };

    /// <summary>Until the next physics step is over.</summary>
    public static Wait PhysicsStep => new() { Phase = SequencePhase.PhysicsStep };

    internal SequencePhase Phase { get; private init; }
    internal IEnumerator<Wait>? Inner { get; private init; }

    private float Duration { get; init; }
    private bool Real { get; init; }
    private Func<bool>? Condition { get; init; }
    private bool Negated { get; init; }
    private Sequence? Other { get; init; }

    internal double Clock => Real ? Time.ExactRealNow : Time.ExactNow;

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Seconds that pass even while <see cref="Time.Scale"/> is 0.</summary>
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, Real = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => new() { Condition = condition, Negated = true };

    /// <summary>Until another sequence has ended or been stopped.</summary>
    public static Wait For(Sequence other) => new() { Other = other };

    /// <summary>Runs the steps as part of this sequence, at once, and goes on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Inner = steps };

    internal bool IsOver(double since) =>
        Clock - since >= Duration - Slack && Other is null or { IsDone: true } &&
        (Condition == null || Condition() != Negated);
}
