namespace QuorvaneNetwork;

/// <summary>The key and the verb that float over whatever is within the player's reach.</summary>
public class UseMark : Component
{
    private const float FadeSeconds = 0.12f;
    private const float TaviHalfWidth = 0.9f;
    private const float MarkHalfHeight = 0.3f;

    public UiGroup Plate = null!;
    public Label Verb = null!;

    /// <summary>The key's letter, which gives way to the picture of the action button on a touch screen.</summary>
    public SceneObject? Key;

    private QVPlayer? player;
    private QVUnitInteraction? interaction;

    /// <summary>None while there is nothing to use.</summary>
    public UsePrompt.Verbs Shown { get; private set; }

    protected override void OnFirstFrame()
    {
        player = Find.First<QVPlayer>();
        interaction = player?.Object.Get<QVUnitInteraction>();
        Key?.SetActive(!QVInputManager.Instance.IsMobile);
    }

    protected override void OnLateFrame()
    {
        var target = player is { IsLive: true, GameState: eGameState.Play } ? interaction?.TargetObject : null;
        Shown = target is { ActiveInScene: true } ? VerbFor(target) : UsePrompt.Verbs.None;

        var isShown = Shown != UsePrompt.Verbs.None;
        Plate.Alpha = Maths.MoveTowards(Plate.Alpha, isShown ? 1 : 0, Time.RealDelta / FadeSeconds);
        if (!isShown)
            return;

        Verb.Text = QVTextManager.Instance.GetUIText((int)Shown);
        Object.Position = ClearOfTavi(target!.Position + (target.Get<UsePrompt>()?.Offset ?? UsePrompt.DefaultOffset));
    }

    // A door below her would have its mark on her face: it goes over her head instead.
    private Vector2 ClearOfTavi(Vector2 mark)
    {
        var feet = player!.Object.Position;
        bool onHer = MathF.Abs(mark.X - feet.X) < TaviHalfWidth && mark.Y > feet.Y - MarkHalfHeight &&
            mark.Y < feet.Y + UsePrompt.DefaultOffset.Y;
        return onHer ? mark with { Y = feet.Y + UsePrompt.DefaultOffset.Y } : mark;
    }

    // Doorways and the story's triggers are in reach too, but work without a press.
    private UsePrompt.Verbs VerbFor(SceneObject target) =>
        player!.IsHiding ? UsePrompt.Verbs.Leave
        : target.Get<UsePrompt>() is { } prompt ? prompt.Verb
        : target.Get<QVObjectBase>() is null or QVObjectEnter ? UsePrompt.Verbs.None
        : UsePrompt.Verbs.Use;
}
