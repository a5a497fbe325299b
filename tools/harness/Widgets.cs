namespace Quorvane.Harness;

/// <summary>Works the interface through real input. A widget is named as for <see cref="Find.Named"/>.</summary>
public static class Widgets
{
    private static readonly (Vector2 Direction, Key Key, Key Pad)[] Directions =
    [
        (-Vector2.UnitY, Key.Down, Key.PadDown),
        (Vector2.UnitX, Key.Right, Key.PadRight),
        (Vector2.UnitY, Key.Up, Key.PadUp),
        (-Vector2.UnitX, Key.Left, Key.PadLeft),
    ];

    /// <summary>The middle of a widget, in screen pixels.</summary>
    public static Vector2 PlaceOf(SceneObject widget) => Ui.ToScreen(Placement.Find(widget).Bounds.Centre);

    public static T Click<T>(this T run, string widget, int pointer = Pointer.MouseId) where T : HeadlessRun =>
        run.Click(run.Widget(widget), pointer);

    /// <summary>
    /// Clicks a widget, after scrolling to it with the wheel if need be. Fails if something covers it.
    /// </summary>
    public static T Click<T>(this T run, SceneObject widget, int pointer = Pointer.MouseId) where T : HeadlessRun
    {
        ScrollTo(run, widget);
        var hit = Ui.At(Ui.FromScreen(PlaceOf(widget)));
        var owner = (widget.GetInParents<IPressable>() as Component)?.Object ?? widget;
        if (hit?.IsWithin(owner) != true)
            throw run.Failure($"A press on {widget} would land on {hit?.Path ?? "nothing"}.");
        return run.Click(PlaceOf(widget), pointer);
    }

    /// <summary>Presses on a widget and moves by so many reference pixels. The pointer stays down.</summary>
    public static T Drag<T>(this T run, string widget, Vector2 by, int pointer = Pointer.MouseId) where T : HeadlessRun
    {
        var from = PlaceOf(run.Widget(widget));
        return run.Point(from, down: true, pointer).Point(Ui.ToScreen(Ui.FromScreen(from) + by), down: true, pointer);
    }

    public static T Lift<T>(this T run, int pointer = Pointer.MouseId) where T : HeadlessRun =>
        run.Point(Input.Pointers.First(each => each.Id == pointer).Position, down: false, pointer);

    /// <summary>Moves the focus to a control with the arrow keys, or with the pad.</summary>
    public static T FocusOn<T>(this T run, SceneObject widget, bool pad = false) where T : HeadlessRun
    {
        var target = widget.Require<Control>();
        run.Step();
        for (var presses = 0; Focus.Current != target; presses++)
        {
            if (presses > 100 || Focus.Current is not { } from || FirstStep(from, target) is not { } step)
                throw run.Failure($"The focus cannot get from {Focus.Current?.Object.Path ?? "nowhere"} to {widget}.");
            run.Press(pad ? Directions[step].Pad : Directions[step].Key);
        }

        return run;
    }

    public static T Choose<T>(this T run, string widget, bool pad = false) where T : HeadlessRun =>
        run.Choose(run.Widget(widget), pad);

    /// <summary>Moves the focus to a control and confirms it.</summary>
    public static T Choose<T>(this T run, SceneObject widget, bool pad = false) where T : HeadlessRun =>
        run.FocusOn(widget, pad).Press(pad ? Key.PadA : Key.Enter);

    public static SceneObject Widget(this HeadlessRun run, string name) =>
        Find.Named(name) ?? throw run.Failure($"Nothing named '{name}' is active.");

    public static IEnumerable<Label> ShownLabels() =>
        Find.All<Label>().Where(label => label.IsShown && label.Alpha > 0 && label.Text != "");

    /// <summary>
    /// What is wrong with the texts on show: one line for each that overflows its box or lacks a glyph.
    /// </summary>
    public static List<string> TextFaults() =>
    [
        .. ShownLabels().Where(label => label.Overflows).Select(label => $"{label.Object} overflows: {label.Text}"),
        .. ShownLabels().Where(label => label.MissingGlyphs != "")
            .Select(label => $"{label.Object} has no glyph for {label.MissingGlyphs}"),
    ];

    private static void ScrollTo(HeadlessRun run, SceneObject widget)
    {
        if (widget.GetInParents<ScrollView>()?.Content?.Object is not { Parent: { } viewport } content
            || !widget.IsWithin(content))
            return;

        var view = Placement.Find(viewport).Bounds;
        for (var turns = 0; turns < 100 && !view.Contains(Ui.FromScreen(PlaceOf(widget))); turns++)
        {
            run.Devices.TurnWheel(Math.Sign(PlaceOf(widget).Y - PlaceOf(viewport).Y));
            run.Point(PlaceOf(viewport), down: false);
        }
    }

    /// <summary>The first direction of the shortest way. Sideways keys do not leave a slider.</summary>
    private static int? FirstStep(Control from, Control target)
    {
        HashSet<Control> seen = [from];
        Queue<(Control At, int? First)> open = new([(from, null)]);
        while (open.TryDequeue(out var way))
        {
            if (way.At == target)
                return way.First;
            foreach (var (index, (direction, _, _)) in Directions.Index())
            {
                if ((way.At is not Slider || direction.X == 0) && Focus.Neighbour(way.At, direction) is { } next
                    && seen.Add(next))
                    open.Enqueue((next, way.First ?? index));
            }
        }

        return null;
    }
}
