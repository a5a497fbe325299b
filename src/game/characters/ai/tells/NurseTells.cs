namespace QuorvaneNetwork;

/// <summary>Lets the player read the nurse's mind: her face, her cone's colour, a mark over her head, a word.</summary>
public class NurseTells : Component
{
    private const float LineSeconds = 2.2f;
    private const float FadeSeconds = 0.15f;

    /// <summary>By the name of the brain's state.</summary>
    public Dictionary<string, Tell> Tells = [];
    public MeshRenderer Cone = null!;
    public SpriteRenderer Mark = null!;
    public SoundSource Voice = null!;
    public UiGroup Bubble = null!;
    public TableText Line = null!;

    private Tell? shown;
    private float lineEnds;

    private Brain Brain => field ??= Object.Require<Brain>();

    // Late, because her brain may pass through several states in one frame.
    protected override void OnLateFrame()
    {
        if (Tells.TryGetValue(Brain.StateName, out var tell) && tell != shown)
            Show(shown = tell);
        Bubble.Alpha = Maths.MoveTowards(Bubble.Alpha, Time.Now < lineEnds ? 1 : 0, Time.Delta / FadeSeconds);
    }

    protected override void OnDisable() => (lineEnds, Bubble.Alpha) = (0, 0);

    private void Show(Tell tell)
    {
        Object.Get<QVNpcSwitchingAnimation>()?.SwitchAnimation(tell.Mood);
        Cone.Color = tell.Cone;

        // Off and on again, so that a new mark pops up.
        if (Mark.Sprite != tell.Mark)
            Mark.Object.SetActive(false);
        Mark.Sprite = tell.Mark;
        Mark.Object.SetActive(tell.Mark != null);

        if (tell.Voice != null)
        {
            (Voice.Clip, Voice.Volume) = (tell.Voice, GameSound.Volume);
            Voice.Play();
        }

        if (tell.Lines.Count > 0)
        {
            Line.Show(Dice.Pick(tell.Lines));
            lineEnds = Time.Now + LineSeconds;
        }
    }
}
