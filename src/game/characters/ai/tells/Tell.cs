namespace QuorvaneNetwork;

/// <summary>How one state of her brain shows on the nurse.</summary>
public sealed class Tell
{
    public QVCharacterStates.normalNurseState Mood;
    public Color Cone = Color.White;

    /// <summary>Over her head for as long as the state lasts.</summary>
    public Sprite? Mark;

    /// <summary>Heard from where she is, as the state begins.</summary>
    public SoundClip? Voice;

    /// <summary>Interface texts, of which she says one as the state begins.</summary>
    public List<int> Lines = [];
}
