namespace QuorvaneNetwork;

/// <summary>The nurse's walk. Her actions write its input and its speed, which she keeps through a pause.</summary>
public class QVAIMovement : QVUnitMovement
{
    public void DirectionChange(float horizontal, float vertical) => SetMovement(new Vector2(horizontal, vertical));

    public override void Stop() => Halt();
}
