namespace QuorvaneNetwork;

/// <summary>Fades out the music channel on its object at game over, to make room for the closing tune.</summary>
public class GameOverHush : Component, EventListener<GameStateEvent>
{
    public float Seconds = 0.5f;

    public void OnEvent(GameStateEvent change)
    {
        if (change.eventType == eGameState.GameOver)
            StartSequence(Hush());
    }

    protected override void OnEnable() => this.EventStartListening();

    protected override void OnDisable() => this.EventStopListening();

    // It holds until the scene ends, because whoever was fading the chase music in may still ask for it.
    private IEnumerator<Wait> Hush()
    {
        var sources = Object.GetAllInChildren<SoundSource>();
        for (var ceiling = GameSound.Volume; ; ceiling = Math.Max(0, ceiling - Time.RealDelta / Seconds))
        {
            foreach (var source in sources)
                source.Volume = Math.Min(source.Volume, ceiling);
            yield return Wait.NextFrame;
        }
    }
}
