/*
 * Types codes into the number pad of a lock and checks the display, the game state and how often
 * the lock opens. OpenPad sets the code, uses the lock and makes sure that the puzzle is up; the
 * tests then press keys and let time pass, because wrong and right codes both take effect over
 * some moments. The run is shared by the helpers of one test only, since xUnit creates the class
 * anew for each test and disposes it afterwards.
 */
using static QuorvaneNetwork.Tests.Samples;

namespace QuorvaneNetwork.Tests;

public sealed class NumberPadTests : IDisposable
{
    private readonly TestRun run = Open();

    /// <summary>
    /// Inactive objects are searched too, because the lock is inactive once it has been opened and
    /// is still asked about then.
    /// </summary>
    private static QVObjectBlockPuzzle Lock => Find.First<QVObjectBlockPuzzle>(includeInactive: true)!;
    private static DoorLockController Pad => Find.First<DoorLockController>()!;

    /// <summary>The digits that the display draws.</summary>
    private static string Shown => string.Concat(Pad.result!.Object.GetAllInChildren<Image>()
        .Select(image => Pad.result.numberMultipleSprite.IndexOf(image.Sprite!))
        .Where(digit => digit >= 0));

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The display keeps as many digits as the code has: with code 40, typing 9, 4, 0 pushes the 9
    /// out. C takes back one digit, so 3 0 8 C 5 gives 305, and on an empty display it does
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(Device.Keyboard, 2719, "2 7 1 9", "2719")]
    [InlineData(Device.Pad, 40, "9 4 0", "40")]
    [InlineData(Device.Pointer, 305, "C 3 0 8 C 5", "305")]
    public void The_right_code_opens_the_lock_once_and_lets_her_go(Device device, int code, string keys, string shown)
    {
        OpenPad(code);
        // With a delay the block would be gone before a second completion could open it again.
        Lock.interactionDelay = 0;
        int openings = 0;
        Lock.Object.Require<ObjectInstance>().InteractionEndDelegateVoid += () => openings++;

        // OK is pressed twice, so that the second press tries to open the lock once more.
        foreach (var key in $"{keys} OK OK".Split(' '))
            run.Work(device, run.Widget($"Keys/{key}"));
        Assert.Equal(shown, Shown);
        run.Pass(2);

        Assert.Equal((1, eGameState.Play, true), (openings, run.State, run.Player.IsFree));
    }

    [Fact]
    public void Codes_typed_in_the_moment_after_the_right_one_change_nothing_and_the_lock_opens_once()
    {
        OpenPad(7);
        int openings = 0;
        Lock.Object.Require<ObjectInstance>().InteractionEndDelegateVoid += () => openings++;

        // The wrong code follows the right one at once; the display must stay at 7 and no sign of
        // a wrong code may play.
        run.Press(Key.Digit7, Key.Enter, Key.Digit1, Key.Enter);
        Assert.Equal(("7", false), (Shown, Pad.isWrongAnimPlayCheck()));
        // The wait covers the pad's delay and the lock's delay one after the other, plus a little,
        // so that a second opening would have been counted.
        run.Press(Key.Digit7, Key.Enter).Pass(Pad.completeEndDelayTime + Lock.interactionDelay + 0.1f);

        Assert.Equal((1, eGameState.Play), (openings, run.State));
    }

    [Fact]
    public void After_a_wrong_code_the_keys_are_dead_for_a_moment_and_typed_digits_take_no_card_in_hand()
    {
        Carrying.Give("card_blue");
        OpenPad(2719);

        // The 5 falls into the moment after the wrong code and is lost, so the display is back at
        // 0000.
        run.Press(Key.Digit1).Press(Key.Enter).Press(Key.Digit5);
        Assert.Equal("0000", Shown);
        run.Pass(1);
        // After a second the keys work again: 0005, then 0056, and Backspace leads back to 0005.
        run.Press(Key.Digit5).Press(Key.Digit6).Press(Key.Backspace);

        Assert.Equal("0005", Shown);
        // Digit 1 is also the key of the blue card in slot 0, which must not react while the pad
        // is open.
        Assert.False(Carrying.Cards.GetItemActivated(0));
    }

    [Fact]
    public void Backing_out_of_a_wrong_code_leaves_the_pad_working_and_of_a_right_one_still_opens_the_lock()
    {
        OpenPad(7);
        run.Press(Key.Digit1).Press(Key.Enter).Press(Key.Escape);
        Assert.Equal((eGameState.Play, true), (run.State, Lock.Object.Active));

        OpenPad(7);
        // Escape comes before the opening has run its course; leaving the pad must not cancel it.
        run.Press(Key.Digit7).Press(Key.Enter).Press(Key.Escape).Pass(2);
        Assert.False(Lock.Object.Active);
    }

    [Fact]
    public void Being_caught_at_the_pad_closes_it_and_stays_a_game_over()
    {
        OpenPad(2719);
        // Listening starts after the pad is open, so only changes caused by the game over are
        // heard. Pad searches anew at each read, so the object is kept here.
        var (pad, states) = (Pad, new Heard<GameStateEvent>());

        QVGameDataManager.Instance.GameStateChange(eGameState.GameOver);
        run.Pass(1);

        Assert.False(pad.isOpen);
        Assert.DoesNotContain(states, change => change.eventType == eGameState.Play);
    }

    private void OpenPad(int code)
    {
        Lock.Passward = code;
        run.Use(Lock.Object).Pass(0.2f);
        Assert.Equal(eGameState.Puzzle, run.State);
    }
}
