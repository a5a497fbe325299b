namespace QuorvaneNetwork;

/// <summary>How far a quest has come. Saves hold these numbers.</summary>
public enum QVQuestState { None, Wait, Play, ClearReady, Clear }
