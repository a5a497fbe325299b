namespace Quorvane.Engine;

/// <summary>A value from 0 to 1 that is dragged, or stepped with left and right.</summary>
public sealed class Slider : Control, IDraggable
{
    public float Value { get; set => field = Maths.Clamp01(value); }

    public float Step { get; set; } = 0.05f;

    /// <summary>Filled up to the value. Its rectangle is the track.</summary>
    public Image? Fill { get; set; }

    /// <summary>A child of the track.</summary>
    public UiRect? Knob { get; set; }

    /// <summary>Raised when the player changes the value.</summary>
    public Signal<float> Changed { get; } = new();

    private Placement Track => Placement.Find(Fill?.Object ?? Object);

    public override void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var track = Track;
        Change(Maths.InverseLerp(track.Area.X, track.Area.Max.X, track.ToLocal(pointer.Position).X));
    }

    public void OnDragEnd(PointerEvent pointer)
    {
    }

    protected internal override bool Nudge(Vector2 direction)
    {
        if (direction.X != 0)
            Change((MathF.Round(Value / Step) + direction.X) * Step);
        return direction.X != 0;
    }

    protected override void OnLateFrame()
    {
        Fill?.Fill = Value;
        Knob?.Object.LocalPosition = new Vector2((Value - 0.5f) * Track.Area.Width, 0);
    }

    private void Change(float value)
    {
        if (!IsUsable || Maths.Clamp01(value) == Value)
            return;
        Value = value;
        Changed.Raise(Value);
    }
}
