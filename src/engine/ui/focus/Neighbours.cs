namespace Quorvane.Engine;

/// <summary>Chooses where the focus goes from where the controls lie on the screen.</summary>
internal static class Neighbours
{
    /// <summary>How much further a control may be for lying straight ahead and not to the side.</summary>
    private const float SidewaysCost = 4;

    public static Control? Nearest(Control from, List<Control> controls, Vector2 direction)
    {
        var (here, ahead) = (from.Rect.Bounds, Vector2.Abs(direction));
        var (best, least) = ((Control?)null, float.MaxValue);
        foreach (var control in controls)
        {
            var there = control.Rect.Bounds;
            var offset = there.Centre - here.Centre;
            // One that is not clear of the middle of the other lies beside it, not ahead.
            if (Vector2.Dot(offset, direction) <= Vector2.Dot(Vector2.Max(here.Size, there.Size), ahead) / 2)
                continue;

            var gap = Vector2.Max(Vector2.Zero, Vector2.Abs(offset) - (here.Size + there.Size) / 2);
            float cost = Vector2.Dot(gap, ahead + (Vector2.One - ahead) * SidewaysCost) + offset.Length() / 100;
            if (LeavesList(from, control))
                cost += Ui.ReferenceSize.X * SidewaysCost;
            if (cost < least)
                (best, least) = (control, cost);
        }

        return best;
    }

    // The rows that are scrolled out of sight lie beyond the buttons around the list, but come before them.
    private static bool LeavesList(Control from, Control to) =>
        HitTest.Handler<ScrollView>(from.Object) is { } list && !to.Object.IsWithin(list);
}
