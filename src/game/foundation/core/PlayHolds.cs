namespace QuorvaneNetwork;

/// <summary>
/// What holds play still. The game is in Play only when nothing does:
/// <list type="bullet">
/// <item>every pause lock, from its request until it is taken back (a panel, a popup, the server's sign, a line of
/// dialogue, a lesson, a doorway's fade, the moment in which the nurse and the player see each other);</item>
/// <item>the states that something enters and leaves itself while it holds play: Dialogue, Production and Tutorial,
/// and the number pad's Puzzle, which holds the player alone: the nurse goes on. A lock pauses on top of them, and
/// the last lock to go gives the state back if its holder still holds it;</item>
/// <item>the states that stop play for a while or for good: Init, Pause, Save, GameOver, GotoMenuScene, Load and
/// Credit.</item>
/// </list>
/// A request for Play, or for one of those four states, while a lock is held waits for the last one.
/// </summary>
public static class PlayHolds
{
    /// <summary>Whether the last pause lock to go gives this state back rather than Play.</summary>
    public static bool IsGivenBack(eGameState state) =>
        state is eGameState.Dialogue or eGameState.Production or eGameState.Tutorial or eGameState.Puzzle;
}

/// <summary>Something that holds play in a state of its own while it is open, as a dialogue or the number pad.</summary>
public interface IHoldsPlay
{
    /// <summary>The state in which it holds play at the moment, if it does.</summary>
    eGameState? Holding { get; }
}
