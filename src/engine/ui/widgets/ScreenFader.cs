namespace Quorvane.Engine;

/// <summary>Covers and uncovers the screen on request, in real time, by fading the group on its object.</summary>
public sealed class ScreenFader : Component
{
    public int Id { get; set; }

    public static void Cover(float seconds, Ease ease, int id = 0) => Fade(0, 1, seconds, ease, id);

    public static void Uncover(float seconds, Ease ease, int id = 0) => Fade(1, 0, seconds, ease, id);

    private static void Fade(float from, float to, float seconds, Ease ease, int id)
    {
        foreach (var fader in Find.All<ScreenFader>().Where(fader => fader.Id == id))
        {
            var group = fader.Object.GetOrAdd<UiGroup>();
            group.Alpha = from;
            group.FadeTo(to, seconds, ease);
        }
    }
}
