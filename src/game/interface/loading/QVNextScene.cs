namespace QuorvaneNetwork;

/// <summary>A step of the start-up chain: shows a picture between two fades, then loads a scene.</summary>
public class QVNextScene : Component
{
    public string SceneName = "";

    /// <summary>The seconds for which the picture is shown in full. At 0 the scene is loaded at once.</summary>
    public float delay = 2;

    public float fade_in_delay = 0.4f;
    public float fade_out_delay = 0.2f;
    public Image? image;
    public Sprite? image_ko, image_en;

    /// <summary>The cover whose alpha makes the fades.</summary>
    public Image? fade;

    protected override void OnCreate() =>
        image?.Sprite = QVGameDataManager.Instance.GameLanguage == QVLanguage.kor ? image_ko : image_en;

    protected override void OnFirstFrame()
    {
        if (delay <= 0)
            Leave();
        else if (fade is { } cover)
        {
            Tween.Together(Object)
                .At(0, Tween.Value(Object, 1, 0, fade_in_delay, alpha => cover.Alpha = alpha))
                .At(fade_in_delay + delay, Tween.Value(Object, 0, 1, fade_out_delay, alpha => cover.Alpha = alpha))
                .Then(Leave);
        }
    }

    private void Leave()
    {
        if (SceneName != "")
            Scenes.Load(SceneName);
    }
}
