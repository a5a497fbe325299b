namespace Quorvane.Engine;

/// <summary>Turns the mouse and each finger into presses, drags and releases on the widgets under them.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 8;

    private readonly Dictionary<int, PointerEvent> presses = [];

    // What the mouse rests on, noted when a panel opens under it, so that a twitch does not take the panel's focus.
    private (FocusScope? Scope, Control? Control) hovered;

    public void Step()
    {
        if (Focus.Scope != hovered.Scope)
            hovered = (Focus.Scope, ControlAt(HitTest.At(Ui.FromScreen(Input.Mouse.Position))));

        foreach (var pointer in Input.Pointers)
        {
            var point = Ui.FromScreen(pointer.Position);
            if (pointer.Pressed)
                Press(presses[pointer.Id] = new PointerEvent(pointer.Id, point), pointer.PressedAt);
            else if (presses.TryGetValue(pointer.Id, out var press))
                Follow(press, point, pointer.Held);
            else if (pointer.Delta != Vector2.Zero && Focus.Scope is not null)
                Hover(HitTest.At(point));
        }

        if (Input.Scroll != 0)
        {
            var under = HitTest.At(Ui.FromScreen(Input.Mouse.Position));
            HitTest.Handler<ScrollView>(under)?.Require<ScrollView>().TurnWheel(Input.Scroll);
        }
    }

    private static void Press(PointerEvent press, long pressedAt)
    {
        var hit = HitTest.At(press.Position);
        if (!UiGroup.Admits(hit, toUse: true))
            return;
        // A tap that was on its way before its panel came up is meant for what was there: the panel only absorbs it.
        if (hit!.GetInParents<FocusScope>() is { } panel && !panel.Hears(pressedAt))
            return;

        press.Pressed = HitTest.Handler<IPressable>(hit);
        press.Dragged = HitTest.Handler<IDraggable>(hit);
        FocusUnder(hit);
        Send<IPressable>(press.Pressed, press, static (target, press) => target.OnPress(press));
    }

    private void Follow(PointerEvent press, Vector2 point, bool held)
    {
        (press.Delta, press.Position) = (point - press.Position, point);
        if (!held)
            presses.Remove(press.Id);
        if (press.Delta != Vector2.Zero && press.Dragged.Alive() is { ActiveInScene: true } dragged)
            Drag(press, dragged);
        if (held)
            return;

        press.IsClick = press.Pressed is not null && HitTest.Handler<IPressable>(HitTest.At(point)) == press.Pressed;
        Release(press);
        if (press.IsDragging)
            Send<IDraggable>(press.Dragged, press, static (target, press) => target.OnDragEnd(press));
    }

    private static void Drag(PointerEvent press, SceneObject dragged)
    {
        if (!press.IsDragging)
        {
            if (Vector2.Distance(press.Position, press.Start) < DragThreshold)
                return;

            (press.IsDragging, press.Delta) = (true, press.Position - press.Start);
            // Scrolling a list by one of its buttons does not press that button.
            if (press.Pressed?.Get<Control>() is not null && press.Pressed != dragged)
                Release(press);
        }

        Send<IDraggable>(dragged, press, static (target, press) => target.OnDrag(press));
    }

    private static void Release(PointerEvent press)
    {
        Send<IPressable>(press.Pressed, press, static (target, press) => target.OnRelease(press));
        press.Pressed = null;
    }

    private static Control? ControlAt(SceneObject? hit) => HitTest.Handler<Control>(hit)?.Get<Control>();

    private static void FocusUnder(SceneObject? hit)
    {
        if (ControlAt(hit) is { CanTakeFocus: true } control)
            Focus.Set(control, reveal: false);
    }

    /// <summary>The mouse takes the focus by coming onto a control, not by moving about on one.</summary>
    private void Hover(SceneObject? hit)
    {
        var control = ControlAt(hit);
        if (control == hovered.Control)
            return;

        hovered.Control = control;
        FocusUnder(hit);
    }

    // A widget hidden in mid-press still hears the release: a held button would otherwise stay held.
    private static void Send<T>(SceneObject? target, PointerEvent press, Action<T, PointerEvent> send) where T : class
    {
        for (int i = 0; i < target.Alive()?.Components.Count; i++)
        {
            if (target!.Components[i] is T handler and Component { Enabled: true })
                send(handler, press);
        }
    }
}
