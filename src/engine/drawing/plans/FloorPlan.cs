namespace Quorvane.Engine;

/// <summary>
/// A room's floor and walls, from a plan drawn in characters. The object stands in the middle of the plan's first
/// character, so the cell in column c and line r has its centre c units to the right and r units down.
/// </summary>
public sealed class FloorPlan : Renderer
{
    private const string WallsName = "Walls";
    private const string WallLayer = "Wall";

    private PlanGrid? grid;
    private PlanLayout? layout;

    public FloorPlan() => (Layer, Order) = (DrawLayer.Floor, int.MinValue);

    public string Plan
    {
        get;
        set => (field, grid, layout) = (value, null, null);
    } = "";

    public PlanStyle? Style { get; set; }

    /// <summary>The light where no lamp shines, when it is not the style's.</summary>
    public Color? Ambient { get; set; }

    public PlanGrid Grid => grid ??= new PlanGrid(Plan);

    /// <summary>The bottom left corner of the grid in the world.</summary>
    public Vector2 Origin => Object.Position - new Vector2(0.5f, Grid.Rows - 0.5f);

    /// <summary>What the plan's characters cover in the world.</summary>
    public Rect Area => new Rect(0, 0, Grid.Columns, Grid.Rows).Moved(Origin);

    /// <summary>What is painted in the world, with the walls' full height.</summary>
    public Rect Outline => Layout.Bounds.Moved(Origin);

    public override Rect? Bounds => Outline;

    internal Color? AmbientLight => Ambient ?? Style?.Ambient;

    private PlanLayout Layout => layout ??= new PlanLayout(Grid);

    /// <summary>The enabled plan that the point lies in, or else the nearest.</summary>
    public static FloorPlan? Nearest(Vector2 point)
    {
        var (nearest, least) = ((FloorPlan?)null, float.MaxValue);
        foreach (var plan in Drawing.Composer.Plans)
        {
            var area = plan.Area;
            var distance = Vector2.DistanceSquared(point, Vector2.Clamp(point, area.Min, area.Max));
            if (distance < least)
                (nearest, least) = (plan, distance);
        }
        return nearest;
    }

    public (int X, int Y) CellAt(Vector2 point)
    {
        var within = point - Origin;
        return ((int)MathF.Floor(within.X), (int)MathF.Floor(within.Y));
    }

    public Vector2 CentreOf(int x, int y) => Origin + new Vector2(x + 0.5f, y + 0.5f);

    /// <summary>Whether the point of the world is on the floor. Furniture is not considered.</summary>
    public bool IsFloor(Vector2 point) => CellAt(point) is var (x, y) && Grid.IsFloor(x, y);

    public override void Draw(DrawList list)
    {
        if (Style is not null)
            new PlanPainter(list, Origin).Paint(Layout, Style);
    }

    protected override void OnCreate()
    {
        // A copy of a room brings its walls along.
        if (Object.Child(WallsName) is not null)
            return;
        var walls = new SceneObject(WallsName, Object) { Layer = Layers.Index(WallLayer) };
        var corner = Origin - Object.Position;
        foreach (var box in Grid.Merge((x, y) => !Grid.IsFloor(x, y)))
            walls.Add<BoxCollider>(wall => (wall.Size, wall.Offset) = (box.Size, corner + box.Centre));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Drawing.Composer.Plans.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Drawing.Composer.Plans.Remove(this);
    }
}
