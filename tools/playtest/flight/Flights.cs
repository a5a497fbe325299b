using Quorvane.Harness;

namespace Quorvane.Playtest;

/// <summary>
/// Plays what the game tells the player to do when a nurse spots her: run round a corner first, then hide. Each flight
/// opens its floor afresh with the floor's nurse alone on it, puts her on her round behind the place and Tavi where
/// the nurse will see her there. From the "!" Tavi waits a person's half second, runs for the nearest cell that the
/// nurse cannot see from where she stands, and from there hides in the nearest hide spot past it.
/// </summary>
public static class Flights
{
    public const float Reaction = 0.5f;

    /// <summary>The floors whose nurse walks a round.</summary>
    public static readonly string[] Floors = ["Room 3F", "Room 2F", "Room 4F", "Room 1F"];

    private const float Spacing = 2;
    private const float Lead = 5;
    private const float Aside = 3.2f;
    private const float SetOffAt = 1.5f;
    private const float LongestSighting = 20;
    private const float LongestRun = 8;
    private const float LongestHunt = 40;
    private const float WideBerth = 1.5f;

    private static readonly List<Collider> blocking = [];

    private static LayerMask InTheWay => new("Wall", "Furniture");

    /// <summary>Every place of a floor's round, every <paramref name="spacing"/> units, in each way.</summary>
    public static List<Flight> Over(string room, float spacing = Spacing)
    {
        using var run = Open(room, seed: 1);
        var round = new Round(FloorNurse(run).Object.Require<QVPath>());
        var flights = new List<Flight>();
        for (var stretch = 0; stretch < round.Count; stretch++)
        {
            for (var along = spacing / 2; along < round.Length(stretch); along += spacing)
            {
                flights.Add(new(room, stretch, along, Sighting.Standing));
                foreach (var way in (Sighting[])[Sighting.Walking, Sighting.Running])
                    flights.AddRange([new(room, stretch, along, way, -1), new(room, stretch, along, way, 1)]);
            }
        }
        return flights;
    }

    public static FlightEnd Fly(Flight flight, int seed)
    {
        using var run = Open(flight.Room, seed);
        var nurse = FloorNurse(run);
        var brain = nurse.Object.Require<QVBrain>();
        var path = nurse.Object.Require<QVPath>();
        var round = new Round(path);
        LeaveAlone(run, nurse);

        // Her round begins at a random point of it: she is placed once that is done.
        run.Until(() => brain.StateName == QVBrain.Patrolling);

        var place = round.At(flight.Stretch, flight.Along);
        var heading = round.Heading(flight.Stretch);
        var tavi = run.Player.Object;
        Vector2? from = flight.Way == Sighting.Standing ? place : Beside(place, heading, flight.Side);
        if (from is not { } start)
            return new(flight, Outcome.Unseen, place, "there is no floor beside her round to come from");

        if (path.Heading < 0)
            nurse.Object.Require<QVAIActionPatrol>().ChangeDirection();
        var (behind, along) = round.Behind(flight.Stretch, flight.Along, Lead);
        nurse.Object.Position = round.At(behind, along);
        path.AdvanceTo(round.Next(behind));
        var facing = round.Heading(behind);
        nurse.SetDir(MathF.Abs(facing.X) > 0.38f ? Math.Sign(facing.X) : 0,
            MathF.Abs(facing.Y) > 0.38f ? Math.Sign(facing.Y) : 0);
        tavi.Position = start;

        // Her states until the catch, which puts her back on her round.
        var (states, plan, caughtAt) = (new List<string>(), nurse.Object.GetInParents<FloorPlan>()!, "");
        var (herLast, taviLast) = (nurse.Object.Position, tavi.Position);
        run.Stepped += () =>
        {
            if (caughtAt != "")
                return;
            if (run.State == eGameState.GameOver)
                caughtAt = $"; caught at {Cell(plan, taviLast)} by the nurse at {Cell(plan, herLast)}";
            else if (states.Count == 0 || states[^1] != brain.StateName)
                states.Add(brain.StateName);
            (herLast, taviLast) = (nurse.Object.Position, tavi.Position);
        };
        Told told = () => $"{string.Join(" > ", states)}{caughtAt}";

        if (!ComeIntoSight(run, flight, brain, place + heading * SetOffAt))
        {
            return run.State == eGameState.GameOver
                ? new(flight, Outcome.CaughtUnwarned, tavi.Position, told())
                : new(flight, Outcome.Unseen, tavi.Position, "she never saw Tavi");
        }

        var seenAt = tavi.Position;
        run.Push(Vector2.Zero).Pass(Reaction);
        var (corner, hide) = WayOut(run, nurse);
        if (corner is not { } bend || hide == null)
        {
            Hunted(run, brain);
            return new(flight, run.State == eGameState.GameOver ? Outcome.Caught : Outcome.Away, seenAt,
                $"no corner with a hide spot past it; {told()}");
        }

        RunTo(run, bend);
        try
        {
            if (run.State != eGameState.GameOver && !RunInto(run, hide))
                run.Use(hide.Object, running: true);
        }
        catch (RunFailedException fault)
        {
            return new(flight, Outcome.Caught, seenAt, $"{hide.Object.Name} is out of reach: {fault.Message}; {told()}");
        }

        Hunted(run, brain);
        var hidden = run.Player.IsHiding ? $"hidden in {hide.Object.Name}" : $"short of {hide.Object.Name}";
        return new(flight, run.State == eGameState.GameOver ? Outcome.Caught : Outcome.Away, seenAt,
            $"round {Cell(plan, bend)}, {hidden}; {told()}");
    }

