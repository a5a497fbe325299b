namespace QuorvaneNetwork;

/// <summary>The player did something that a quest may be waiting for.</summary>
public struct QVQuestConditionEvent
{
    public QVQuestConditionType Type;

    /// <summary>The id of the object, item, dialogue or quest concerned.</summary>
    public int Type_Value;

    public int Type_Count;

    public static void Trigger(QVQuestConditionType type, int value, int count) =>
        EventManager.TriggerEvent(new QVQuestConditionEvent { Type = type, Type_Value = value, Type_Count = count });
}
