/*
 * Runs the entry of one code at a time. A Lock event opens the pad, sets the answer and remembers
 * the block; CheckResult then either plays the wrong animation or marks the pad complete and,
 * after a delay, completes the block and closes. ExitPuzzle gives back the play state and the
 * player's condition that StartPuzzle took, and is also handed to the UI layer as a callback, so
 * the pad can close before the delay is over. isOpen keeps opening and closing from running twice.
 */
using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork;

/// <summary>
/// The number pad. It opens for a puzzle block, holds the player still, and completes the block on the right code.
/// </summary>
public class DoorLockController : Component, EventListener<PuzzleEvent>, IHoldsPlay
{
    private const string Wrong = "wrong";

    public SceneObject doorLockObject = null!;

    /// <summary>Has the flag and the state "wrong".</summary>
    public Animator anim = null!;

    public ResultNumberController? result;

    /// <summary>Seconds from the right answer until the block opens.</summary>
    public float completeEndDelayTime = 2;

    /// <summary>How many times "wrong" plays.</summary>
    public float LapTime = 3;

    /// <summary>Shown from the right answer on.</summary>
    public SceneObject? completeMark;

    public QVSoundData rightSound, wrongSound;

    private int answer;
    private SceneObject? curQuestObject;
    private Sequence? wrongWatch;

    public bool isOpen { get; private set; }
    public bool isComplete { get; private set; }

    public eGameState? Holding => isOpen ? eGameState.Puzzle : null;

    private static QVPlayer? Player => Find.First<QVPlayer>();

    public bool isWrongAnimPlayCheck() => wrongWatch is { IsDone: false };

    public void OnEvent(PuzzleEvent puzzle)
    {
        if (puzzle is not { Event: PuzzleEvent.PuzzleEventEnum.Lock, PuzzleGameobject: { } block })
            return;

        StartPuzzle();
        SetAnswer(puzzle.Index);
        curQuestObject = block;
    }

    public void StartPuzzle()
    {
        if (isOpen)
            return;

        (isOpen, isComplete) = (true, false);
        completeMark?.SetActive(false);
        OnShow();
        result?.ResetPuzzle();
        QVGameDataManager.Instance.GameStateChange(eGameState.Puzzle);
        PlayerControllerFrozen();
    }

    public void SetAnswer(int code)
    {
        answer = code;
        // Passes the number of decimal digits, from 1 to 4: 749 gives 3 and 1234 gives 4, while
        // 12345 stays at 4.
        result?.ShowRow(code switch { >= 1000 => 4, >= 100 => 3, >= 10 => 2, _ => 1 });
    }

    public void CheckResult(int number)
    {
        // After the right answer further entries are ignored until StartPuzzle clears the flag.
        if (isComplete)
            return;

        if (number == answer)
        {
            PuzzleComplete();
            return;
        }

        result?.ResetPuzzle();
        anim.SetBool(Wrong, true);
        wrongSound.PlaySound();
        CoroutineWrongAnim();
    }

    public void PuzzleComplete()
    {
        isComplete = true;
        completeMark?.SetActive(true);
        rightSound.PlaySound();

        // The pad may be closed meanwhile, and opened for another block.
        var solved = curQuestObject;
        After(completeEndDelayTime, () =>
        {
            // The block opens even if the pad was closed during the delay; one that is gone by
            // then is passed over.
            solved.Alive()?.Get<QVObjectBlockPuzzle>()?.Complete();
            // Closing keeps curQuestObject, so this also holds for a pad that is already shut;
            // ExitPuzzle then returns at its isOpen test.
            if (curQuestObject == solved)
                ExitPuzzle();
        });
    }

    public void CoroutineWrongAnim()
    {
        // A second wrong code starts its laps afresh; left running, the earlier watch could end
        // the animation too soon.
        wrongWatch?.Stop();
        wrongWatch = StartSequence(anim.ClearAfter(Wrong, Wrong, LapTime));
    }

    public void ExitPuzzle()
    {
        if (!isOpen)
            return;

        // Cleared before the state change, so that Holding no longer reports Puzzle by then.
        isOpen = false;
        wrongWatch?.Stop();
        // The watch has just been stopped and can no longer clear the flag itself.
        anim.SetBool(Wrong, false);

        // A catch closes the pad too, and must stay a catch.
        if (Find.First<Game>()?.GameState.CurrentState == eGameState.Puzzle)
            QVGameDataManager.Instance.GameStateChange(eGameState.Play);
        // Stands outside the state test, so the player is released from Frozen whichever state the
        // game is in.
        PlayerConditionNormal();
        OnHide();
    }

    public void OnShow() => QVLayerEvent.OnShowUI(doorLockObject, QVLayerManager.LayerType.UI, ExitPuzzle);

    public void OnHide()
    {
        doorLockObject.SetActive(false);
        QVLayerEvent.OnEraseUI(doorLockObject);
    }

    /// <summary>
    /// Ends running and movement along with the freeze. PlayerConditionNormal lifts only the
    /// condition, and without a player each step does nothing.
    /// </summary>
    public void PlayerControllerFrozen()
    {
        Player?.InputManager.RunButtonUp();
        Player?.MovementState.ChangeState(MovementStates.Idle);
        Player?.ConditionState.ChangeState(CharacterConditions.Frozen);
        PlayerDirectionAndMovementReset();
    }

    public void PlayerDirectionAndMovementReset() => Player?.Controller.Reset();

    public void PlayerConditionNormal() => Player?.ConditionState.ChangeState(CharacterConditions.Normal);

    protected override void OnFirstFrame()
    {
        rightSound.SetSound();
        wrongSound.SetSound();
    }

    /// <summary>
    /// Listening follows the enabled state, so a disabled pad does not answer puzzle events.
    /// </summary>
    protected override void OnEnable() => this.EventStartListening();

    protected override void OnDisable() => this.EventStopListening();
}
