namespace QuorvaneNetwork;

/// <summary>What the mark over a usable object says, and where it stands.</summary>
public class UsePrompt : Component
{
    /// <summary>Each is the id of its text in the UI table.</summary>
    public enum Verbs { None = 0, Use = 400, Hide, Leave, Open, Take, Look, Read, Save, Listen }

    public Verbs Verb = Verbs.Use;

    /// <summary>From the object's position to the middle of the mark.</summary>
    public Vector2 Offset = DefaultOffset;

    public static Vector2 DefaultOffset => new(0, 1.9f);
}
