namespace Quorvane.Engine;

/// <summary>The host's part in drawing off screen.</summary>
public interface IPainter
{
    /// <summary>Paints the frame into a texture of the frame's size.</summary>
    void Paint(Frame frame, Texture target);
}
