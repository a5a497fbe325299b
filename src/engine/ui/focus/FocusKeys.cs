namespace Quorvane.Engine;

/// <summary>
/// Works the focused control from the keyboard and the pad. A key that it uses is hidden from the game.
/// </summary>
internal sealed class FocusKeys
{
    private const int FramesToRepeat = 24;
    private const int FramesBetweenRepeats = 6;

    private static readonly Key[] Confirm = [Key.Enter, Key.Space, Key.E, Key.PadA];
    private static readonly Key[] Back = [Key.Escape, Key.PadB];
    private static readonly Key[] AllButBack = [.. Enum.GetValues<Key>().Except(Back)];

    private static readonly (Vector2 Direction, Key[] Keys)[] Directions =
    [
        (Vector2.UnitY, [Key.Up, Key.W, Key.PadUp, Key.StickUp]),
        (-Vector2.UnitY, [Key.Down, Key.S, Key.PadDown, Key.StickDown]),
        (-Vector2.UnitX, [Key.Left, Key.A, Key.PadLeft, Key.StickLeft]),
        (Vector2.UnitX, [Key.Right, Key.D, Key.PadRight, Key.StickRight]),
    ];

    private (Key Key, Vector2 Direction, int NextFrame)? held;
    private FocusScope? heard;

    public void Step()
    {
        if (Focus.Scope is not { Suspended: false } scope)
        {
            (held, heard) = (null, null);
            return;
        }

        // A direction held from the panel before does not go on moving the focus in this one.
        if (scope != heard)
            (held, heard) = (null, scope);

        // All are taken, although only one is acted on. A panel with nothing to focus still hears its back key.
        bool back = scope.TakesBackKey && Take(Back) is not null;
        if (Focus.Current is not { } control)
            held = null;
        else
        {
            bool confirm = Take(Confirm) is not null;
            var direction = scope.PassesDirections ? null : NextDirection();
            if (!back && confirm)
                control.Confirm();
            else if (!back && direction is not null)
                Move(control, direction.Value);
        }

        if (back)
            scope.Back.Raise();
        if (Input.AnyPressed && Focus.Scope is { TakesOtherKeys: true })
            Array.ForEach(AllButBack, Input.Take);
    }

    private Vector2? NextDirection()
    {
        Vector2? pressed = null;
        foreach (var (direction, keys) in Directions)
        {
            if (Take(keys) is { } key)
                (held, pressed) = ((key, direction, Time.Frame + FramesToRepeat), direction);
        }

        if (pressed is not null)
            return pressed;
        if (held is not { } last || !Runtime.Current.Devices[last.Key].Down)
            held = null;
        else if (Time.Frame >= last.NextFrame)
        {
            held = last with { NextFrame = Time.Frame + FramesBetweenRepeats };
            return last.Direction;
        }

        return null;
    }

    private static void Move(Control from, Vector2 direction)
    {
        if (from.Nudge(direction) || Focus.Neighbour(from, direction) is not { } next)
            return;
        Focus.Set(next);
        Focus.Moved.Raise(next);
    }

    /// <summary>The first key that was pressed for this panel. One that was pressed before it came up is taken too.</summary>
    private static Key? Take(Key[] keys)
    {
        foreach (var key in keys)
        {
            if (!Input.Pressed(key))
                continue;

            Input.Take(key);
            if (Focus.Hears(key))
                return key;
        }

        return null;
    }
}
