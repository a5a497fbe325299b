namespace QuorvaneNetwork;

/// <summary>A banner that fades in, stays a moment and fades out. It is inactive the rest of the time.</summary>
public class RoomIndicator : Component
{
    private const float PhaseSeconds = 2;

    /// <summary>How much the opacity changes in a frame.</summary>
    public float speed = 0.02f;

    /// <summary>The banner's picture. What lies on it fades with it.</summary>
    public Graphic RoomImage = null!;

    private List<Graphic>? parts;
    private bool wasAskedFor;

    public void ShowRoomIndicator()
    {
        wasAskedFor = true;
        Object.SetActive(true);
        SetAlpha(0);
        Restart(Show());
    }

    public void FadeIn() => Restart(FadeTo(1));

    public void FadeOut() => Restart(FadeTo(0));

    protected override void OnFirstFrame() => Object.SetActive(wasAskedFor);

    private void Restart(IEnumerator<Wait> steps)
    {
        StopAllSequences();
        StartSequence(steps);
    }

    private IEnumerator<Wait> Show()
    {
        yield return Wait.Seconds(PhaseSeconds);
        var fadeIn = StartSequence(FadeTo(1));
        yield return Wait.Seconds(PhaseSeconds);
        fadeIn.Stop();
        yield return Wait.For(FadeTo(0));
        Object.SetActive(false);
    }

    private IEnumerator<Wait> FadeTo(float alpha)
    {
        while (RoomImage.Color.A != alpha)
        {
            SetAlpha(Maths.MoveTowards(RoomImage.Color.A, alpha, speed));
            yield return Wait.NextFrame;
        }
    }

    private void SetAlpha(float alpha)
    {
        foreach (var part in parts ??= RoomImage.Object.GetAllInChildren<Graphic>(includeInactive: true))
            part.Color = part.Color.WithAlpha(alpha);
    }
}
