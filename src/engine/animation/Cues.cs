namespace Quorvane.Engine;

/// <summary>The events of a clip, each at its own time.</summary>
internal sealed class Cues<T>((float Time, T Cue)[] cues, float seconds)
{
    /// <summary>Raises the events from one time of play up to, but not including, a later one.</summary>
    public void RaiseBetween(double from, double to, bool loop, Action<T> raise)
    {
        foreach (var (time, cue) in cues)
        {
            var lap = loop && seconds > 0 ? Math.Ceiling((from - time) / seconds) : 0;
            var due = time + Math.Max(0, lap) * seconds;
            if (due >= from && due < to)
                raise(cue);
        }
    }
}
