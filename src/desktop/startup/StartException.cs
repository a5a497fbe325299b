namespace NightRounds;

/// <summary>Why the game cannot start, in one sentence for the player.</summary>
public sealed class StartException(string sentence) : Exception(sentence);
