namespace Quorvane.Engine;

/// <summary>Draws the skeleton of its object on a canvas, with the rig's origin on the widget's pivot.</summary>
public sealed class SkeletonImage : Graphic
{
    /// <summary>Scales the rig until it covers the widget, as a painting that fills the screen does.</summary>
    public bool Cover { get; set; }

    public Skeleton Skeleton => field ??= Object.Require<Skeleton>();

    protected internal override void Draw(DrawList list, in Placement placement, Color tint)
    {
        var ratio = Cover && Skeleton.Rig is { } rig ? placement.Area.Size / rig.Size : Vector2.One;
        Skeleton.Draw(list, Matrix3x2.CreateScale(MathF.Max(ratio.X, ratio.Y)) * placement.Matrix, Color * tint);
    }
}
