namespace Quorvane.Engine;

/// <summary>
/// One track of a skeleton: the animation that it plays and the one that it is leaving. Both are known by name, so
/// that they play on when the figure turns and another rig takes over.
/// </summary>
internal sealed class Track
{
    private Playback current = new("", false);
    private Playback previous = new("", false);
    private float mixSeconds;

    /// <summary>Empty while nothing plays.</summary>
    public string Name => current.Name;

    public void Play(string name, bool loop, float mix)
    {
        previous = current;
        current = new(name, loop);
        mixSeconds = mix;
    }

    public void Advance(Rig rig, float delta, Action<string> raiseEvent)
    {
        var (name, loop, from) = current;
        var to = current.Played += delta;
        previous.Played += delta;
        rig.Find(name)?.Events.RaiseBetween(from, to, loop, raiseEvent);
    }

    public void Apply(Rig rig, Pose pose)
    {
        Span<float> before = stackalloc float[current.Played < mixSeconds ? pose.Numbers.Length : 0];
        if (!before.IsEmpty)
        {
            pose.Numbers.CopyTo(before);
            if (rig.Find(previous.Name) is { } leaving)
                leaving.SetNumbers(before, previous.In(leaving));
        }

        if (rig.Find(current.Name) is { } animation)
        {
            animation.SetNumbers(pose.Numbers, current.In(animation));
            animation.SetParts(pose.Parts, current.In(animation));
        }

        for (var index = 0; index < before.Length; index++)
            pose.Numbers[index] = float.Lerp(before[index], pose.Numbers[index], (float)current.Played / mixSeconds);
    }

    private record struct Playback(string Name, bool Loop, double Played = 0)
    {
        public readonly float In(RigAnimation animation) => animation.Clip.Position(Played, Loop);
    }
}
