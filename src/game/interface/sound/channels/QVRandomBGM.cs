namespace QuorvaneNetwork;

/// <summary>Noises that come every so often on top of a scene's music.</summary>
public class QVRandomBGM
{
    public int minRandomDelay = 20;
    public int maxRandomDelay = 30;
    public float remainDelay;
    public QVRandomBGMSound sound = new();

    public void DrawDelay() => remainDelay = Dice.Range(minRandomDelay, maxRandomDelay + 1);

    public void Advance(float seconds)
    {
        if (remainDelay <= 0)
        {
            DrawDelay();
            sound.Play();
        }
        remainDelay -= seconds;
    }
}

/// <summary>A choice of effects, each played with its own volume, loop flag and delay.</summary>
public class QVRandomBGMSound : SoundChoice;
