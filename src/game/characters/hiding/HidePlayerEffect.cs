/*
 * Darkens the screen round the hidden player by fading a background while scaling a mask.
 * HideEffectOn shows the objects and moves to the player's collider before it starts the tween,
 * and HideEffectOff hides them only once its own tween has ended. Both go through FadeTo, which
 * holds the one running tween.
 */
namespace QuorvaneNetwork;

/// <summary>Darkens all but a spot round the hidden player.</summary>
public class HidePlayerEffect : Component
{
    private const float ZoomSeconds = 1;

    /// <summary>Shown for as long as the effect lasts.</summary>
    public List<SceneObject> uiList = [];
    public SpriteRenderer? background;

    /// <summary>Scaled as the darkness closes in and draws back.</summary>
    public SceneObject? Masking;
    public Vector2 maskingZoomInScale;
    public Vector2 maskingZoomOutScale;
    public float FadeTime;

    private Tween? fade;

    public void HideEffectOn()
    {
        Show(true);
        if (Find.Tagged(Tags.Player)?.Get<BoxCollider>() is { } body)
            Object.Position = body.Object.Position + body.Offset;
        FadeTo(1, maskingZoomInScale);
    }

    public void HideEffectOff() => FadeTo(0, maskingZoomOutScale)?.Then(() => Show(false));

    private Tween? FadeTo(float alpha, Vector2 scale)
    {
        if (background is not { } shade || Masking == null)
            return null;

        fade?.Kill();
        // A shade already at the target starts from the opposite end, so the fade still plays:
        // target 1 at alpha 1 runs from 0.
        var from = shade.Color.A == alpha ? 1 - alpha : shade.Color.A;
        return fade = Tween.Together(Object)
            .At(0, Tween.Value(Object, from, alpha, FadeTime, value => shade.Color = shade.Color.WithAlpha(value)))
            .At(0, Tween.Scale(Masking, scale, ZoomSeconds).Eased(Ease.OutCubic));
    }

    private void Show(bool shown) => uiList.ForEach(each => each.Alive()?.SetActive(shown));
}
