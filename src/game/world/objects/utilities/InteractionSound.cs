namespace QuorvaneNetwork;

/// <summary>Makes a use of the object heard.</summary>
public class InteractionSound : Component, IQVObjectUtil
{
    public QVSoundData soundData;

    public void OnAwake() => soundData.SetSound();

    public void OnInteraction() => soundData.PlaySound();
}
