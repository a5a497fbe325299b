using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork;

/// <summary>Walks a character in a straight line, to be at a place after so many seconds.</summary>
public class EventMoveController : ScriptedWalker
{
    private const float ArrivedSquared = 0.05f;

    private Sequence? move;

    /// <summary>The production step that started the move.</summary>
    [Transient]
    public object? ProductionObject { get; set; }

    public float MoveTime { get; set; } = 1;

    /// <summary>From the character's parent.</summary>
    public Vector2 TargetPos { get; set; }

    public bool IsEnd { get; private set; }

    public override void startMove()
    {
        IsEnd = false;
        Object.Get<NPCSoundScript>()?.OnPlay();
        NPCMovementEvent.MoveStart();
        move?.Stop();
        move = StartSequence(Move());
    }

    /// <summary>Whether it has arrived. The last short stretch is taken at once.</summary>
    public bool CheckPos()
    {
        if (Vector2.DistanceSquared(Object.LocalPosition, TargetPos) >= ArrivedSquared)
            return false;

        (Object.LocalPosition, IsEnd) = (TargetPos, true);
        return true;
    }

    private IEnumerator<Wait> Move()
    {
        var way = TargetPos - Object.LocalPosition;
        var speed = MoveTime > 0 ? way.Length() / MoveTime : float.MaxValue;
        SetCharacterAnimation(way == Vector2.Zero ? QVDirection.Front : Facings.Straight(way));

        while (!CheckPos())
        {
            OnWalking();
            Object.LocalPosition = Maths.MoveTowards(Object.LocalPosition, TargetPos, speed * Time.Delta);
            yield return Wait.NextFrame;
        }

        OnIdle();
        NPCMovementEvent.MoveEnd();
        Object.Get<NPCSoundScript>()?.OnStop();
    }
}
