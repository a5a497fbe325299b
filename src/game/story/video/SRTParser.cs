using System.Globalization;

namespace QuorvaneNetwork;

/// <summary>Reads a SubRip file, and hands out its blocks as the time goes forward.</summary>
public class SRTParser(TextAsset? asset)
{
    private readonly List<SubtitleBlock> _subtitles = Load(asset) ?? [];

    public SRTParser(string path) : this(Assets.Find<TextAsset>(path))
    {
    }

    private enum eReadState { Index, Time, Text }

    /// <summary>Lines that are not the number or the times that are due are passed over.</summary>
    public static List<SubtitleBlock>? Load(TextAsset? asset)
    {
        if (asset is null)
        {
            Log.Error("Subtitle file is null");
            return null;
        }

        var lines = asset.Text.Split(["\r\n", "\r", "\n"], StringSplitOptions.None);
        var blocks = new List<SubtitleBlock>();
        var (state, index, times, text) = (eReadState.Index, 0, (From: 0.0, To: 0.0), "");
        foreach (var (position, line) in lines.Index())
        {
            switch (state)
            {
                case eReadState.Index when int.TryParse(line, CultureInfo.InvariantCulture, out index):
                    state = eReadState.Time;
                    break;
                case eReadState.Time when ReadTimes(line) is { } read:
                    (state, times) = (eReadState.Text, read);
                    break;
                case eReadState.Text:
                    text = text == "" ? line : $"{text}\r\n{line}";
                    if (line != "" && position < lines.Length - 1)
                        break;
                    blocks.Add(new(index, times.From, times.To, text));
                    (state, text) = (eReadState.Index, "");
                    break;
            }
        }
        return blocks;
    }

    /// <summary>The block for a time, the blank one in a gap, or null after the last. It never goes back.</summary>
    public SubtitleBlock? GetForTime(float time)
    {
        if (_subtitles is [var first, ..] && first.To <= time)
            _subtitles.RemoveAt(0);
        if (_subtitles is not [var next, ..])
            return null;
        return next.From <= time ? next : SubtitleBlock.Blank;
    }

    private static (double From, double To)? ReadTimes(string line) =>
        line.Replace(',', '.').Split("-->", StringSplitOptions.RemoveEmptyEntries) is [var start, var end]
        && TimeSpan.TryParse(start, CultureInfo.InvariantCulture, out var from)
        && TimeSpan.TryParse(end, CultureInfo.InvariantCulture, out var to)
            ? (from.TotalSeconds, to.TotalSeconds)
            : null;
}
