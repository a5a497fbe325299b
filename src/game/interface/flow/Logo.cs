namespace QuorvaneNetwork;

/// <summary>The last start-up screen: its panel fades in and out, and the title follows.</summary>
public class Logo : Component
{
    public float SceneChangeDelay;
    public UiGroup PanelCanvasGroup = null!;

    protected override void OnFirstFrame() => StartSequence(PlayCO());

    private IEnumerator<Wait> PlayCO()
    {
        float half = SceneChangeDelay / 2;
        PanelCanvasGroup.FadeTo(1, half, Ease.OutCubic);
        yield return Wait.Seconds(half);
        PanelCanvasGroup.FadeTo(0, half, Ease.InCubic);
        yield return Wait.Seconds(half);
        Scenes.Load(SceneNames.Menu);
    }
}
