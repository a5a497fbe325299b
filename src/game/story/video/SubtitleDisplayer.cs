/*
 * Runs as one sequence: Begin fades the label out, picks the file for the language, then reads the
 * video's time frame by frame and fades in a block whenever it differs from the last. A null from
 * the parser ends it, and Clear hides the label.
 */
namespace QuorvaneNetwork;

/// <summary>Shows the subtitles of the player's language by the clock of the scene's video.</summary>
public class SubtitleDisplayer : Component
{
    /// <summary>In the order of <see cref="QVLanguage"/>. English stands in for those past the end.</summary>
    public List<TextAsset?> SubtitleList = [];

    public Label Text = null!;
    public FitToText? csf;
    public float FadeTime;

    public IEnumerator<Wait> Begin()
    {
        Text.Text = "";
        Text.Object.SetActive(true);
        yield return Wait.For(FadeTextOut(Text));

        var parser = new SRTParser(FileFor(QVGameDataManager.Instance.GameLanguage));
        if (Find.First<QVPlayVideoController>()?.MVideoPlayer is not { } player)
        {
            Log.Error("video is null");
            yield break;
        }

        SubtitleBlock? shown = null;
        // Only null ends the loop, so a gap has to arrive as a block with empty text.
        while (parser.GetForTime((float)player.Time) is { } block)
        {
            if (block != shown)
            {
                shown = block;
                Text.Text = block.Text.Replace("/n", "\n").ReplaceLineEndings("\n").TrimEnd();
                csf?.Arrange();
                // The clock is not read again until the fade is over, so a block shorter than
                // FadeTime stays up that long.
                yield return Wait.For(FadeTextIn(Text));
            }
            yield return Wait.NextFrame;
        }
        Clear();
    }

    /// <summary>Takes the subtitle off the screen at once.</summary>
    public void Clear()
    {
        // A fade still running would write its colour over the zero alpha.
        Tween.KillAll(Text.Object);
        Text.Alpha = 0;
        Text.Object.SetActive(false);
    }

    public IEnumerator<Wait> FadeTextIn(Label text) => Fade(text, text.Color.WithAlpha(1), Ease.InSine);

    public IEnumerator<Wait> FadeTextOut(Label text) => Fade(text, text.Color.WithAlpha(0), Ease.OutSine);

    public IEnumerator<Wait> Fade(Label text, Color target, Ease ease)
    {
        Tween.Colour(text.Object, text.Color, target, FadeTime, color => text.Color = color).Eased(ease).InRealTime();
        yield return Wait.RealSeconds(FadeTime);
    }

    /// <summary>
    /// With 3 entries, language 5 falls back to English; an empty list gives null.
    /// </summary>
    private TextAsset? FileFor(QVLanguage language) =>
        SubtitleList.ElementAtOrDefault((int)((int)language < SubtitleList.Count ? language : QVLanguage.eng));
}
