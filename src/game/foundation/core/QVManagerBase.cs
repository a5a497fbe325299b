namespace QuorvaneNetwork;

/// <summary>What the game manager asks of a scene's managers. It ignores the results.</summary>
public interface IQVManager
{
    /// <summary>Called once, while the game scene enters Init.</summary>
    bool OnAwake();

    /// <summary>Called once, on the first frame after Init, when every manager is awake.</summary>
    bool OnStart();

    bool Pause();

    bool UnPause();
}

/// <summary>A service of the game scene, which the game manager finds, wakes, pauses and resumes.</summary>
public abstract class QVManagerBase : Component, IQVManager, IHoldsPlay
{
    public bool IsPause { get; protected set; }

    /// <summary>The game state that this manager runs itself: entering it pauses all managers but this one.</summary>
    public virtual eGameState? OwnState => null;

    public virtual eGameState? Holding => null;

    public virtual bool OnAwake() => true;

    public virtual bool OnStart() => true;

    public virtual bool Pause() => true;

    public virtual bool UnPause() => true;

    /// <summary>For the managers that keep track of being paused.</summary>
    protected bool SetPaused(bool paused)
    {
        IsPause = paused;
        return true;
    }
}
