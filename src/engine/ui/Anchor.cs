namespace Quorvane.Engine;

/// <summary>The part of its parent that a widget holds on to.</summary>
public enum Anchor
{
    Center, Top, Bottom, Left, Right, TopLeft, TopRight, BottomLeft, BottomRight,

    /// <summary>As wide and as high as the parent.</summary>
    Fill,

    /// <summary>As wide as the parent: along its top, through its middle or along its bottom.</summary>
    TopEdge, Across, BottomEdge,

    /// <summary>As high as the parent: along its left, through its middle or along its right.</summary>
    LeftEdge, Upright, RightEdge,
}

internal static class AnchorExtensions
{
    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 Point(this Anchor anchor) => new(
        anchor switch
        {
            Anchor.Left or Anchor.TopLeft or Anchor.BottomLeft or Anchor.LeftEdge => 0,
            Anchor.Right or Anchor.TopRight or Anchor.BottomRight or Anchor.RightEdge => 1,
            _ => 0.5f,
        },
        anchor switch
        {
            Anchor.Bottom or Anchor.BottomLeft or Anchor.BottomRight or Anchor.BottomEdge => 0,
            Anchor.Top or Anchor.TopLeft or Anchor.TopRight or Anchor.TopEdge => 1,
            _ => 0.5f,
        });

    /// <summary>1 on each axis along which the widget stretches, else 0.</summary>
    public static Vector2 Stretch(this Anchor anchor) => anchor switch
    {
        Anchor.Fill => Vector2.One,
        Anchor.TopEdge or Anchor.Across or Anchor.BottomEdge => Vector2.UnitX,
        Anchor.LeftEdge or Anchor.Upright or Anchor.RightEdge => Vector2.UnitY,
        _ => Vector2.Zero,
    };
}
