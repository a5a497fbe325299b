namespace QuorvaneNetwork;

/// <summary>
/// The rounds of the timing game: a countdown, then a shrinking ring. A round that runs out costs oxygen.
/// </summary>
public class timingButtonController : Component
{
    private const string CheckStart = "checkStart";

    /// <summary>Has an animator with the flag "checkStart" and the clip "circle_shrink".</summary>
    public SceneObject buttonCircleCheck = null!;

    /// <summary>The steps of the countdown.</summary>
    public int timer;

    /// <summary>Whether each step takes <see cref="timer"/> seconds, or one frame.</summary>
    public bool isDelay;

    public int oxyzenPercent;
    public int loseOxyzen = 10;
    public int gainOxyzen = 20;
    public Label? timerText, roundText;

    private Sequence? round;

    public int checkTimer { get; private set; }

    private Animator Ring => buttonCircleCheck.Require<Animator>();

    public void StartGame() => NextGame();

    public void NextGame()
    {
        SetUp();
        RandomRotation();
        round = StartSequence(Round());
    }

    public void ResetTimer()
    {
        round?.Stop();
        checkTimer = timer;
    }

    public void GainOxyzen() => oxyzenPercent += gainOxyzen;

    public void LoseOxyzen() => oxyzenPercent -= loseOxyzen;

    public void RandomRotation() => Find.First<timingButtonRandomGenerator>()?.RandomButtonGenerator();

    public void RefreshText()
    {
        timerText?.Text = $"시작 카운트 :  {checkTimer}";
        roundText?.Text = $"산소포화도 :  {oxyzenPercent}%";
    }

    protected override void OnEnable() => SetUp();

    private void SetUp()
    {
        Ring.SetBool(CheckStart, false);
        ResetTimer();
        RefreshText();
    }

    private IEnumerator<Wait> Round()
    {
        while (checkTimer > 0)
        {
            yield return Wait.Seconds(isDelay ? timer : 0);
            checkTimer--;
            RefreshText();
        }

        Ring.SetBool(CheckStart, true);
        yield return Wait.Seconds(Ring.ClipLength("circle_shrink"));
        LoseOxyzen();
        NextGame();
    }
}
