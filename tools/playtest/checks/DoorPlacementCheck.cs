namespace Quorvane.Playtest;

/// <summary>
/// A doorway stands on the line where the room's floor meets its way out: a door with its foot on the edge of the
/// floor under its wall, and nothing that only hangs on the wall drawn over it; an opening between the room and the
/// passage at the plan's edge.
/// </summary>
internal sealed class DoorPlacementCheck : IContentCheck
{
    private const string WhereDoorsGo =
        "put it where a wall meets the floor below it, as [4, 0.5] does under the plan's first line.";

    private const string WhereOpeningsGo =
        "put it where the floor meets the passage at the plan's edge, as [2.5, 6.5] does above the last line of a " +
        "plan of eight.";

    // Art may touch at its edges.
    private const float Touching = 0.05f;

    public void Run(ContentChecker content)
    {
        foreach (var room in content.Scenes.Keys.SelectMany(content.InScene<QVRoom>))
        {
            if (room.Object.Get<FloorPlan>() is not { } plan)
                continue;
            var things = room.Object.Children;
            foreach (var opening in things.Where(IsOpening).Where(opening => !StandsOnPassage(opening, plan)))
                content.Report(opening.Origin, $"The opening is off its line: {WhereOpeningsGo}");
            foreach (var door in things.Where(IsDoor))
            {
                if (Fault(door, plan) is { } fault)
                    content.Report(door.Origin, fault);
                foreach (var decoration in things.Where(thing => IsDecoration(thing) && Covers(thing, door)))
                    content.Report(decoration.Origin, $"This is drawn over the door {door.Name}: move it aside.");
            }
        }
    }

    private static string? Fault(SceneObject door, FloorPlan plan)
    {
        var foot = door.Position;
        if (plan.IsFloor(foot + new Vector2(0, 0.25f)))
            return $"The door stands in the open floor: {WhereDoorsGo}";
        return plan.IsFloor(foot - new Vector2(0, 0.25f))
            ? null
            : $"The door stands inside a wall: {WhereDoorsGo}";
    }

    /// <summary>The floor lies on both sides of it, and the side away from the room is at the plan's edge.</summary>
    private static bool StandsOnPassage(SceneObject opening, FloorPlan plan)
    {
        var inward = Vector2.Normalize(opening.Child("Way")!.Require<QVTeleporter>().ExitOffset) * 0.25f;
        var (x, y) = plan.CellAt(opening.Position - inward);
        var onEdge = x == 0 || y == 0 || x == plan.Grid.Columns - 1 || y == plan.Grid.Rows - 1;
        return onEdge && plan.Grid.IsFloor(x, y) && plan.IsFloor(opening.Position + inward);
    }

    private static bool IsOpening(SceneObject thing) =>
        thing.Child("Way")?.Get<QVTeleporter>() is not null &&
        thing.Get<SpriteRenderer>() is { Layer: DrawLayer.Floor, Sprite: not null };

    private static bool IsDoor(SceneObject thing) =>
        thing.Child("Way")?.Get<QVTeleporter>() is not null &&
        thing.Get<SpriteRenderer>() is { Layer: DrawLayer.Wall, Sprite: not null };

    /// <summary>A picture on the wall, perhaps with a light of its own, and nothing to use.</summary>
    private static bool IsDecoration(SceneObject thing) =>
        thing.Get<SpriteRenderer>() is { Layer: DrawLayer.Wall, Sprite: not null } &&
        thing.GetAllInChildren<Component>(includeInactive: true).All(each => each is Renderer or Light);

    private static bool Covers(SceneObject decoration, SceneObject door) =>
        Drawn(decoration).Intersection(Drawn(door)) is { Width: > Touching, Height: > Touching };

    private static Rect Drawn(SceneObject thing) => thing.Get<SpriteRenderer>()!.Bounds!.Value;
}
