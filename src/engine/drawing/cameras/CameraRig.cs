namespace Quorvane.Engine;

/// <summary>Moves the camera on its object after its targets, keeps it within their room, and shakes it.</summary>
public sealed class CameraRig : Component
{
    private Camera? camera;
    private FloorPlan? room;
    private bool placed;
    private ShakePreset? shake;
    private float shakeElapsed;

    public List<CameraTarget> Targets { get; set; } = [];

    /// <summary>When the scene lists no targets, the rig starts on the object with this tag.</summary>
    public string? FollowTag { get; set; }

    public Vector2 FollowOffset { get; set; } = new(0, 1);

    /// <summary>Seconds in which about two thirds of the distance is made up; 0 follows rigidly.</summary>
    public float HorizontalSmoothness { get; set; } = 0.15f;

    public float VerticalSmoothness { get; set; } = 0.15f;

    /// <summary>How far beyond a room's walls the picture may reach.</summary>
    public Vector2 RoomMargin { get; set; } = new(0.8f, 0.8f);

    /// <summary>
    /// The strips along the sides of the picture, in interface units, that the interface lies over. The picture may
    /// reach that much further beyond a room's walls, so that what stands by a wall is not under them.
    /// </summary>
    public Edges Cover { get; set; }

    /// <summary>
    /// Areas of the world to show clear of <see cref="Cover"/>, the first before the others. The picture leaves its
    /// targets only as far as it must to show one, and no further than the areas before it allow. Set each frame.
    /// </summary>
    public List<Rect> Kept { get; } = new(8);

    public List<ShakePreset> ShakePresets { get; set; } = [new()];
    public bool IsShaking => shake is not null;

    public void AddTarget(
        SceneObject target, Vector2? influence = null, float transitionTime = 0, Vector2 offset = default) =>
        Targets.Add(new CameraTarget
        {
            Object = target,
            Influence = influence ?? Vector2.One,
            TransitionTime = transitionTime,
            Offset = offset,
        });

    public void RemoveAllTargets() => Targets.Clear();

    public void Shake(int preset) => (shake, shakeElapsed) = (ShakePresets.ElementAtOrDefault(preset), 0);

    /// <summary>Makes the next move a cut.</summary>
    public void Cut() => placed = false;

    protected override void OnCreate() => camera = Object.Get<Camera>();

    protected override void OnFirstFrame()
    {
        if (Targets.Count == 0 && FollowTag is not null && Find.Tagged(FollowTag) is { } target)
            AddTarget(target, offset: FollowOffset);
    }

    protected override void OnLateFrame()
    {
        if (camera is null)
            return;
        if (Focus() is { } focus)
            Follow(focus, camera.Extent);

        shakeElapsed += Time.RealDelta;
        if (shakeElapsed >= shake?.Seconds)
            shake = null;
        camera.Jolt = shake?.At(shakeElapsed) ?? Vector2.Zero;
    }

    private Vector2? Focus()
    {
        Vector2 sum = default, weights = default;
        foreach (var target in Targets)
        {
            if (target.Object.Alive() is not { } followed)
                continue;
            target.Age += Time.Delta;
            sum += (followed.Position + target.Offset) * target.Weight;
            weights += target.Weight;
        }
        if (weights == Vector2.Zero)
            return null;
        var here = Object.Position;
        return new Vector2(weights.X > 0 ? sum.X / weights.X : here.X, weights.Y > 0 ? sum.Y / weights.Y : here.Y);
    }

    private void Follow(Vector2 focus, Vector2 extent)
    {
        var nearest = FloorPlan.Nearest(focus);
        var goal = nearest is null ? focus : Confine(Lean(focus, extent), nearest.Outline, extent);

        // Rooms lie far apart: gliding from one to the next would cross the void between them.
        var share = placed && nearest == room
            ? new Vector2(ShareOfFrame(HorizontalSmoothness), ShareOfFrame(VerticalSmoothness))
            : Vector2.One;
        Object.Position += (goal - Object.Position) * share;
        (room, placed) = (nearest, true);
    }

    private Vector2 Lean(Vector2 point, Vector2 extent)
    {
        var units = extent.Y / Ui.Area.Height;
        var clearFrom = -extent / 2 + new Vector2(Cover.Left, Cover.Bottom) * units;
        var clearTo = extent / 2 - new Vector2(Cover.Right, Cover.Top) * units;
        Vector2 least = new(float.NegativeInfinity), most = new(float.PositiveInfinity);
        foreach (var area in Kept)
        {
            // Where the middle of the picture may lie for this area to be clear, narrowed to what the areas before it
            // leave; where none of that is left, as near to it as they allow.
            least = Vector2.Max(least, Vector2.Min(area.Max - clearTo, most));
            most = Vector2.Min(most, Vector2.Max(area.Min - clearFrom, least));
        }
        return Vector2.Clamp(point, least, most);
    }

    /// <summary>A room smaller than what the interface leaves of the picture sits in the middle of that.</summary>
    private Vector2 Confine(Vector2 point, Rect area, Vector2 extent)
    {
        var units = extent.Y / Ui.Area.Height;
        var least = area.Min - RoomMargin + extent / 2 - new Vector2(Cover.Left, Cover.Bottom) * units;
        var most = area.Max + RoomMargin - extent / 2 + new Vector2(Cover.Right, Cover.Top) * units;
        return new(Between(point.X, least.X, most.X), Between(point.Y, least.Y, most.Y));
    }

    private static float Between(float value, float least, float most) =>
        least > most ? (least + most) / 2 : Math.Clamp(value, least, most);

    private static float ShareOfFrame(float smoothness) => smoothness > 0 ? 1 - MathF.Exp(-Time.Delta / smoothness) : 1;
}
