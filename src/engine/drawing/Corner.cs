namespace Quorvane.Engine;

/// <summary>A corner of a triangle, with the point of the patch (see <see cref="Patch.At"/>) that lies on it.</summary>
public readonly record struct Corner(Vector2 Position, Color Color, Vector2 PatchPoint = default);
