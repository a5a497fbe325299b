namespace QuorvaneNetwork;

/// <summary>What a dialogue figure can do. The LayerOrder values only divide the rest into animation tracks.</summary>
public enum BehaviorEnum
{
    None,
    Normal_Idle,
    Normal_Idle2,
    Normal_Talk,
    Sad_Idle,
    Sad_Talk,
    Happy_Idle,
    Happy_Talk,
    Upset_Idle,
    Upset_Talk,
    Surprise_Idle,
    Surprise_Talk,
    Anger_Idle,
    Anger_Talk,
    Ghost_Idle,
    Ghost_Talk,
    Yes,
    No,
    LayerOrder0,
    LayerOrder1,
    LayerOrder2,
    Upset_sweat,
    LayerOrder3,
    LayerOrder4,
    LayerOrder5,
    Max,
}

/// <summary>The behaviours that a character has.</summary>
public readonly record struct DialogueBehavior(string id, List<BehaviorEnum> behaviors);
