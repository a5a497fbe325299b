namespace QuorvaneNetwork;

/// <summary>A patrol point was reached and the path moves on.</summary>
public struct QVPatrolNextEvent
{
    /// <summary>The world position of the point just reached.</summary>
    public Vector2 position;

    public static void OnNextMove(Vector2 position) =>
        EventManager.TriggerEvent(new QVPatrolNextEvent { position = position });
}
