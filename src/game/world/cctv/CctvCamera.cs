namespace QuorvaneNetwork;

/// <summary>A camera that changes what it watches to a steady beat, which a player can learn.</summary>
public abstract class CctvCamera : QVObjectBase, EventListener<GameStateEvent>
{
    /// <summary>Seconds between two changes.</summary>
    public float swapTime = 3;

    protected bool isPlay;
    private float playTime;

    public float SecondsToSwap => swapTime - playTime;

    /// <summary>The view area that the next change switches on, if any.</summary>
    public abstract SceneObject? NextView { get; }

    public abstract void OnEvent(GameStateEvent change);

    protected abstract void Swap();

    protected override void OnCreate()
    {
        Init();
        this.EventStartListening();
    }

    protected override void OnFrame()
    {
        if (!isPlay)
            return;

        playTime += Time.Delta;
        if (playTime < swapTime)
            return;

        playTime = 0;
        Swap();
    }

    protected override void OnDestroy() => this.EventStopListening();
}
