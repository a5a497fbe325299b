namespace QuorvaneNetwork;

/// <summary>The credits. The scene's animator calls these operations, each at its moment.</summary>
public class UICredit : Component
{
    /// <summary>The credits in Korean, and in every other language.</summary>
    public SceneObject? ko, en;

    /// <summary>Their speakers, whose animators wait disabled.</summary>
    public SceneObject? koAnim, enAnim;

    public SceneObject? splash;
    public SoundSource? audioSource;

    private static bool IsKorean => QVGameDataManager.Instance.GameLanguage == QVLanguage.kor;

    public void PlaySound() => audioSource?.Enabled = true;

    public void OnPlayTalkAni() => (IsKorean ? koAnim : enAnim)?.Get<Animator>()?.Enabled = true;

    public void OnStartSplash() => splash?.SetActive(true);

    public void OnNextScene() => Scenes.Load(SceneNames.Menu);

    protected override void OnFirstFrame()
    {
        ko?.SetActive(IsKorean);
        en?.SetActive(!IsKorean);
        audioSource?.Volume = GameSound.Volume;
        audioSource?.Enabled = false;
    }
}
