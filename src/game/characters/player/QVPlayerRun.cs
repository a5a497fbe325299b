/*
 * Drains a breath gauge while the player runs and refills it at rest. HandleInput starts or stops
 * the run from the button, and GageCheck then drains through Tire or refills through Recover.
 * Emptying the gauge sets isEmpty, which bars RunStart until the gauge is back to 30% of its
 * maximum, even if the button stays held. isFull spares both the refill and the redraw while
 * nothing changes.
 */
using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork;

/// <summary>The player runs while Run is held and there is breath for it. Running out forces a rest.</summary>
public class QVPlayerRun : QVUnitRun
{
    private const float FullGauge = 100;
    private const float RecoveredShare = 0.3f;
    private const float WindedGaugeAlpha = 0.4f;

    public float RunGaugeMaxAmount = FullGauge;

    /// <summary>Seconds of running that empty a full gauge.</summary>
    public float runTime = 3;

    /// <summary>Seconds of rest that fill an empty one.</summary>
    public float runRestoreTime = 10;
    public Image? gaugeGameIamge;
    public QVSoundData outOfBreathSound;

    private bool isEmpty;
    private bool isFull = true;

    public float RunGauge { get; set; } = FullGauge;

    /// <summary>
    /// Needs isEmpty as well, so a gauge that drops to 20 without emptying still allows a run,
    /// while one that reached 0 must first climb to 30.
    /// </summary>
    public bool IsOutOfBreath => isEmpty && RunGauge < RunGaugeMaxAmount * RecoveredShare;

    private QVUnitMovement Walk => field ??= Object.Require<QVUnitMovement>();

    public override void Init()
    {
        base.Init();
        outOfBreathSound.SetSound();
    }

    public float GetScaleRunGauge() => RunGauge / FullGauge;

    public void RefreshUI()
    {
        if (isFull || gaugeGameIamge is not { } gauge)
            return;
        gauge.Fill = GetScaleRunGauge();
        gauge.Color = gauge.Color.WithAlpha(IsOutOfBreath ? WindedGaugeAlpha : 1);
    }

    public override void RunStart()
    {
        // Only Walking passes, so the repeated calls while the button is held do nothing once the
        // state is Running.
        var isWalking = Unit.Controller.Grounded && Unit.IsFree && MovementState == MovementStates.Walking;
        if (!AbilityPermitted || !isWalking || IsOutOfBreath)
            return;
        Walk.MovementSpeed = RunSpeed;
        MovementState = MovementStates.Running;
    }

    public override void RunStop()
    {
        // Resets the speed whatever the state, because HandleRunningExit may have ended the run
        // already; the state changes only from Running, so Falling is not overwritten.
        Walk.ResetSpeed();
        if (IsRunning)
            MovementState = MovementStates.Idle;
    }

    protected override void GageCheck()
    {
        if (IsRunning)
            Tire();
        else if (!isFull)
            Recover();
    }

    protected override void HandleInput()
    {
        var button = Unit.InputManager.RunButton;
        if (button.IsHeld)
            RunStart();
        else if (button.State.CurrentState == QVInput.ButtonStates.ButtonUp)
            RunStop();
        RefreshUI();
    }

    protected override void HandleRunningExit()
    {
        if (IsRunning && !Unit.Controller.Grounded && Unit.ConditionState.CurrentState == CharacterConditions.Normal)
            MovementState = MovementStates.Falling;
        if (IsRunning && Unit.Controller.CurrentMovement.Length() < RunSpeed / 10)
            MovementState = MovementStates.Idle;
    }

    private void Tire()
    {
        isFull = false;
        // With a runTime of 3, a frame of 0.03 seconds takes 1 from the gauge.
        RunGauge -= Time.Delta / runTime * FullGauge;
        if (RunGauge > 0)
            return;

        (isEmpty, RunGauge) = (true, 0);
        RunStop();
        outOfBreathSound.PlaySound();
    }

    private void Recover()
    {
        RunGauge += Time.Delta / runRestoreTime * FullGauge;
        // Can only clear the flag, never set it.
        isEmpty &= RunGauge <= RunGaugeMaxAmount * RecoveredShare;
        if (RunGauge > RunGaugeMaxAmount)
            (isFull, RunGauge) = (true, RunGaugeMaxAmount);
    }
}
