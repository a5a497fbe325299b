namespace Quorvane.Engine;

/// <summary>A run of a draw list's vertices, three to a triangle, that share their texture and their clip.</summary>
/// <param name="Clip">In pixels from the top left.</param>
/// <param name="Opaque">Whether the run hides what lies under it, which spares the blending.</param>
public record struct Batch(Texture Texture, Rect Clip, bool Opaque, int Start, int Count);
