namespace QuorvaneNetwork;

/// <summary>Moves the world object with an instance id to another step of its story.</summary>
public struct QVObjectStateEvent
{
    public int Target_ID;
    public int Target_Seq;

    public static void Trigger(int targetId, int targetSeq) =>
        EventManager.TriggerEvent(new QVObjectStateEvent { Target_ID = targetId, Target_Seq = targetSeq });
}
