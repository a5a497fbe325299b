/*
 * Tests the rounds, survival zones, nurses and cameras of each scene as loaded. Rounds, zones and
 * cameras each have an iterator that yields faults as text, and the local Report in Run places
 * them where the room put the object. The iterators are lazy, so their work happens while Report
 * reads them.
 */
namespace Quorvane.Playtest;

/// <summary>Every nurse can walk her round with all locks shut, zones lie apart, and cameras are of use.</summary>
public sealed class NurseCheck : IContentCheck
{
    // She turns a little short of each stop, so she is never exactly on the line between two.
    private static readonly Vector2 Leeway = new(0.26f);

    public void Run(ContentChecker content)
    {
        foreach (var scene in content.Scenes.Keys)
        {
            foreach (var round in content.InScene<QVPath>(scene))
                Report(round, RoundFaults(round));
            foreach (var zones in content.InScene<SurvivalZones>(scene))
                Report(zones, ZoneFaults(zones));
            foreach (var nurse in content.InScene<QVAI>(scene).Where(nurse => !HasZones(nurse)))
                Report(nurse, ["A room with a nurse of its own needs zones: without them, hiding from her never saves Tavi."]);
            foreach (var camera in content.InScene<CctvCamera>(scene))
                Report(camera, CameraFaults(camera));
        }

        void Report(Component faulty, IEnumerable<string> faults)
        {
            foreach (var fault in faults)
                content.Report(ContentChecker.PlaceInRoom(faulty.Object), fault);
        }
    }

    private static IEnumerable<string> RoundFaults(QVPath round)
    {
        if (round.Object.GetInParents<FloorPlan>() is not { } plan || round.PathElements.Count < 2)
        {
            yield return "A nurse needs a room, and two stops or more in it.";
            yield break;
        }

        if (round.PathElements.Exists(point => point.PathElementPosition == Vector2.Zero))
            yield return "A stop has the offset (0, 0), to which the nurse would never return.";

        // The leeway is added to the collider's width and height, so a size of 0.5 by 0.5 is
        // tested as 0.76 by 0.76.
        var finder = new PathFinder(plan, round.Object.Require<BoxCollider>().Size + Leeway);
        var stops = round.PathElements.ConvertAll(point => round.Object.Position + point.PathElementPosition);
        // A loop also walks from its last stop to its first: stops A, B and C give the legs AB, BC
        // and CA, and otherwise only AB and BC.
        if (round.CycleOption == CycleOptions.Loop)
            stops.Add(stops[0]);
        foreach (var (from, to) in stops.Zip(stops.Skip(1)).Where(leg => !finder.IsClear(leg.First, leg.Second)))
            yield return $"Something stands in the nurse's lane from {Cell(from)} to {Cell(to)}.";

        // The plan counts rows downwards while y in the world goes up: with the plan at (10, 20),
        // the point (12, 17.5) is named [2, 2.5].
        string Cell(Vector2 point) => $"[{point.X - plan.Object.Position.X}, {plan.Object.Position.Y - point.Y}]";
    }

    private static bool HasZones(QVAI nurse) =>
        nurse.Object.GetInParents<FloorPlan>()?.Object.GetInChildren<SurvivalZones>(includeInactive: true) != null;

    /// <summary>
    /// Skipping up to and including the first zone takes each pair once and no zone with itself.
    /// </summary>
    private static IEnumerable<string> ZoneFaults(SurvivalZones zones) =>
        from first in zones.Areas.Index()
        from second in zones.Areas.Index().Skip(first.Index + 1)
        where first.Item.InRoom.Overlaps(second.Item.InRoom)
        select $"The zones {first.Index + 1} and {second.Index + 1} overlap.";

    private static IEnumerable<string> CameraFaults(CctvCamera camera)
    {
        var plan = camera.Object.GetInParents<FloorPlan>();
        if (plan?.Object.GetInChildren<QVAI>(includeInactive: true) == null)
            yield return "The camera's room has no nurse to call.";
        foreach (var view in camera.Object.GetAllInChildren<QVCctvColliderObject>(includeInactive: true))
        {
            // Without a plan this compares null with false, so the views go unchecked; the missing
            // nurse is reported above.
            if (plan?.IsFloor(view.Object.Position) == false)
                yield return $"The camera's view '{view.Object.Name}' lies in a wall.";
        }
    }
}
