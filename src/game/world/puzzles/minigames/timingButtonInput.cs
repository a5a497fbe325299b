namespace QuorvaneNetwork;

/// <summary>
/// The keys of the timing game, which shows while the player hides: Space starts a round, and the arrow's own key
/// scores once the ring is inside the target.
/// </summary>
public class timingButtonInput : Component, EventListener<HideEvent>
{
    /// <summary>Of two keys in one frame, the later counts.</summary>
    private static readonly (Key Key, int Direction)[] Arrows = [(Key.A, 3), (Key.S, 4), (Key.D, 1), (Key.W, 2)];

    /// <summary>The shrinking ring, and the target.</summary>
    public UiRect? CheckObject, StandardObject;

    private timingButtonController Controller => Object.Require<timingButtonController>();

    public static int GetCurrentDir() => Find.First<timingButtonRandomGenerator>()?.GetCurDir() ?? 0;

    public void StartGame() => Controller.NextGame();

    public bool checkInsideCircle() => !(StandardObject?.Size.X < CheckObject?.Size.X);

    public void OnEvent(HideEvent change) => Object.SetActive(change.Event == HideEvent.HideEventEnum.HideOn);

    protected override void OnCreate() => this.EventStartListening();

    protected override void OnFirstFrame() => Object.SetActive(false);

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.Space))
        {
            // Left to the player, it would end the hiding and with it the game.
            Input.Take(Key.Space);
            StartGame();
        }

        CheckArrow();
    }

    protected override void OnDestroy() => this.EventStopListening();

    private void CheckArrow()
    {
        int pressed = Array.FindLastIndex(Arrows, static arrow => Input.Pressed(arrow.Key));
        if (pressed < 0)
            return;

        if (Arrows[pressed].Direction == GetCurrentDir() && checkInsideCircle())
            Controller.GainOxyzen();
        else
            Controller.LoseOxyzen();
        StartGame();
    }
}
