namespace Quorvane.Engine;

/// <summary>A line from the system that shows over everything for a moment, in place of the one before.</summary>
public sealed class Banner : Component
{
    private const float FadeSeconds = 0.25f;

    public Label Text = null!;
    public Image? Icon;
    public UiGroup Group = null!;
    public float Seconds = 2;

    internal static void Show(string template, string text, Sprite? icon = null)
    {
        Find.First<Banner>()?.Object.Destroy();
        var banner = Assets.Load<Template>(template).Create<Banner>();
        banner.Object.KeepAcrossScenes();
        banner.Text.Text = text;
        banner.Icon?.Sprite = icon;
        banner.StartSequence(banner.ComeAndGo());
    }

    private IEnumerator<Wait> ComeAndGo()
    {
        Group.FadeTo(1, FadeSeconds);
        yield return Wait.RealSeconds(Seconds);
        Group.FadeTo(0, FadeSeconds);
        yield return Wait.RealSeconds(FadeSeconds);
        Object.Destroy();
    }
}
