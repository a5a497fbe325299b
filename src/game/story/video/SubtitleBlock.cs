namespace QuorvaneNetwork;

/// <summary>One subtitle, and the seconds of the video between which it is shown.</summary>
public sealed class SubtitleBlock(int index, double from, double to, string text)
{
    /// <summary>Stands for the gaps between subtitles.</summary>
    public static SubtitleBlock Blank { get; } = new(0, 0, 0, "");

    public int Index => index;
    public double From => from;
    public double To => to;
    public double Length => to - from;
    public string Text => text;
}
