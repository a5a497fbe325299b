using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>One frame of an animated WebP file: a patch to lay over the frames before it.</summary>
/// <param name="Start">When it appears, in seconds.</param>
/// <param name="Offset">Where its compressed picture lies in the file.</param>
/// <param name="Blends">Whether what lies beneath shows through its transparent pixels.</param>
/// <param name="IsCleared">Whether its area is wiped before the next frame.</param>
internal readonly record struct WebpFrame(
    double Start, SKRectI Area, long Offset, int Length, bool Blends, bool IsCleared);
