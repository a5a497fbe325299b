namespace QuorvaneNetwork;

/// <summary>A hunch that may come to her at a point of her round, and stays until she leaves the state.</summary>
public abstract class HunchDecision : SensingDecision, EventListener<QVPatrolNextEvent>
{
    public float radius = 6;

    /// <summary>The chance in percent, at each point that lies right for it.</summary>
    public int persentage;

    protected bool isNext;

    public override void OnEnterState()
    {
        base.OnEnterState();
        this.EventStartListening();
        isNext = false;
    }

    public override void OnExitState()
    {
        isNext = false;
        this.EventStopListening();
        base.OnExitState();
    }

    public void OnEvent(QVPatrolNextEvent reached)
    {
        if (Player != null && ComesAt(Vector2.Distance(reached.position, Player.Object.Position)))
            isNext |= Dice.Chance(persentage);
    }

    protected abstract bool ComesAt(float distanceFromPlayer);
}
