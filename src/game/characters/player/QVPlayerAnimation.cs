/*
 * Turns the nurse's state events into an emotion and announces it through EmotionChanged; the
 * animator controller changes only when SetPlayerAnimationStateByEmontion is called.
 */
using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork;

/// <summary>The player's animation, which turns scared while the nurse chases.</summary>
public class QVPlayerAnimation : QVUnitAnimation, EventListener<QVAIStateEvent>
{
    /// <summary>One for each emotion.</summary>
    public List<AnimatorController> Animators = [];

    public playerEmotionState CurEmotionState { get; private set; }

    public Signal EmotionChanged { get; } = new();

    /// <summary>
    /// The emotion's number picks the entry, so Animators must keep the order of
    /// playerEmotionState.
    /// </summary>
    public void SetPlayerAnimationStateByEmontion() => UseController(Animators, (int)CurEmotionState);

    public virtual void OnEvent(QVAIStateEvent nurse)
    {
        var isChased = nurse.Event == QVAIStateEvent.QVAIStateEventEnum.Chase;
        CurEmotionState = isChased ? playerEmotionState.scary : playerEmotionState.normal;
        // Raised for every event, even when the emotion stays the same.
        EmotionChanged.Raise();
    }

    protected override void OnEnable() => this.EventStartListening();

    protected override void OnDisable() => this.EventStopListening();
}
