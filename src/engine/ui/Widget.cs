namespace Quorvane.Engine;

/// <summary>A component of the interface, which has a rectangle.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => UiRect.Of(Object);

    /// <summary>Whether it is enabled, on a canvas and not faded out by a group.</summary>
    public bool IsShown => IsLive && UiGroup.Admits(Object, toUse: false);

    protected Placement Placement => Placement.Find(Object);
}
