/*
 * Takes over when the logo's frames end: End starts FadeOut, which darkens picture and background
 * together, then activates Notice.
 */
namespace QuorvaneNetwork;

/// <summary>The logo that fades to black and leaves a network-error notice.</summary>
public class Splash : LogoAnimation
{
    private const float FadeSeconds = 1;

    public Camera cam = null!;
    public SceneObject Notice = null!;

    protected override float Scale => LargeScale;

    protected override void End() => StartSequence(FadeOut());

    private static Color Less(Color color, float light, float alpha) =>
        new(color.R - light, color.G - light, color.B - light, color.A - alpha);

    private IEnumerator<Wait> FadeOut()
    {
        // Time and colour shrink by the same Time.Delta: at 0.25 seconds a frame, four passes take
        // 1 off each channel, so even white reaches black.
        for (float left = FadeSeconds; left > 0; left -= Time.Delta)
        {
            SplashImage.Color = Less(SplashImage.Color, Time.Delta, Time.Delta);
            cam.Background = Less(cam.Background, Time.Delta, 0);
            yield return Wait.NextFrame;
        }

        Notice.SetActive(true);
    }
}
