namespace Quorvane.Engine;

/// <summary>
/// A change over time that plays by itself from the moment it is made. It goes on while its owner is inactive, and
/// ends when the owner is destroyed.
/// </summary>
public sealed partial class Tween
{
    // Sixty frames must make a second, although a sixtieth has no exact binary form.
    private const double Slack = 1e-4;

    private readonly SceneObject owner;
    private readonly float seconds;
    private readonly Action<float>? apply;
    private List<Tween>? members;
    private Tween? group;
    private Action? finished;
    private Ease ease;
    private bool realTime;
    private double played;

    private Tween(SceneObject owner, float seconds, Action<float>? apply)
    {
        this.owner = owner;
        this.seconds = seconds;
        this.apply = apply;
        playing.Value.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    public Tween Eased(Ease how)
    {
        ease = how;
        return this;
    }

    /// <summary>Plays on while <see cref="Time.Scale"/> is 0.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Adds something to do at the end. A tween that is killed never gets there.</summary>
    public Tween Then(Action action)
    {
        finished += action;
        return this;
    }

    /// <summary>Takes in another tween, to start that many seconds after this one, which waits for its end.</summary>
    public Tween At(float start, Tween member)
    {
        member.group = this;
        member.played = -start;
        (members ??= []).Add(member);
        return this;
    }

    /// <summary>Stops where it is, with every tween that it took in.</summary>
    public void Kill()
    {
        IsPlaying = false;
        members?.ForEach(static member => member.Kill());
    }

    private void Advance(float delta)
    {
        if (owner.IsDestroyed)
            Kill();
        if (!IsPlaying || (played += delta) <= Slack)
            return;

        var over = played >= seconds - Slack;
        apply?.Invoke(ease.At(over ? 1 : (float)(played / seconds)));
        for (var index = 0; index < members?.Count; index++)
        {
            members[index].Advance((float)Math.Min(delta, played));
            over &= !members[index].IsPlaying;
        }

        if (over && IsPlaying)
        {
            IsPlaying = false;
            finished?.Invoke();
        }
    }
}
