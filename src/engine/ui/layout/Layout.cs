namespace Quorvane.Engine;

/// <summary>Sizes or places widgets once a frame, after everything that may have changed them.</summary>
public abstract class Layout : Widget
{
    /// <summary>Does it now, for a caller that needs the result before the frame is over.</summary>
    public abstract void Arrange();

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();
}
