namespace Quorvane.Playtest;

/// <summary>What a player knows of the building: where things are, and which way leads there.</summary>
internal sealed class Clinic(TestRun run)
{
    /// <summary>The most that may lie between the end of a way and the thing it leads to.</summary>
    private const float WithinReach = 1.7f;

    private const float LockReach = 0.8f;

    // A little wider than Tavi, who steers in eight directions only.
    private static readonly Vector2 Body = new(0.7f, 0.54f);

    private readonly Dictionary<FloorPlan, PathFinder> finders = [];

    public static SceneObject CurrentRoom => RoomManager.Instance.CurrentRoomObject!;

    /// <summary>Where Tavi's feet are, even while Tavi hides.</summary>
    public Vector2 Here => run.Player.Object.Require<BoxCollider>().Bounds.Centre;

    public static SceneObject RoomOf(SceneObject thing) => thing.GetInParents<QVRoom>()!.Object;

    /// <summary>Whether it would be there if its room were shown.</summary>
    public static bool IsThere(SceneObject? thing) =>
        thing is { IsDestroyed: false } && (thing.Get<QVRoom>() != null || thing.Active && IsThere(thing.Parent));

    /// <summary>Where to stand for a thing.</summary>
    public static Vector2 FrontOf(SceneObject thing) =>
        thing.Get<QVTeleporter>()?.ExitPoint ?? (thing.Get<QVObjectEnter>() != null
            ? thing.Require<Collider>().Bounds.Centre
            : thing.Position - new Vector2(0, 0.3f));

    public static IEnumerable<QVTeleporter> OpenDoorways(SceneObject room) =>
        room.GetAllInChildren<QVTeleporter>().Where(doorway => doorway.Destination != null && !IsLocked(doorway, room));

    /// <summary>The thing with a name like "Room301/Phone"; null once it has been destroyed.</summary>
    public SceneObject? Thing(string name)
    {
        var parts = name.Split('/', 2);
        var room = RoomManager.Instance.RoomInstanceList.Find(each => each.Name == parts[0]) ??
            throw run.Failure($"There is no {parts[0]}.");
        return room.Child(parts[1]) ?? room.Tree().Find(each => each.Name == parts[1]);
    }

    /// <summary>The corners of the way to a thing of the same room; null when it is shut off.</summary>
    public List<Vector2>? WayTo(SceneObject thing, Vector2 from)
    {
        var plan = RoomOf(thing).Require<FloorPlan>();
        if (!finders.TryGetValue(plan, out var finder))
            finders[plan] = finder = new(plan, Body);

        List<Vector2> corners = [];
        var arrives = finder.Find(from, FrontOf(thing), corners);
        var comesNear = corners is [.., var end] && Vector2.Distance(end, FrontOf(thing)) <= WithinReach;
        return arrives || comesNear ? corners : null;
    }

    /// <summary>The thing if it is in this room, else the doorway to take for it; null when no way is open.</summary>
    public SceneObject? NextStop(SceneObject thing)
    {
        HashSet<QVTeleporter> taken = [];
        Queue<(SceneObject Room, Vector2 At, SceneObject? First)> open = new([(CurrentRoom, Here, null)]);
        while (open.TryDequeue(out var way))
        {
            if (way.Room == RoomOf(thing) && WayTo(thing, way.At) != null)
                return way.First ?? thing;

            foreach (var doorway in OpenDoorways(way.Room))
            {
                if (WayTo(doorway.Object, way.At) != null && taken.Add(doorway))
                    open.Enqueue(
                        (doorway.TargetRoom!.Object, doorway.Destination!.ExitPoint, way.First ?? doorway.Object));
            }
        }

        return null;
    }

    private static bool IsLocked(QVTeleporter doorway, SceneObject room) =>
        room.GetAllInChildren<BoxCollider>().Exists(cover =>
            cover is { IsTrigger: false, Enabled: true } && cover.Object.Get<QVObjectBase>() != null &&
            Vector2.Distance(cover.Object.Position, doorway.Object.Position) < LockReach);
}