    private delegate string Told();

    /// <summary>A place as the column and row of the floor plan, as rounds and rooms are written.</summary>
    public static string Cell(FloorPlan plan, Vector2 place) =>
        $"({place.X - plan.Object.Position.X:0.#}, {plan.Object.Position.Y - place.Y:0.#})";

    private static TestRun Open(string room, int seed) => TestRun.InRoom(room, new() { Seed = seed });

    /// <summary>The nurse who walks the floor's round from the start.</summary>
    private static QVAI FloorNurse(TestRun run) =>
        Find.All<QVAI>().Find(nurse => nurse.Object.GetInParents<QVRoom>()?.Object.Name == run.Room)
        ?? throw run.Failure($"{run.Room} has no nurse on her round.");

    /// <summary>Makes her the floor's one nurse, and removes what would interrupt play or take Tavi elsewhere.</summary>
    private static void LeaveAlone(TestRun run, QVAI nurse)
    {
        var room = nurse.Object.GetInParents<QVRoom>()!.Object;
        foreach (var thing in room.GetAllInChildren<Component>(includeInactive: true))
        {
            if (thing is QVTeleporter or QVObjectEnter or QVObjectAIEnter or CctvCamera or QVAI && thing != nurse)
                thing.Object.SetActive(false);
        }
        run.Step();
    }

    /// <summary>A place beside her round, out of her cone, with floor and a clear way to the round.</summary>
    private static Vector2? Beside(Vector2 place, Vector2 heading, int side)
    {
        var across = new Vector2(-heading.Y, heading.X) * side;
        foreach (var distance in (float[])[Aside, Aside - 0.6f, Aside - 1.2f])
        {
            var start = place + across * distance;
            if (FloorPlan.Nearest(start) is { } plan && plan.IsFloor(start) && Sees(plan, place, start)
                && Physics.OverlapBox(start, new(0.7f), InTheWay) == null)
                return start;
        }
        return null;
    }

    /// <summary>Plays until the "!", with Tavi standing, or setting off as the nurse comes near the place.</summary>
    private static bool ComeIntoSight(TestRun run, Flight flight, QVBrain brain, Vector2 into)
    {
        var (tavi, setOff) = (run.Player.Object, (Steering?)null);
        for (var end = Time.Now + LongestSighting; Time.Now < end; run.Step())
        {
            if (brain.StateName == "Meeting")
                return true;
            if (run.State == eGameState.GameOver)
                return false;
            if (flight.Way == Sighting.Standing)
                continue;

            var near = Vector2.Distance(brain.Object.Position, into) < SetOffAt * 2;
            if (setOff == null && near)
                setOff = new(tavi.Require<BoxCollider>(), into);
            if (setOff != null)
                run.Push(setOff.StepFrom(tavi.Position), running: flight.Way == Sighting.Running);
        }
        return false;
    }

    /// <summary>
    /// The nearest cell that her eyes cannot reach from where she stands, by a way that keeps clear of her, and the
    /// nearest hide spot from there that she cannot see either, or else the nearest.
    /// </summary>
    private static (Vector2? Corner, QVHideObject? Hide) WayOut(TestRun run, QVAI nurse)
    {
        var plan = FloorPlan.Nearest(run.Player.Object.Position)!;
        var her = nurse.Object.Position;
        var eye = nurse.Object.Require<Collider>().Bounds.Centre;
        var fromTavi = Distances(plan, run.Player.Object.Position, cell => Vector2.Distance(cell, her) >= WideBerth);
        var corner = fromTavi.Where(cell => !Sees(plan, eye, plan.CentreOf(cell.Key.X, cell.Key.Y)))
            .OrderBy(cell => cell.Value).Select(cell => cell.Key).FirstOrDefault((X: int.MinValue, Y: 0));
        if (corner.X == int.MinValue)
            return (null, null);

        // Past the corner is away from her: the way on never comes back nearer to her than the corner is.
        var fromHer = Distances(plan, her, _ => true);
        var bend = plan.CentreOf(corner.X, corner.Y);
        var least = fromHer.GetValueOrDefault(corner) - 1;
        var fromBend = Distances(plan, bend, cell => fromHer.GetValueOrDefault(plan.CellAt(cell)) >= least);
        var hide = Find.All<QVHideObject>()
            .Where(spot => spot.Object.GetInParents<QVRoom>() == nurse.Object.GetInParents<QVRoom>())
            .Select(spot => (Spot: spot, Way: Nearby(plan, fromBend, spot), Seen: Sees(plan, eye, spot.Object.Position)))
            .Where(each => each.Way < int.MaxValue)
            .OrderBy(each => each.Seen).ThenBy(each => each.Way).Select(each => each.Spot).FirstOrDefault();
        return (bend, hide);
    }

