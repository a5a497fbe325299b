namespace QuorvaneNetwork;

/// <summary>Running: it comes after the walk in each frame, and holds the movement state at Running.</summary>
public abstract class QVUnitRun : QVUnitAbility
{
    public float RunSpeed { get; set; } = 10;

    public bool AbilityPermitted { get; set; } = true;

    protected bool IsRunning => MovementState == QVCharacterStates.MovementStates.Running;

    public override void Init()
    {
        base.Init();
        MovementState = QVCharacterStates.MovementStates.Idle;
    }

    public override void AbilityUpdate()
    {
        GageCheck();
        HandleInput();
        HandleRunningExit();
    }

    public abstract void RunStart();

    public abstract void RunStop();

    protected virtual void GageCheck() { }

    protected abstract void HandleInput();

    protected virtual void HandleRunningExit() { }
}
