namespace QuorvaneNetwork;

/// <summary>A trigger that fires once, when a nurse who is not chasing walks into it.</summary>
public class QVObjectAIEnter : QVObjectBase
{
    /// <summary>Binds nothing: the player's approach means nothing here.</summary>
    public override bool EnterConnect() => instance is not null;

    public override bool OnEnter() => false;

    public override bool OnEnterCheck() => base.OnEnterCheck() && !QVGameDataManager.Instance.IsChased;

    public virtual void EventEnd() => Object.SetActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!OnEnterCheck() || other.Object.Get<QVUnit>()?.QVUnitType != QVUnit.QVUnitTypes.AI)
            return;

        ReportToQuests(QVQuestConditionType.Enter);
        instance?.OnDialogue();
        EventEnd();
    }
}
