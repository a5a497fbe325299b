namespace QuorvaneNetwork;

/// <summary>Lets the player read the nurse's mind: her face, her cone's colour, a mark over her head, a word.</summary>
public class NurseTells : Component
{
    private const float LineSeconds = 2.2f;
    private const float FadeSeconds = 0.15f;

    /// <summary>How far the word's plate reaches below the point where it stands.</summary>
    private const float LineReach = 0.35f;

    /// <summary>By the name of the brain's state.</summary>
    public Dictionary<string, Tell> Tells = [];
    public MeshRenderer Cone = null!;
    public SpriteRenderer Mark = null!;
    public SoundSource Voice = null!;
    public UiGroup Bubble = null!;
    public TableText Line = null!;

    /// <summary>Where the word stands: under her feet, or over her mark where the edge or the HUD would cut it.</summary>
    public Vector2 LineBelow = new(0, -0.55f);

    public Vector2 LineAbove = new(0, 2.75f);

    private Tell? shown;
    private float lineEnds;

    private Brain Brain => field ??= Object.Require<Brain>();

    // Late, because her brain may pass through several states in one frame.
    protected override void OnLateFrame()
    {
        if (Tells.TryGetValue(Brain.StateName, out var tell) && tell != shown)
            Show(shown = tell);
        Bubble.Alpha = Maths.MoveTowards(Bubble.Alpha, Time.Now < lineEnds ? 1 : 0, Time.Delta / FadeSeconds);
        if (Bubble.Alpha > 0 && Bubble.Object.Parent is { } speech)
            speech.LocalPosition = Object.Position.Y + LineBelow.Y - LineReach < LowestInSight() ? LineAbove : LineBelow;
    }

    /// <summary>The lowest height that the main camera shows above the HUD's bottom strip.</summary>
    private static float LowestInSight()
    {
        if (Camera.Main is not { } camera)
            return float.MinValue;
        var units = camera.Extent.Y / Ui.Area.Height;
        var cover = camera.Object.Get<CameraRig>()?.Cover.Bottom ?? 0;
        return camera.Object.Position.Y - camera.Extent.Y / 2 + cover * units;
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
