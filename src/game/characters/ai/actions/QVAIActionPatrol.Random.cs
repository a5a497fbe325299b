namespace QuorvaneNetwork;

// A surprise that a scene may spring after so many points of the round.
public partial class QVAIActionPatrol : EventListener<QVPatrolNextEvent>
{
    public PatrolRandomOption patrolRandom;

    public void OnEvent(QVPatrolNextEvent passed) => patrolRandom.remain++;

    public void InitRandomOption()
    {
        if (!patrolRandom.enable)
            return;

        patrolRandom.playCallback = patrolRandom.option switch
        {
            PatrolRandomOption.RandomOption.DirectionChange => ChangeDirection,
            PatrolRandomOption.RandomOption.RandomPlacement => StartRandomPath,
            PatrolRandomOption.RandomOption.NearRandomTavi => NearRandomPath,
            _ => patrolRandom.playCallback,
        };
    }

    /// <summary>Once enough points have passed, draws for the surprise, and says whether it was sprung.</summary>
    public bool CheckRandomOption()
    {
        if (!patrolRandom.enable || patrolRandom.remain <= patrolRandom.pathCount)
            return false;

        patrolRandom.remain = 0;
        if (!Dice.Chance(patrolRandom.percentage))
            return false;

        patrolRandom.playCallback?.Invoke();
        return true;
    }

    public void StartRandomPath()
    {
        if (player.Alive() is { } avoided)
            Path.StartRandomPath(avoided.Object.Position);
    }

    public void NearRandomPath()
    {
        if (player.Alive() is { } sought)
            Path.NearRandomPath(sought.Object.Position);
    }

    protected override void OnEnable() => patrolRandom.remain = 0;

    protected override void OnDisable() => patrolRandom.remain = 0;

    public struct PatrolRandomOption
    {
        public enum RandomOption { DirectionChange, RandomPlacement, NearRandomTavi }

        public bool enable;

        /// <summary>Points to pass before a draw.</summary>
        public int pathCount;

        /// <summary>Points passed since the last draw.</summary>
        public float remain;
        public int percentage;
        public RandomOption option;

        [Transient]
        public Action? playCallback;
    }
}
