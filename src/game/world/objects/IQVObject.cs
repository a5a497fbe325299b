namespace QuorvaneNetwork;

/// <summary>Something that the player can come near and use. Each result says whether it went through.</summary>
public interface IQVObject
{
    bool OnEnter();

    bool OnExit();

    bool OnInteraction();
}
