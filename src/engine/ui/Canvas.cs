namespace Quorvane.Engine;

/// <summary>
/// Draws the widgets below it, parents first. A canvas covers the window and is a layer of its own, ordered by
/// <see cref="Renderer.Order"/>, wherever in the tree it hangs.
/// </summary>
public sealed class Canvas : Renderer
{
    private const string FocusRing = "ui/focus";
    private const float FocusRingReach = 10;

    private Sprite? ring;

    public Canvas() => Layer = DrawLayer.Screen;

    /// <summary>
    /// Shows the widgets in the world, about the object and at the scale of the art. They take no input.
    /// </summary>
    public bool World
    {
        get => Layer != DrawLayer.Screen;
        set => Layer = value ? DrawLayer.Glow : DrawLayer.Screen;
    }

    internal Placement Placement => World
        ? new(default, Sprite.ToUnits * Object.ToWorld)
        : new(Ui.Area, Matrix3x2.Identity);

    public override void Draw(DrawList list)
    {
        var placement = Placement;
        if (!World)
        {
            float scale = Ui.ScaleFor(list.Size);
            list.SetView(Matrix3x2.CreateScale(scale) with { Translation = list.Size / 2 }, scale);
            placement = placement with { Area = Ui.AreaOf(list.Size) };
        }

        Draw(list, Object, placement, Color);
    }

    internal bool IsAbove(Canvas other) => Order != other.Order ? Order > other.Order : Serial > other.Serial;

    /// <summary>Whether a child is drawn with its parent.</summary>
    internal static bool Includes(SceneObject child) => child.Active && child.Get<Canvas>() is null;

    protected override void OnEnable()
    {
        base.OnEnable();
        Ui.Canvases.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Ui.Canvases.Remove(this);
    }

    private void Draw(DrawList list, SceneObject each, in Placement placement, Color tint)
    {
        tint = tint.WithAlpha(tint.A * (each.Get<UiGroup>()?.Alpha ?? 1));
        if (tint.A <= 0)
            return;

        var control = each.Get<Control>();
        var shade = tint * (control?.Shade ?? Color.White);
        foreach (var component in each.Components)
        {
            if (component is Graphic { IsLive: true } graphic)
                graphic.Draw(list, placement, shade);
        }

        bool clips = each.Get<UiClip>() is { IsLive: true };
        if (clips)
            list.PushClip(placement.Area, placement.Matrix);
        foreach (var child in each.Children)
        {
            if (Includes(child))
                Draw(list, child, placement.Of(child), shade);
        }

        if (clips)
            list.PopClip();
        if (control is { HasFocus: true, ShowsFocus: true } && Focus.NavigationEnabled)
            DrawRing(list, control.Highlight.Alive()?.Rect.Placement ?? placement, tint);
    }

    private void DrawRing(DrawList list, in Placement around, Color tint) =>
        list.Draw(ring ??= Assets.Load<Sprite>(FocusRing), around.Area.Grown(FocusRingReach), around.Matrix, tint);
}
