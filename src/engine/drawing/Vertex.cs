using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>A corner as the graphics card takes it: pixels from the top left, and premultiplied RGBA bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 TexturePoint);
