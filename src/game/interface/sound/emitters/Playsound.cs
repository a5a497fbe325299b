namespace QuorvaneNetwork;

/// <summary>An effect for a button, or any other signal, to play.</summary>
public class Playsound : Component
{
    public QVSoundData soundData;

    public void Clicky() => soundData.PlaySound();

    protected override void OnFirstFrame() => soundData.SetSound();
}
