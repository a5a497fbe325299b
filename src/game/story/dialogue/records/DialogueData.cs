namespace QuorvaneNetwork;

/// <summary>One line: who says it, who and what is shown with it, and what follows it.</summary>
public class DialogueData : DialogueDataBase
{
    public enum TextType { Normal, CenterEffect, ShakeEffect }

    public enum NextType { None, Next, Select, Scene, Item, Search, Text, Gameover, BattleNormal, BattleSelect }

    public enum TalkType { None, Npc, Player }

    public TextType textType;
    public NextType nextType;
    public ResourceData? playerData;

    /// <summary>The other figures. The first is the one who speaks an Npc line.</summary>
    public ResourceData?[]? npcData;

    /// <summary>An Item line hands over those of the kind Item.</summary>
    public List<ResourceData> objectDatas = [];

    public List<ResourceData> backGroundDatas = [];
    public bool isShadow;
    public TalkType talk = TalkType.Npc;
    public int char_id = -1;
    public string char_name = "";
    public int text_id = -1;
    public string text = "";

    /// <summary>The index of the following line or, for a Select line, of its choices. A dialogue ends at -1.</summary>
    public int next = -1;

    /// <summary>The follower by reference, which wins over a <see cref="next"/> above 0.</summary>
    public DialogueDataBase? nextTarget;

    public string desc = "";

    /// <summary>Played when the line is shown.</summary>
    public FeedbackSequence? StartFeedback;

    /// <summary>Played when the line is clicked on.</summary>
    public FeedbackSequence? EventFeedback;

    /// <summary>The follower by reference, where that is the one that counts.</summary>
    public DialogueDataBase? LinkedFollower => next > 0 ? nextTarget.Alive() : null;

    public override bool Init()
    {
        StartFeedback?.Initialise(Object);
        EventFeedback?.Initialise(Object);
        return true;
    }

    public override void ResetLoad() =>
        (nextType, text, objectDatas, backGroundDatas, next, isShadow, desc) =
            (NextType.None, "", [], [], -1, false, "");

    public override void SetData(object? source)
    {
        ResetData();
        if (source is not DialogueData line)
            return;

        (index, nextType, isShadow, text, next, desc) =
            (line.index, line.nextType, line.isShadow, line.text, line.next, line.desc);
        objectDatas.AddRange(line.objectDatas);
        backGroundDatas.AddRange(line.backGroundDatas);
    }
}
