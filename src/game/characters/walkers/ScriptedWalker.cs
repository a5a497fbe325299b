using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork;

/// <summary>The walk of a character that a production moves. It works while the game is paused for the story.</summary>
public abstract class ScriptedWalker : QVUnitMovement
{
    public List<QVDirection> dirList = [];

    private MovementStates npcMoveState = MovementStates.Idle;

    private QVUnitAnimation? Animation => field ??= Object.Get<QVUnitAnimation>();

    public abstract void startMove();

    public void ClearDiaList() => dirList.Clear();

    public void AddDirList(QVDirection dir) => dirList.Add(dir);

    public void OnWalking() => Become(MovementStates.Walking);

    public void OnIdle() => Become(MovementStates.Idle);

    public void SetCharacterState() => MovementState = npcMoveState;

    /// <summary>The unit turns as well, or its own animation step would turn the figure back.</summary>
    public void SetCharacterAnimation(QVDirection dir)
    {
        Unit.Face(dir);
        Animation?.SetAnimationDirection(dir);
    }

    protected override void HandleMovement()
    {
        base.HandleMovement();
        SetCharacterState();
    }

    private void Become(MovementStates state)
    {
        npcMoveState = state;
        SetCharacterState();

        // A paused unit has no animation step, and would glide.
        Animation?.ShowMovement();
    }
}
