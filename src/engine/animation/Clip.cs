namespace Quorvane.Engine;

/// <summary>A stretch of keyed time, as an animator's state and a rig's animation both write it.</summary>
internal sealed class Clip
{
    public float Seconds { get; set; }
    public bool Loop { get; set; }

    /// <summary>The way from each key to the next.</summary>
    public Ease Ease { get; set; } = Ease.InOutSine;

    public ContentNode? Keys { get; set; }
    public ContentNode? Events { get; set; }

    public IReadOnlyList<(ContentNode Target, ContentNode Keys)> Channels => Keys?.Entries ?? [];

    public static Clip Read(ContentNode node) => node.IsNull ? new() : node.As<Clip>();

    public Cues<T> ReadEvents<T>(Func<ContentNode, T> read) =>
        new([.. (Events?.Entries ?? []).Select(entry => (ReadTime(entry.Key), read(entry.Value)))], Seconds);

    /// <summary>Reads one value, a list spread evenly over the clip, or a map from seconds to values.</summary>
    /// <param name="blend">Without one, each value holds until the next.</param>
    public Keyframes<T> ReadKeys<T>(ContentNode node, Func<ContentNode, T> read, Func<T, T, float, T>? blend)
    {
        (float Time, T Value)[] keys;
        if (node.IsMap)
        {
            keys = [.. node.Entries.Select(entry => (ReadTime(entry.Key), read(entry.Value)))];
            keys = [.. keys.OrderBy(key => key.Time)];
        }
        else
        {
            var items = node.IsList ? node.Items : [node];
            // A blend arrives at its last value when the clip ends; a held value needs a share of the time.
            var spacing = Seconds / Math.Max(1, blend == null ? items.Count : items.Count - 1);
            keys = [.. items.Select((item, index) => (index * spacing, read(item)))];
        }

        return keys.Length > 0 ? new(keys, blend, Ease) : throw node.Fault("There are no keys.");
    }

    /// <summary>Where in the clip one is after playing it for some time.</summary>
    public float Position(double played, bool loop) => (float)(loop && Seconds > 0 ? played % Seconds : played);

    private float ReadTime(ContentNode node) => node.As<float>() is var time && time >= 0 && time <= Seconds
        ? time
        : throw node.Fault($"The time {node.Text} lies outside the clip.");
}
