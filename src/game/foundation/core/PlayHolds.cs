namespace QuorvaneNetwork;

/// <summary>
/// What holds play still. The game is in Play only when nothing does:
/// <list type="bullet">
/// <item>every pause lock, from its request until it is taken back (a panel, a popup, the server's sign, a line of
/// dialogue, a lesson, a doorway's fade, the moment in which the nurse and the player see each other);</item>
/// <item>the states that a manager enters and leaves itself while it holds play: Dialogue, Production and Tutorial.
/// A lock pauses on top of them, and the last lock to go gives the state back if its manager still holds it;</item>
/// <item>the states that stop play for a while or for good: Init, Pause, Save, GameOver, GotoMenuScene, Load and
/// Credit. Puzzle holds the player alone: the nurse goes on.</item>
/// </list>
/// A request for Play, or for one of those three states, while a lock is held waits for the last one.
/// </summary>
public static class PlayHolds
{
    /// <summary>Whether the last pause lock to go gives this state back rather than Play.</summary>
    public static bool IsGivenBack(eGameState state) =>
        state is eGameState.Dialogue or eGameState.Production or eGameState.Tutorial;
}
