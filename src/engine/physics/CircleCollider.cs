namespace Quorvane.Engine;

/// <summary>A circle that grows with the larger of its object's two scales.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Shape Shape =>
        Shape.Circle(WorldCentre, Radius * float.MaxMagnitude(Object.Scale.X, Object.Scale.Y));
}
