namespace QuorvaneNetwork;

/// <summary>The maker's logo, frame by frame with its jingle. It starts over each time it is enabled.</summary>
public abstract class LogoAnimation : Component
{
    protected const float LargeScale = 0.3888889f;
    protected const float SmallScale = 0.21f;

    private const int FrameCount = 42;
    private const float FrameSeconds = 1f / 30;
    private const float LeadSeconds = 0.1f;
    private const float HoldSeconds = 0.5f;

    public Image SplashImage = null!;
    public SoundSource? SplashAudio;
    public Label? NoticeText;

    protected abstract float Scale { get; }

    /// <summary>The notice must read even when nothing else has loaded, so it is not in the tables.</summary>
    protected virtual bool IsKorean => LumethLauncher.GetLanguage() == LumethLauncher.Korean;

    public void ExitGame() => App.Quit();

    /// <summary>What follows the last frame.</summary>
    protected virtual void End()
    {
    }

    protected override void OnEnable()
    {
        NoticeText?.Text = IsKorean
            ? "네트워크 오류 발생.\n인터넷 연결을 확인하세요."
            : "Network error occurred.\nPlease check your internet connection.";
        StopAllSequences();
        StartSequence(Play());
    }

    protected override void OnDisable() => StopAllSequences();

    private IEnumerator<Wait> Play()
    {
        SplashImage.Object.LocalScale = new Vector2(Scale);
        var frames =
            Enumerable.Range(0, FrameCount).Select(frame => Assets.Find<Sprite>($"Sprites/Splash/{frame:00}")).ToList();
        yield return Wait.Seconds(LeadSeconds);
        SplashAudio?.Volume = GameSound.Volume;
        SplashAudio?.Play();
        foreach (var frame in frames)
        {
            SplashImage.Sprite = frame;
            yield return Wait.Seconds(FrameSeconds);
        }

        yield return Wait.Seconds(HoldSeconds);
        End();
    }
}
