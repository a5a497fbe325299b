namespace Quorvane.Engine;

/// <summary>
/// The control that keys and the pad act on. It is always in the top-most panel, which picks one by itself.
/// </summary>
public static class Focus
{
    private static readonly PerRun<State> state = new(() => new());

    public static Control? Current => state.Value.Current.Alive();

    /// <summary>The top-most open panel.</summary>
    public static FocusScope? Scope => state.Value.Scope.Alive();

    /// <summary>Raised when the player moves the focus with a key.</summary>
    public static Signal<Control> Moved => state.Value.Moved;

    /// <summary>
    /// Whether keys act on the focus. Switching it off holds for the panels that are open at that moment, so that a
    /// question asked meanwhile can still be answered.
    /// </summary>
    public static bool NavigationEnabled
    {
        get => Scope is not { Suspended: true };
        set
        {
            foreach (var scope in Scopes)
                scope.Suspended = !value && scope.IsOpen;
        }
    }

    internal static List<FocusScope> Scopes => state.Value.Scopes;

    /// <summary>
    /// Whether a button of the project was pressed in this frame, after the top panel came up. A key that went down
    /// before it, or a press that was still on its way, was meant for what was there before.
    /// </summary>
    public static bool Pressed(string button) =>
        Array.Exists(Project.Current.Buttons[button], static key => Input.Pressed(key) && Hears(key));

    internal static bool Hears(Key key) => Scope?.Hears(Input.PressedAt(key)) ?? true;

    /// <summary>Gives a control the focus now or, if its panel is not on top, when it is.</summary>
    public static void Set(Control? control) => Set(control, reveal: true);

    /// <summary>Focuses the control on an object.</summary>
    public static void SetOn(SceneObject? holder) => Set(holder.Alive()?.Get<Control>());

    /// <summary>The control that a direction key would move the focus to.</summary>
    public static Control? Neighbour(Control from, Vector2 direction) =>
        from.Scope is { } scope ? Neighbours.Nearest(from, ControlsOf(scope), direction) : null;

    internal static void Set(Control? control, bool reveal)
    {
        if (control is null)
            Change(null, reveal);
        else
            control.Scope?.Remembered = control;
        Settle(reveal, pick: control is not null);
    }

    /// <summary>Follows panels as they open and close, and controls as they come and go.</summary>
    internal static void Settle(bool reveal = true, bool pick = true)
    {
        FocusScope? top = null;
        foreach (var scope in Scopes)
        {
            // A panel that fades in is up when it can first be used.
            if (!scope.IsOpen)
                (scope.Suspended, scope.CameUpAfter) = (false, Input.Reported);
            else if (top is null || scope.IsAbove(top))
                top = scope;
        }

        state.Value.Scope = top;
        if (pick)
            Change(top is null ? null : top.Remembered = Pick(top), reveal);
    }

    private static Control? Pick(FocusScope scope) =>
        scope.Remembered is { CanTakeFocus: true } remembered ? remembered
        : scope.First is { CanTakeFocus: true } first ? first
        : ControlsOf(scope) is [var any, ..] ? any
        : null;

    private static List<Control> ControlsOf(FocusScope scope)
    {
        var controls = state.Value.Controls;
        controls.Clear();
        scope.ListControls(controls);
        return controls;
    }

    private static void Change(Control? next, bool reveal)
    {
        if (next == Current)
            return;

        state.Value.Current = next;
        if (next is not null && reveal)
            HitTest.Handler<ScrollView>(next.Object)?.Require<ScrollView>().Reveal(next.Rect);
        next?.Focused.Raise();
    }

    private sealed class State
    {
        public readonly List<FocusScope> Scopes = [];
        public readonly List<Control> Controls = [];
        public readonly Signal<Control> Moved = new();
        public FocusScope? Scope;
        public Control? Current;
    }
}
