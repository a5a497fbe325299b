namespace QuorvaneNetwork;

/// <summary>A trigger that fires once, when the player comes within reach, and starts its step's dialogue.</summary>
public class QVObjectEnter : QVObjectBase
{
    public override bool EnterConnect()
    {
        if (!base.EnterConnect())
            return false;

        instance!.EnterDelegateObject += OnEvent;
        return true;
    }

    public override bool OnEnterCheck() =>
        base.OnEnterCheck() && QVGameDataManager.Instance is not { IsChased: true, IsTutorial: true };

    public override bool OnEnter()
    {
        if (!ObjectBaseOnEnter())
            return false;

        instance?.OnDialogue();
        EventEnd();
        return true;
    }

    /// <summary>The check, the quest condition and the utilities, without the dialogue.</summary>
    public virtual bool ObjectBaseOnEnter() => base.OnEnter();

    public virtual void EventEnd() => Object.SetActive(false);
}
