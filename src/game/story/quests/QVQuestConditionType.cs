namespace QuorvaneNetwork;

/// <summary>The kinds of deed that a quest can wait for. Saves hold these numbers.</summary>
public enum QVQuestConditionType
{
    None,
    Dialogue,
    PickItem,
    UseItem,
    Collison,
    QuestClear,
    Interaction,
    CheckItem,
    Production,
    Enter,
}
