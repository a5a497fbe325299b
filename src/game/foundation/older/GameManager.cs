namespace QuorvaneNetwork;

/// <summary>Lives and points, from before the game had a story. Only a HUD with a points text asks for it.</summary>
public class GameManager : QVPersistentSingleton<GameManager>
{
    public int MaximumLives;
    public int CurrentLives;
    public int Points;
    public string GameOverScene = "";
    public bool PauseGameWhenInventoryOpens = true;

    private (int Maximum, int Current) initialLives;

    public bool Paused { get; set; }
    public bool StoredLevelMapPosition { get; set; }
    public Vector2 LevelMapPosition { get; set; }

    public void LoseLife() => CurrentLives--;

    public void GainLives(int lives) => CurrentLives = Math.Min(CurrentLives + lives, MaximumLives);

    public void AddLives(int lives, bool increaseCurrent)
    {
        MaximumLives += lives;
        if (increaseCurrent)
            CurrentLives += lives;
    }

    public void ResetLives() => (MaximumLives, CurrentLives) = initialLives;

    protected override void OnFirstFrame() => initialLives = (MaximumLives, CurrentLives);
}
