namespace Quorvane.Playtest;

/// <summary>Once a room's locks are open, Tavi can walk up to everything in it that can be used or set off.</summary>
public sealed class ReachCheck : IContentCheck
{
    private const string PlayerTemplate = "game/player";

    // A little less than Tavi's reach, so that more than one exact spot will do.
    private const float Reach = 0.65f;

    // A doorway must be touched, but a path ends up to a grid step short of a wall.
    private const float Touch = 0.3f;

    public void Run(ContentChecker content)
    {
        if (!content.Templates.TryGetValue(PlayerTemplate, out var player))
            return;

        foreach (var room in content.Scenes.Keys.SelectMany(content.InScene<QVRoom>))
        {
            if (room.Object.Get<FloorPlan>() is { } plan && Entrance(room.Object) is { } entrance)
                Check(content, plan, entrance, player.Require<BoxCollider>().Size);
        }
    }

    private static void Check(ContentChecker content, FloorPlan plan, Vector2 entrance, Vector2 body)
    {
        var finder = new PathFinder(plan, body, ignores: thing => thing.Get<QVObjectBlock>() != null);
        List<Vector2> way = [];
        foreach (var area in plan.Object.GetAllInChildren<Collider>(includeInactive: true).Where(IsUsable))
        {
            finder.Find(entrance, area.Bounds.Centre, way);
            var reach = area.Object.Get<QVTeleporter>() == null ? Reach : Touch;
            if (way is not [.., var end] || !Rect.Around(end, body).Grown(reach).Overlaps(area.Bounds))
                content.Report(ContentChecker.PlaceInRoom(area.Object), $"Tavi cannot walk to {area.Object.Path}.");
        }
    }

    private static Vector2? Entrance(SceneObject room) =>
        room.GetInChildren<QVTeleporter>(includeInactive: true)?.ExitPoint
        ?? room.GetInChildren<QVRespawnPoint>()?.Object.Position;

    private static bool IsUsable(Collider area) =>
        area.Object.Get<QVTeleporter>() != null
        || area.Object.Get<QVObjectBase>() is not (null or QVUnit or QVObjectAIEnter);
}
