namespace Quorvane.Playtest;

/// <summary>Every doorway leads to one doorway of another room, which puts the player on the floor.</summary>
public sealed class DoorwayCheck : IContentCheck
{
    public void Run(ContentChecker content)
    {
        foreach (var scene in content.Scenes.Keys)
        {
            var doorways = content.InScene<QVTeleporter>(scene).ToList();
            foreach (var doorway in doorways)
            {
                if (Fault(doorway, doorways) is { } fault)
                    content.Report((doorway.Object.Parent ?? doorway.Object).Origin, fault);
            }
        }
    }

    private static string? Fault(QVTeleporter doorway, List<QVTeleporter> all)
    {
        if (doorway.Object.GetInParents<FloorPlan>()?.IsFloor(doorway.ExitPoint) == false)
            return "Whoever comes out of this doorway would stand in a wall.";
        if (doorway.NextSceneName != "")
            return Scenes.Exists(doorway.NextSceneName) ? null : $"There is no scene '{doorway.NextSceneName}'.";
        if (doorway.CurrentTeleporter != doorway.Object)
            return "The doorway leads nowhere: its CurrentTeleporter must be its own object.";

        var ends = all.Count(other =>
            other.Object.Parent?.Name == doorway.DestinationDoorName &&
            other.Object.GetInParents<QVRoom>()?.Object.Name == doorway.DestinationRoomName);
        return ends switch
        {
            0 => $"The doorway leads nowhere: '{doorway.DestinationRoomName}' has no '{doorway.DestinationDoorName}'.",
            1 => null,
            _ => $"There are {ends} doorways named '{doorway.DestinationDoorName}'.",
        };
    }
}
