namespace QuorvaneNetwork;

/// <summary>A condition and how often its deed has been done, which may be more often than it needs.</summary>
public record struct QVPlayCondition(QVQuestConditionData data, int count)
{
    public readonly bool IsMet() => count >= data.target_count;
}

/// <summary>The progress of one quest. Saves hold these members in this order.</summary>
public record struct QVPlayQuestData(
    int quest_id,
    QVQuestState cur_state,
    QVQuestConditionType clear_type,
    int clear_value,
    List<QVPlayCondition> play_conditions);
