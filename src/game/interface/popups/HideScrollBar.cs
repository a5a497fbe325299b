/*
 * Lights the bar at each scroll and restarts its fade, so it stays opaque while scrolling goes on.
 */
namespace QuorvaneNetwork;

/// <summary>Keeps a scroll bar out of sight except while its list moves.</summary>
public class HideScrollBar : Component
{
    private const float LingerSeconds = 0.5f;
    private const float FadeSpeed = 3;

    public SceneObject? scrollbar;

    private Image? image;
    private Sequence? fade;

    public void OnScroll(Vector2 position)
    {
        // Positions at either end, 0 or 1, do not light the bar.
        if (image is null || position.Y is <= 0 or >= 1)
            return;

        fade?.Stop();
        image.Alpha = 1;
        fade = StartSequence(Fade(image));
    }

    protected override void OnFirstFrame()
    {
        image = scrollbar?.Get<Image>();
        image?.Alpha = 0;
    }

    private static IEnumerator<Wait> Fade(Image bar)
    {
        yield return Wait.Seconds(LingerSeconds);
        while (bar.Alpha > 0)
        {
            // Clamping at 0 ends the loop; from 1, at 3 per second, that takes a third of a
            // second.
            bar.Alpha = MathF.Max(0, bar.Alpha - FadeSpeed * Time.Delta);
            yield return Wait.NextFrame;
        }
    }
}
