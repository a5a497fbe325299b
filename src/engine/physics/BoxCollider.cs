namespace Quorvane.Engine;

/// <summary>A box that follows its object's position and scale, and stays upright however the object turns.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    internal override Shape Shape => Shape.Box(WorldCentre, Size * Object.Scale);
}
