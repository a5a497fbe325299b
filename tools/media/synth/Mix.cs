namespace Quorvane.Media;

/// <summary>Finished sound of one channel or two. A new mix is stereo; a wave converts to a mono one.</summary>
public sealed class Mix(params Wave[] channels)
{
    public Mix() : this(new Wave(), new Wave())
    {
    }

    public IReadOnlyList<Wave> Channels => channels;

    public double Seconds => channels.Max(channel => channel.Seconds);

    public static implicit operator Mix(Wave wave) => new(wave);

    /// <summary>Lays a sound in at a time, between the left ear (-1) and the right (1).</summary>
    public Mix Add(Mix sound, double at = 0, double gain = 1, double pan = 0)
    {
        for (var ear = 0; ear < channels.Length; ear++)
        {
            var share = Math.Sqrt(ear == 0 ? 1 - pan : 1 + pan);
            channels[ear].Add(sound.Channels[ear % sound.Channels.Count], at, gain * share);
        }
        return this;
    }

    /// <summary>Changes each channel, given its number.</summary>
    public Mix Each(Action<Wave, int> change)
    {
        for (var ear = 0; ear < channels.Length; ear++)
            change(channels[ear], ear);
        return this;
    }

    public Mix Room(double seconds, double wet) => Each((channel, ear) => channel.Room(seconds, wet, ear));

    public Mix Loop(double seconds) => Each((channel, _) => channel.Loop(seconds));
}
