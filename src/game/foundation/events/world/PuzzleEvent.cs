/*
 * Raises puzzle events that name the kind, the answer and the scene object concerned. All methods
 * start from a copy of Last.
 */
namespace QuorvaneNetwork;

/// <summary>The player used a block that a puzzle guards.</summary>
public struct PuzzleEvent
{
    public enum PuzzleEventEnum { Lock, Zigsaw, Clock }

    public PuzzleEventEnum Event;

    /// <summary>The puzzle's answer.</summary>
    public int Index;

    public SceneObject? PuzzleGameobject;

    private static PuzzleEvent Last => LastRaised<PuzzleEvent>.Record;

    public static void Puzzle(PuzzleEventEnum kind, SceneObject? puzzle, int index) =>
        Raise(Last with { Event = kind, Index = index, PuzzleGameobject = puzzle });

    /// <summary>
    /// Raises Lock, whereas the overload without arguments raises Clock.
    /// </summary>
    public static void LockPuzzle(SceneObject? puzzle, int index) => Puzzle(PuzzleEventEnum.Lock, puzzle, index);

    public static void ZigsawPuzzle() => PuzzleComplete(PuzzleEventEnum.Zigsaw);

    public static void LockPuzzle() => PuzzleComplete(PuzzleEventEnum.Clock);

    /// <summary>
    /// Index is reset to 0, but PuzzleGameobject keeps the object in Record, so the puzzle that was
    /// raised last stays attached.
    /// </summary>
    public static void PuzzleComplete(PuzzleEventEnum kind) => Raise(Last with { Event = kind, Index = 0 });

    private static void Raise(PuzzleEvent record) => LastRaised<PuzzleEvent>.Raise(record);
}
