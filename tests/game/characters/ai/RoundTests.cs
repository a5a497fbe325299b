/*
 * Disturbs each nurse for ten minutes of game time and fails if she enters a wall, jumps, stalls
 * or does not return to her round. For each nurse and seed a new run is opened and Tease takes
 * over: it clears the room with LeaveAlone, attaches the checks of Watch to every step, and then
 * repeats a cycle of provoking her, vanishing and waiting for her round. A failed check throws
 * from inside whichever wait is running, and its message names the seed with which to repeat it.
 */
namespace QuorvaneNetwork.Tests;

/// <summary>Ten minutes in which the player keeps turning up, running about and vanishing.</summary>
public class RoundTests
{
    private const int Seeds = 2;
    private const float LongestPause = 4;
    private const float LongestWayBack = 60;
    private static readonly string[] Errands = ["Approach", "Suspicious", "Called", "Chase", "Search", "Nearby"];
    private static readonly Vector2 FarAway = new(-5000, -5000);

    [Fact]
    public void No_nurse_of_the_clinic_stands_in_a_wall_stalls_or_loses_her_round()
    {
        foreach (var (room, path) in NursesOfTheClinic())
        {
            for (var seed = 1; seed <= Seeds; seed++)
            {
                using var run = TestRun.InRoom(room, new() { Seed = seed });
                // Inactive nurses are searched too, since LeaveAlone will switch on the one that
                // is wanted.
                Tease(run, Find.All<QVAI>(includeInactive: true).First(nurse => nurse.Object.Path == path));
            }
        }
    }

    [Fact]
    public void Nor_does_one_whose_round_leads_through_swing_doors()
    {
        var setup = NightWard.Setup(NightWard.RoamingNurse);
        for (var seed = 1; seed <= Seeds; seed++)
        {
            using var run = TestRun.InRoom(NightWard.Room, setup with { Seed = seed });
            Tease(run, Find.First<QVAI>()!);
        }
    }

    private static List<(string Room, string Path)> NursesOfTheClinic()
    {
        // Only names and paths leave this run, because it is disposed of on return. The list is
        // filled before that, and each test run looks up its own nurse by path.
        using var run = new TestRun();
        return [.. Scenes.Inspect(SceneNames.Game)
            .SelectMany(root => root.GetAllInChildren<QVAI>(includeInactive: true))
            .Select(nurse => (nurse.Object.GetInParents<QVRoom>()!.Object.Name, nurse.Object.Path))];
    }

    private static void Tease(TestRun run, QVAI nurse)
    {
        var plan = nurse.Object.GetInParents<FloorPlan>()!;
        var finder = new PathFinder(plan, run.Player.Object.Require<BoxCollider>().Size);
        var (stops, way) = (new Heard<QVPatrolNextEvent>(), new List<Vector2>());
        // Must come before Watch, which takes the nurse's place at that moment as the start for
        // its checks on jumping and stalling.
        LeaveAlone(run, nurse, plan.Object);
        Watch(run, nurse);

        // The time is checked only between cycles, so the last one is finished even if it goes
        // past 600 seconds.
        for (var end = Time.Now + 600; Time.Now < end;)
        {
            // The random point may lie in a wall, so Tavi is put at the end of the way found
            // towards it from the nurse.
            var anywhere = plan.Area.Min + plan.Area.Size * new Vector2(Dice.Next(), Dice.Next());
            finder.Find(nurse.Object.Position, anywhere, way);
            (run.Tavi, run.Nurse.Target) = (way[^1], run.Player.Object);
            run.Nurse.TransitionToState(Dice.Pick(Errands));
            for (var turns = Dice.Range(1, 16); turns > 0; turns--)
                run.Push(new(Dice.Range(-1, 2), Dice.Range(-1, 2)), Dice.Chance(50)).Pass(Dice.Range(0.2f, 1.5f));

            run.Push(Vector2.Zero).Tavi = FarAway;
            run.UntilNurse("Patrolling", LongestWayBack);
            // Forgets the stops reached before. Two new ones are needed, because one alone could
            // be just the stop she came back to, with no sign that she walks on.
            stops.Clear();
            run.Until(() => stops.Count > 1, LongestWayBack, $"{nurse} walks her round again");
        }
    }

    /// <summary>Makes her the room's one nurse, unable to catch, and removes what would interrupt play.</summary>
    private static void LeaveAlone(TestRun run, QVAI nurse, SceneObject room)
    {
        foreach (var thing in room.GetAllInChildren<Component>(includeInactive: true))
        {
            // The last condition spares only the nurse under test; other nurses, cameras, doors
            // and triggers are switched off.
            if (thing is QVTeleporter or QVObjectEnter or QVObjectAIEnter or CctvCamera or QVAI && thing != nurse)
                thing.Object.SetActive(false);
        }

        (run.Tavi, nurse.delayDefault) = (FarAway, float.MaxValue);
        // Comes after the loop above, which may have switched off one of her parents. She is
        // active in the scene only if they all are.
        for (var each = nurse.Object; each != room; each = each.Parent!)
            each.SetActive(true);
        run.Pass(1);
    }

    private static void Watch(TestRun run, QVAI nurse)
    {
        var (body, touched) = (nurse.Object.Require<BoxCollider>(), new List<Collider>());
        // A stop may have a delay of its own, so the longest one is added: with a delay of 3 she
        // may stand for 7 seconds.
        var longestStand = LongestPause + nurse.Object.Require<QVPath>().PathElements.Max(stop => stop.Delay);
        var (last, stoodAt, stoodSince) = (nurse.Object.Position, nurse.Object.Position, Time.Now);
        run.Stepped += () =>
        {
            var here = nurse.Object.Position;
            Physics.Overlap(body, LayerMask.All, touched);
            // Only solid colliders without a body count as walls; triggers and whatever has a body
            // may touch her.
            if (touched.Find(other => other is { IsTrigger: false, Body: null }) is { } solid)
                throw Fault($"stands in {solid}");
            // This limit is for a single step, so being put back on her round from a distance also
            // fails here.
            if (Vector2.Distance(last, here) > 0.15f)
                throw Fault($"has jumped from {last}");

            // She rightly stands still on a player whom she cannot catch.
            if (Vector2.Distance(here, stoodAt) > 0.3f || Vector2.Distance(here, run.Tavi) < 1)
                (stoodAt, stoodSince) = (here, Time.Now);
            // Standing is measured from a fixed place that is renewed only after 0.3 units, so
            // trembling on the spot still counts as a stall.
            if (Time.Now - stoodSince > longestStand)
                throw Fault("has stalled");
            last = here;
        };

        Exception Fault(string what) => run.Failure(
            $"{nurse} {what}, at {nurse.Object.Position} in {nurse.Object.Require<QVBrain>().StateName}, " +
            $"at {Time.Now} s of seed {run.Runtime.Options.Seed}. Tavi is at {run.Tavi}; the game is in {run.State}.");
    }
}
