namespace Quorvane.Engine;

/// <summary>A widget that the player works, by pointer or through the focus.</summary>
public abstract class Control : Widget, IPressable
{
    private static readonly Color PressedShade = new(0.72f, 0.72f, 0.72f);
    private static readonly Color UnusableShade = new(1, 1, 1, 0.4f);

    private bool pressed;

    /// <summary>When false it is greyed out.</summary>
    public bool Interactable { get; set; } = true;

    public bool TakesFocus { get; set; } = true;

    /// <summary>False for a control that covers the screen: it gets no focus ring and does not darken.</summary>
    public bool ShowsFocus { get; set; } = true;

    /// <summary>What the focus ring goes round, if not the control itself.</summary>
    public Graphic? Highlight { get; set; }

    public Signal Focused { get; } = new();

    public bool HasFocus => Focus.Current == this;
    public bool IsUsable => IsLive && Interactable && UiGroup.Admits(Object, toUse: true);
    public bool CanTakeFocus => TakesFocus && IsUsable;

    internal FocusScope? Scope => Object.GetInParents<FocusScope>();

    internal Color Shade => this switch
    {
        { ShowsFocus: true, Interactable: false } => UnusableShade,
        { ShowsFocus: true, pressed: true } => PressedShade,
        _ => Color.White,
    };

    public virtual void OnPress(PointerEvent pointer) => pressed = true;

    public void OnRelease(PointerEvent pointer)
    {
        pressed = false;
        if (pointer.IsClick && IsUsable)
            Confirm();
    }

    /// <summary>It was clicked, or the confirm key was pressed while it had the focus.</summary>
    protected internal virtual void Confirm()
    {
    }

    /// <summary>A direction key was pressed. Returns whether it had a use for it; if not, the focus moves on.</summary>
    protected internal virtual bool Nudge(Vector2 direction) => false;

    protected override void OnDisable() => pressed = false;
}
