namespace Quorvane.Engine;

/// <summary>A component that takes drags which start on its rectangle or on its children.</summary>
public interface IDraggable
{
    /// <summary>Called in each frame in which the pointer has moved, once it has left the place of the press.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
