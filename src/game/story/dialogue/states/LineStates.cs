namespace QuorvaneNetwork;

/// <summary>A line that leads to another.</summary>
public class DialogueStateNormal(DialogueManager manager) : SpokenState(manager)
{
    protected override void GoOn(DialogueData line) => manager.ShowDialogue(line.LinkedFollower?.index ?? line.next);
}

/// <summary>A line that leads to choices.</summary>
public class DialogueStateSelect(DialogueManager manager) : SpokenState(manager)
{
    protected override void GoOn(DialogueData line) => manager.DWindow?.ShowSelect();
}

/// <summary>A line that leads to a search.</summary>
public class DialogueStateSearch(DialogueManager manager) : SpokenState(manager)
{
    protected override void GoOn(DialogueData line) => manager.DWindow?.ShowSearch();
}

/// <summary>A last line that leaves a scene number with the manager.</summary>
public class DialogueStateNextScene(DialogueManager manager) : SpokenState(manager)
{
    protected override void GoOn(DialogueData line)
    {
        manager.CurScene = line.next;
        manager.Hide();
    }
}

/// <summary>A single line without a background.</summary>
public class DialogueStateText(DialogueManager manager) : SpokenState(manager)
{
    protected override bool HasBackGround => false;

    protected override void GoOn(DialogueData line) => manager.HideDialogue();
}

/// <summary>A last line that hands the player its items.</summary>
public class DialogueStateGetItem(DialogueManager manager) : DialogueStateText(manager)
{
    public override void Start()
    {
        foreach (var item in manager.Info!.objectDatas.Where(each => each.type == ObjectType.Item))
        {
            var pickUp = item.resource?.Create();
            pickUp?.Get<QVItemPicker>()?.Pick();
            pickUp?.Destroy();
        }

        base.Start();
    }
}

/// <summary>The battle window shows the last turn in these lines.</summary>
public class DialogueBattleNormal(DialogueManager manager) : DialogueStateNormal(manager);

/// <summary>The battle window shows the nurse's stance in these lines.</summary>
public class DialogueBattleSelect(DialogueManager manager) : DialogueStateSelect(manager);

/// <summary>A line that is never shown, and ends the game.</summary>
public class DialogueStateGameOver(DialogueManager manager) : DialogueState(manager)
{
    public override void Start()
    {
        manager.GameOver();
        manager.EventFeedBack();
        manager.HideDialogue();
    }
}
