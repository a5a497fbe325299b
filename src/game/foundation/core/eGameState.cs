namespace QuorvaneNetwork;

/// <summary>What the game scene is doing. Most per-frame work runs only in some of these.</summary>
public enum eGameState
{
    None,
    Init,
    Play,
    Pause,
    Clear,
    GameOver,
    GotoMenuScene,
    Save,
    Dialogue,
    Production,
    Puzzle,
    Load,
    Tutorial,
    Credit,
}

/// <summary>Whether a nurse is after the player.</summary>
public enum eConditionState { None, Chase }
