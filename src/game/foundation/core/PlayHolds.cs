using static QuorvaneNetwork.eGameState;

namespace QuorvaneNetwork;

/// <summary>
/// Decides whether the game is in Play: only when nothing holds it. Every change of the game's state asks here first.
/// What holds play:
/// <list type="bullet">
/// <item>a pause lock, one for each request, until it is taken back (a panel, a popup, the server's sign, a line of
/// dialogue, a desktop lesson, a doorway's fade, the nurse's cry). Under the locks the game is paused, and a request
/// meanwhile for Play or for a held state is kept for the last lock to go. It gives back that state while its holder
/// still holds it, else the state of another holder, else Play;</item>
/// <item>a lesson that waits for its press (Tutorial) and the open number pad (Puzzle): a request for Play gives
/// their state instead. A dialogue and a production hold through the locks of their lines and as the state given
/// back after a pause; a production goes on in Play when its lesson, or the opening, asks for it;</item>
/// <item>the opening of the game scene, from Init until it asks for Play itself: Play waits for it, and the last lock
/// leaves the game paused meanwhile, since Init cannot come back;</item>
/// <item>a game over and the changes of scene, for good: nothing brings Play or a held state back after them.</item>
/// </list>
/// Init, Pause and Save come as they are asked for.
/// </summary>
public sealed class PlayHolds
{
    private List<Type>? locks;
    private eGameState underLocks = Play;
    private bool isOpening;

    /// <summary>The classes that hold play still, one entry for each request; none before the first Init.</summary>
    public IReadOnlyList<Type> Locks => locks ?? [];

    /// <summary>What a request for a state comes to in the current one; null when it changes nothing.</summary>
    public eGameState? Admit(eGameState asked, eGameState current)
    {
        if (asked == Init)
            (locks, underLocks, isOpening) = ([], Play, true);
        else if (asked is GameOver or GotoMenuScene)
            locks?.Clear();
        if (asked != Play && !IsHeldState(asked))
            return asked;

        if (IsOver(current))
            return null;
        if (locks is { Count: > 0 })
        {
            underLocks = asked;
            return Pause;
        }

        return asked == Play ? PlayUnlessHeld(current) : asked;
    }

    /// <summary>The opening has brought the game scene to where it may be played.</summary>
    public void Opened() => isOpening = false;

    /// <summary>Takes a lock; false when play stands still for good, and the lock is not taken.</summary>
    public bool Lock(Type holder, eGameState current)
    {
        if (locks is null || IsOver(current))
            return false;

        if (locks.Count == 0)
            underLocks = IsHeldState(current) ? current : Play;
        locks.Add(holder);
        return true;
    }

    /// <summary>Takes one lock of the holder back; after the last one, the state that comes back, if one does.</summary>
    public eGameState? Unlock(Type holder, eGameState current)
    {
        if (locks is null || IsOver(current) || !locks.Remove(holder) || locks.Count > 0)
            return null;

        var beneath = underLocks;
        underLocks = Play;
        var held = beneath == Play ? [] : HeldStates();
        return held.Contains(beneath) ? beneath : held.Count > 0 ? held[0] : PlayUnlessHeld(current);
    }

    private static bool IsHeldState(eGameState state) => state is Dialogue or Production or Tutorial or Puzzle;

    private static bool IsOver(eGameState current) => current is GameOver or GotoMenuScene or Load or Credit;

    private static List<eGameState> HeldStates() =>
        Find.All<IHoldsPlay>(includeInactive: true).Select(holder => holder.Holding).OfType<eGameState>().ToList();

    private eGameState? PlayUnlessHeld(eGameState current)
    {
        if (isOpening)
            return null;

        var held = HeldStates().Where(state => state is Tutorial or Puzzle).Cast<eGameState?>().FirstOrDefault();
        return held is null ? Play : held == current ? null : held;
    }
}

/// <summary>Something that holds play in a state of its own while it is open, as a lesson or the number pad.</summary>
public interface IHoldsPlay
{
    /// <summary>The state in which it holds play at the moment, if it does.</summary>
    eGameState? Holding { get; }
}
