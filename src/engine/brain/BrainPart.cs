namespace Quorvane.Engine;

/// <summary>What actions and decisions share: a brain beside them, and the states that they are entered with.</summary>
public abstract class BrainPart : Component
{
    /// <summary>True while a state that lists it is current.</summary>
    public bool InProgress { get; private set; }

    protected Brain Brain => field ??= Object.Require<Brain>();

    public virtual void Initialization() { }

    public virtual void OnEnterState() => InProgress = true;

    public virtual void OnExitState() => InProgress = false;

    protected override void OnFirstFrame() => Initialization();
}

/// <summary>Something that a brain does for as long as a state is current.</summary>
public abstract class BrainAction : BrainPart
{
    public abstract void PerformAction();
}

/// <summary>A question whose answer picks a brain's next state.</summary>
public abstract class BrainDecision : BrainPart
{
    public abstract bool Decide();
}
