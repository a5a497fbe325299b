namespace QuorvaneNetwork;

/// <summary>A save point: using it opens the list of slots, except in a chase.</summary>
public class SaveObject : QVObjectBase
{
    /// <summary>The row of the location table that names a save made here.</summary>
    public int locationID = -1;

    // Bound here, ahead of the interaction's own hook, so that the list opens before quests hear of the use.
    public override bool EnterConnect()
    {
        if (!base.EnterConnect())
            return false;

        instance!.InteractionDelegateObject += OnEvent;
        return true;
    }

    public override bool InteractionCheck() => !Refusal.BecauseOfChase() && base.InteractionCheck();

    public override bool OnEvent()
    {
        if (QVGameDataManager.Instance.IsChased)
            return true;

        if (Find.First<UISave>() is not { } panel)
        {
            Log.Error("UISave is Null");
            return false;
        }

        panel.OnShowSaveList();
        return true;
    }
}
