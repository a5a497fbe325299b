/*
 * Goes through the teleporters scene by scene and reports at most one fault for each. Fault looks
 * at a doorway's exit point and destination first; only when it finds nothing does Run report a
 * cell shared with an earlier doorway. Rooms and doors are matched by object name, so renaming an
 * object can break the links to it.
 */
namespace Quorvane.Playtest;

/// <summary>
/// Every doorway leads to one doorway of another room, which puts the player on the floor and leads back into the
/// room. Several doorways of a room may share one end, as the locks of RoomLocks do, but no two stand on one cell.
/// </summary>
public sealed class DoorwayCheck : IContentCheck
{
    public void Run(ContentChecker content)
    {
        foreach (var scene in content.Scenes.Keys)
        {
            var doorways = content.InScene<QVTeleporter>(scene).ToList();
            foreach (var (index, doorway) in doorways.Index())
            {
                // Only earlier doorways are compared, so of two on one cell the second alone gets
                // this message.
                var first = doorways.Take(index).FirstOrDefault(other => SameCell(doorway, other));
                var fault = Fault(doorway, doorways) ?? (first is null
                    ? null
                    : $"This doorway stands on the cell of {NameOf(first).Name}: only one of them can be used.");
                if (fault is not null)
                    content.Report(NameOf(doorway).Origin, fault);
            }
        }
    }

    private static string? Fault(QVTeleporter doorway, List<QVTeleporter> all)
    {
        // Without a floor plan above the doorway this compares null with false, which is not
        // equal, so the exit goes unchecked.
        if (doorway.Object.GetInParents<FloorPlan>()?.IsFloor(doorway.ExitPoint) == false)
            return "Whoever comes out of this doorway would stand in a wall.";
        // A doorway to another scene needs only that scene to exist; no way back is looked for.
        if (doorway.NextSceneName != "")
            return Scenes.Exists(doorway.NextSceneName) ? null : $"There is no scene '{doorway.NextSceneName}'.";
        if (doorway.CurrentTeleporter != doorway.Object)
            return "The doorway leads nowhere: its CurrentTeleporter must be its own object.";

        var ends = all.Where(other => Is(other, doorway.DestinationRoomName, doorway.DestinationDoorName)).ToList();
        // The way back is compared by room, not by door: if two doorways of room A lead to one in
        // B, and that one leads to A, both pass.
        return ends switch
        {
            [] => $"The doorway leads nowhere: '{doorway.DestinationRoomName}' has no '{doorway.DestinationDoorName}'.",
            [var end] when end.DestinationRoomName != RoomOf(doorway) =>
                $"The doorway is one way: '{doorway.DestinationDoorName}' leads to '{end.DestinationDoorName}', " +
                $"and not back to {RoomOf(doorway)}.",
            [_] => null,
            _ => $"There are {ends.Count} doorways named '{doorway.DestinationDoorName}'.",
        };
    }

    private static SceneObject NameOf(QVTeleporter doorway) => doorway.Object.Parent ?? doorway.Object;

    private static bool SameCell(QVTeleporter doorway, QVTeleporter other) =>
        doorway.Object.GetInParents<FloorPlan>() is { } plan && plan == other.Object.GetInParents<FloorPlan>() &&
        plan.CellAt(doorway.Object.Position) == plan.CellAt(other.Object.Position);

    private static bool Is(QVTeleporter doorway, string room, string door) =>
        doorway.Object.Parent?.Name == door && RoomOf(doorway) == room;

    private static string? RoomOf(QVTeleporter doorway) => doorway.Object.GetInParents<QVRoom>()?.Object.Name;
}
