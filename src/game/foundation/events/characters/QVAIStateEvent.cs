namespace QuorvaneNetwork;

/// <summary>The nurse has begun a chase or gone back to her round.</summary>
public struct QVAIStateEvent
{
    public enum QVAIStateEventEnum { None, Wait, Patrolling, Chase }

    public QVAIStateEventEnum Event;

    public static void AIState(QVAIStateEventEnum kind) =>
        EventManager.TriggerEvent(new QVAIStateEvent { Event = kind });
}
