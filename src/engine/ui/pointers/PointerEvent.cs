namespace Quorvane.Engine;

/// <summary>
/// One press of the mouse or a finger, from going down to coming up. Points are in the space of <see cref="Ui"/>.
/// </summary>
public sealed class PointerEvent(int id, Vector2 start)
{
    public int Id => id;
    public Vector2 Start { get; } = start;
    public Vector2 Position { get; internal set; } = start;

    /// <summary>How far it has moved since the last event.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>
    /// At the release: the pointer is still on what it pressed, and nothing else has dragged it away.
    /// </summary>
    public bool IsClick { get; internal set; }

    internal SceneObject? Dragged { get; set; }
    internal bool IsDragging { get; set; }

    /// <summary>Ends the drag without another event, although the pointer stays down.</summary>
    public void CancelDrag() => Dragged = null;
}
