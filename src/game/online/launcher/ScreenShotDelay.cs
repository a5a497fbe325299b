namespace QuorvaneNetwork;

/// <summary>Rests the screenshot button for five seconds after a shot, and shows its second child.</summary>
public class ScreenShotDelay : Component
{
    private const float RestSeconds = 5;

    private Sequence? rest;

    public void OnShotEvent()
    {
        SetResting(true);
        Object.Children[1].Get<Animator>()?.Play("In");
        rest = After(RestSeconds, OnNormalState);
    }

    public void OnNormalState() => SetResting(false);

    // Closing the row of shortcuts stops the wait, which must not leave the button resting for good.
    protected override void OnEnable() => SetResting(rest is { IsDone: false });

    private void SetResting(bool resting)
    {
        Object.Get<Button>()?.Enabled = !resting;
        Object.Children[0].SetActive(!resting);
        Object.Children[1].SetActive(resting);
    }
}