    /// <summary>Whether a line crosses no wall of the plan: a corner is a corner of the building, not a cupboard.</summary>
    private static bool Sees(FloorPlan plan, Vector2 eye, Vector2 point)
    {
        var steps = (int)MathF.Ceiling(Vector2.Distance(eye, point) / 0.1f);
        for (var step = 1; step < steps; step++)
        {
            if (!plan.IsFloor(Vector2.Lerp(eye, point, (float)step / steps)))
                return false;
        }
        return true;
    }

    /// <summary>Steps from a place to every floor cell, four ways, through no furniture and only where allowed.</summary>
    private static Dictionary<(int X, int Y), int> Distances(FloorPlan plan, Vector2 from, Func<Vector2, bool> allowed)
    {
        var start = plan.CellAt(from);
        var (steps, next) = (new Dictionary<(int X, int Y), int> { [start] = 0 }, new Queue<(int X, int Y)>([start]));
        while (next.TryDequeue(out var cell))
        {
            foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                var near = (X: cell.X + x, Y: cell.Y + y);
                var centre = plan.CentreOf(near.X, near.Y);
                if (steps.ContainsKey(near) || !plan.Grid.IsFloor(near.X, near.Y) || !allowed(centre) || IsBlocked(centre))
                    continue;
                steps[near] = steps[cell] + 1;
                next.Enqueue(near);
            }
        }
        return steps;
    }

    // A swing door gives way.
    private static bool IsBlocked(Vector2 centre)
    {
        Physics.OverlapCircle(centre, 0.25f, InTheWay, blocking);
        return blocking.Exists(thing => !thing.IsTrigger && thing.Object.GetInParents<IGivesWay>() == null);
    }

    /// <summary>The steps to the cell next to a hide spot that is nearest.</summary>
    private static int Nearby(FloorPlan plan, Dictionary<(int X, int Y), int> steps, QVHideObject spot)
    {
        var (x, y) = plan.CellAt(spot.Object.Position);
        var least = int.MaxValue;
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
                least = Math.Min(least, steps.GetValueOrDefault((x + dx, y + dy), int.MaxValue));
        }
        return least;
    }

    /// <summary>Runs to a place by the keys, until there, caught, or out of time.</summary>
    private static void RunTo(TestRun run, Vector2 place)
    {
        var (tavi, steering) = (run.Player.Object, new Steering(run.Player.Object.Require<BoxCollider>(), place));
        for (var end = Time.Now + LongestRun; Time.Now < end && run.State != eGameState.GameOver; run.Step())
        {
            var step = steering.StepFrom(tavi.Position);
            if (step == Vector2.Zero)
                return;
            run.Push(step, running: true);
            if (run.InReach is { ActiveInScene: true } door && door.Get<IGivesWay>() != null)
                run.Act();
        }
    }

    /// <summary>Runs for a hide spot and goes in as soon as it is in reach, without stopping first.</summary>
    private static bool RunInto(TestRun run, QVHideObject hide)
    {
        var (tavi, steering) = (run.Player.Object, new Steering(run.Player.Object.Require<BoxCollider>(), hide.Object.Position));
        for (var end = Time.Now + LongestRun; Time.Now < end && run.State == eGameState.Play; run.Step())
        {
            if (run.InReach?.IsWithin(hide.Object) == true)
            {
                run.Act();
                if (run.Player.IsHiding)
                    return true;
            }
            var step = steering.StepFrom(tavi.Position);
            if (step == Vector2.Zero)
                return false;
            run.Push(step, running: true);
        }
        return run.State != eGameState.Play;
    }

    /// <summary>Lets the hunt run out: she gives up, or she catches Tavi.</summary>
    private static void Hunted(TestRun run, QVBrain brain)
    {
        run.Push(Vector2.Zero);
        for (var end = Time.Now + LongestHunt; Time.Now < end && run.State != eGameState.GameOver; run.Step())
        {
            if (brain.StateName is "Patrolling" or "PatrolBack")
                return;
        }
    }
}
