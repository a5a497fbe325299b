namespace QuorvaneNetwork;

/// <summary>
/// Tells the main camera which strips of the picture the HUD lies over, so that it frames a room's doors, clocks and
/// floor clear of them. A part in a corner counts towards the side along which it is thinner.
/// </summary>
public class HudFraming : Component
{
    /// <summary>A part that reaches further in than this share of the picture is not in a strip.</summary>
    public float MostShare = 0.4f;

    private List<Graphic> parts = [];

    protected override void OnFirstFrame() => parts = Object.GetAllInChildren<Graphic>(includeInactive: true);

    protected override void OnFrame()
    {
        if (Camera.Main?.Object.Get<CameraRig>() is { } rig)
            rig.Cover = Measure();
    }

    private Edges Measure()
    {
        var screen = Ui.Area;
        float left = 0, top = 0, right = 0, bottom = 0;
        foreach (var graphic in parts)
        {
            if (graphic.Alive() is null || !Draws(graphic))
                continue;
            var area = graphic.Rect.Bounds;
            var (fromLeft, fromRight) = (area.Max.X - screen.Min.X, screen.Max.X - area.Min.X);
            var (fromBottom, fromTop) = (area.Max.Y - screen.Min.Y, screen.Max.Y - area.Min.Y);
            var across = MathF.Min(fromLeft, fromRight) / screen.Width;
            var down = MathF.Min(fromBottom, fromTop) / screen.Height;
            if (MathF.Min(across, down) > MostShare)
                continue;
            if (across < down && fromLeft < fromRight)
                left = MathF.Max(left, fromLeft);
            else if (across < down)
                right = MathF.Max(right, fromRight);
            else if (fromBottom < fromTop)
                bottom = MathF.Max(bottom, fromBottom);
            else
                top = MathF.Max(top, fromTop);
        }
        return new(left, top, right, bottom);
    }

    private static bool Draws(Graphic graphic) =>
        graphic.IsShown && graphic.Color.A > 0 && graphic is Image { Sprite: not null } or Label { Text.Length: > 0 };
}
