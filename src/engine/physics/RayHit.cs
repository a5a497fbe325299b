using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine;

/// <summary>What a cast met first. A cast that met nothing gives the default, which has no collider.</summary>
public readonly record struct RayHit(Collider? Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    [MemberNotNullWhen(true, nameof(Collider))]
    public bool IsHit => Collider != null;
}
