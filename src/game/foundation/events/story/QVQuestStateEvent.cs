/*
 * Sends the wanted state and the quest's id together to EventManager in a new record.
 */
namespace QuorvaneNetwork;

/// <summary>Moves a quest to another state.</summary>
public struct QVQuestStateEvent
{
    public QVQuestState Type;
    public int Target_ID;

    public static void Trigger(QVQuestState type, int targetId) =>
        EventManager.TriggerEvent(new QVQuestStateEvent { Type = type, Target_ID = targetId });
}
