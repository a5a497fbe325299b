namespace Quorvane.Engine;

/// <summary>
/// Shows and sets where a scroll view stands. Given the focus, it lets keys scroll a content without controls.
/// </summary>
public sealed class ScrollBar : Control, IDraggable
{
    private const float ShortestThumb = 32;
    private const float PagesPerKey = 0.25f;

    public ScrollBar() => TakesFocus = false;

    public ScrollView? View { get; set; }

    /// <summary>A child that stretches across the bar. It is hidden while everything is in view.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    [Transient]
    public float Value
    {
        get => View?.Position ?? 1;
        set => View?.Position = value;
    }

    private float Share => View?.VisibleShare ?? 1;
    private float ThumbLength => MathF.Max(ShortestThumb, Placement.Area.Height * Share);
    private float Travel => MathF.Max(1, Placement.Area.Height - ThumbLength);

    public override void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer) =>
        Value = 0.5f + (Placement.ToLocal(pointer.Position).Y - Placement.Area.Centre.Y) / Travel;

    public void OnDragEnd(PointerEvent pointer)
    {
    }

    protected internal override bool Nudge(Vector2 direction)
    {
        float before = Value;
        if (Share < 1)
            Value += direction.Y * PagesPerKey * Share / (1 - Share);
        return Value != before;
    }

    protected override void OnLateFrame()
    {
        if (Thumb is null)
            return;
        Thumb.Object.SetActive(Share < 1);
        Thumb.Size = Thumb.Size with { Y = ThumbLength };
        Thumb.Object.LocalPosition = new Vector2(0, (Value - 0.5f) * Travel);
    }
}
