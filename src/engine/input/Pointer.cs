namespace Quorvane.Engine;

/// <summary>The mouse or one finger. Positions are in screen pixels, y up.</summary>
public sealed class Pointer
{
    public const int MouseId = -1;

    internal Pointer(int id) => Id = id;

    public int Id { get; }
    public Vector2 Position { get; internal set; }

    /// <summary>How far it has moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public bool Held { get; internal set; }
    public bool Pressed => Held && Changed;
    public bool Released => !Held && Changed;

    internal bool Changed { get; set; }

    /// <summary>The number of the report that last put it down.</summary>
    internal long PressedAt { get; set; }
}
