using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork;

/// <summary>The nurse runs when her action asks for it. The action sets her speed, and she never tires.</summary>
public class QVAIRun : QVUnitRun
{
    public enum QVAIRunEnum { None, Stop, Running }

    public QVAIRunEnum eRunning;

    public void RunningStart() => eRunning = QVAIRunEnum.Running;

    public void RunningStop() => eRunning = QVAIRunEnum.Stop;

    public override void RunStart() => MovementState = MovementStates.Running;

    public override void RunStop()
    {
        if (IsRunning)
            MovementState = MovementStates.Walking;
        eRunning = QVAIRunEnum.None;
    }

    protected override void HandleInput()
    {
        if (eRunning == QVAIRunEnum.Stop)
            RunStop();
        else if (eRunning == QVAIRunEnum.Running)
            RunStart();
    }
}
