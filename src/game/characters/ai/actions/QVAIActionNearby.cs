using static QuorvaneNetwork.MiniGameEvent;

namespace QuorvaneNetwork;

/// <summary>Paces about beside a hide spot for a while. Then she leaves or, by chance, finds the player.</summary>
public class QVAIActionNearby : QVAIActionMove
{
    private const float ProbeLength = 1.5f;
    private static readonly Vector2[] Ways = [new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];

    /// <summary>What she will not walk towards.</summary>
    public LayerMask wallLayer;

    /// <summary>Seconds of one walk and the pause after it.</summary>
    public float waitingDelay;

    /// <summary>Seconds of that which are the walk.</summary>
    public float moveDelay = 0.5f;
    public float NearbyTime = 4;
    public int deathPercentage = 3;

    private readonly List<Vector2> dirList = new(Ways.Length);
    private float pauseSeconds;
    private float cycleLeft;
    private float time;

    public override void Initialization() => Trigger(MiniGameEventEnum.Playing);

    public override void OnEnterState()
    {
        base.OnEnterState();
        (cycleLeft, time, pauseSeconds) = (0, NearbyTime, waitingDelay - moveDelay);
        DirectionCheck();
    }

    public override void PerformAction() => NearbyPatrol();

    protected virtual void NearbyPatrol()
    {
        cycleLeft -= Time.Delta;
        time -= Time.Delta;
        DirectionCheckMove();
        if (time >= 0)
            return;

        // A player who has slipped out meanwhile is not there to be found.
        var isFound = Dice.Chance(deathPercentage) && Find.First<QVPlayer>()?.IsHiding == true;
        Trigger(isFound ? MiniGameEventEnum.Fail : MiniGameEventEnum.Complete);
    }

    private void DirectionCheck()
    {
        dirList.Clear();
        foreach (var way in Ways)
        {
            if (!QVDebug.RayCast(Object.Position, way, ProbeLength, wallLayer, Color.Red).IsHit)
                dirList.Add(way);
        }
    }

    private void DirectionCheckMove()
    {
        if (cycleLeft > 0 && cycleLeft < pauseSeconds)
        {
            DirectionCheck();
            Walk.SetMovement(Vector2.Zero);
            return;
        }

        // Boxed in, she only turns on the spot from then on.
        if (dirList.Count == 0)
            pauseSeconds = waitingDelay;
        if (cycleLeft >= 0)
            return;

        if (dirList.Count == 0)
            dirList.AddRange(Ways);
        Walk.SetMovement(Dice.Pick(dirList));
        cycleLeft = waitingDelay;
    }
}
