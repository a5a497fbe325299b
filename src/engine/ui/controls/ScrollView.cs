namespace Quorvane.Engine;

/// <summary>Moves a tall content up and down in its parent, by drag, by wheel and after the focus.</summary>
public sealed class ScrollView : Widget, IDraggable
{
    private const float WheelStep = 70;
    private const float RevealMargin = 12;
    private const float Friction = 0.92f;

    private float coast;
    private float lastStep;
    private int lastDragFrame;

    /// <summary>Anchored to the top of the viewport, which is its parent.</summary>
    public UiRect? Content { get; set; }

    /// <summary>Raised with (0, <see cref="Position"/>).</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    /// <summary>1 at the top, 0 at the bottom.</summary>
    [Transient]
    public float Position
    {
        get => Travel > 0 ? 1 - Maths.Clamp01(Offset / Travel) : 1;
        set
        {
            Content?.Object.Get<Layout>()?.Arrange();
            coast = 0;
            ScrollTo((1 - value) * Travel);
        }
    }

    /// <summary>How much of the content can be seen at once, from 0 to 1.</summary>
    public float VisibleShare => Travel > 0 ? Viewport.Area.Height / Content!.ActualSize.Y : 1;

    private Placement Viewport => Placement.Find(Content?.Object.Parent);
    private float Travel => Content is null ? 0 : MathF.Max(0, Content.ActualSize.Y - Viewport.Area.Height);
    private float Offset => Content?.Object.LocalPosition.Y ?? 0;

    /// <summary>Scrolls no further than it must to show a widget of its content whole.</summary>
    public void Reveal(UiRect widget)
    {
        if (Content is null || !widget.Object.IsWithin(Content.Object))
            return;

        Content.Object.Get<Layout>()?.Arrange();
        var (view, wanted) = (Viewport.Bounds, widget.Bounds.Grown(RevealMargin));
        coast = 0;
        ScrollTo(Offset + MathF.Min(MathF.Max(0, view.Y - wanted.Y), view.Max.Y - wanted.Max.Y));
    }

    public void OnDrag(PointerEvent pointer)
    {
        (coast, lastStep, lastDragFrame) = (0, pointer.Delta.Y, Time.Frame);
        ScrollTo(Offset + pointer.Delta.Y);
    }

    public void OnDragEnd(PointerEvent pointer) =>
        coast = Time.Frame - lastDragFrame <= 2 ? Math.Clamp(lastStep, -WheelStep / 2, WheelStep / 2) : 0;

    internal void TurnWheel(float notches) => ScrollTo(Offset - notches * WheelStep);

    // Also brings the content back when it has become shorter.
    protected override void OnLateFrame()
    {
        ScrollTo(Offset + coast);
        coast = MathF.Abs(coast) < 0.5f ? 0 : coast * Friction;
    }

    private void ScrollTo(float offset)
    {
        if (offset != 0)
            offset = Math.Clamp(offset, 0, Travel);
        if (Content is null || offset == Offset)
            return;

        Content.Object.LocalPosition = Content.Object.LocalPosition with { Y = offset };
        Scrolled.Raise(new Vector2(0, Position));
    }
}
