namespace QuorvaneNetwork.Tests;

public class ReachTests
{
    private const string Hall = """
        template: objects/room
        FloorPlan: {Style: ward}
        plan: |
          ##############################
          #............................#
          #............................#
          #............................#
          #............................#
          #............................#
          #............................#
          #............................#
          #............................#
          ##############################
        objects:
          - {template: objects/respawn, at: [2, 8]}
          - {name: locker, template: hide/locker, at: [3, 1.1]}
          - {name: cabinet, template: hide/cabinet, at: [8, 1.1]}
          - {name: curtain, template: hide/curtain, at: [13, 1.2]}
          - {name: laundry_cart, template: hide/laundry_cart, at: [19, 5]}
          - {name: bed, template: hide/bed, at: [25, 8.5]}
          - name: floor_key
            template: objects/pickup
            at: [13, 6]
            QVInteractItemPicker: {Item: Items/ItemDB/station_key}
          - name: RoomHallDoor1
            template: objects/door
            at: [27, 0.5]
            overrides: {Way: {QVTeleporter: {DestinationRoomIdx: Yard}}}
        """;

    public static TheoryData<string, string> Sides => new()
    {
        { "locker", "left" }, { "locker", "right" }, { "locker", "below" },
        { "cabinet", "left" }, { "cabinet", "right" }, { "cabinet", "below" },
        { "curtain", "left" }, { "curtain", "right" }, { "curtain", "below" },
        { "laundry_cart", "left" }, { "laundry_cart", "right" },
        { "laundry_cart", "below" }, { "laundry_cart", "above" },
        { "bed", "left" }, { "bed", "right" }, { "bed", "above" },
        { "floor_key", "left" }, { "floor_key", "right" }, { "floor_key", "below" }, { "floor_key", "above" },
    };

    private static readonly Dictionary<string, Vector2> Ways = new()
    {
        ["left"] = Vector2.UnitX, ["right"] = -Vector2.UnitX, ["below"] = Vector2.UnitY, ["above"] = -Vector2.UnitY,
    };

    /// <summary>
    /// Tavi stands by a side of the thing, touching it or as far off as she is wide, level with its middle or near
    /// either end, and turns to it; within the second in which she looks about, it is what the action would use. The
    /// lockers, the cabinet and the curtain stand against the north wall and the bed against the south one, as in the
    /// clinic.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sides))]
    public void What_Tavi_stands_next_to_and_faces_is_in_her_reach(string thing, string side)
    {
        using var run = Playground.Open(hall: Hall);
        var target = run.Widget(thing);
        var feet = run.Player.Object.Require<Collider>().Bounds.Size / 2;

        foreach (var place in Beside(Footprint(target), feet, Ways[side]))
        {
            run.Tavi = place;
            run.Walk(Ways[side], seconds: 0.02f).LetGo();

            var frames = 0;
            for (; frames < 70 && run.InReach?.IsWithin(target) != true; frames++)
                run.Step();
            Assert.True(frames < 70, $"From {place} Tavi reaches {run.InReach?.Path ?? "nothing"}.");
        }
    }

    /// <summary>Every hide spot of the clinic, from every side and spot beside it where Tavi can stand.</summary>
    [Fact]
    public void Each_hide_spot_of_the_clinic_is_in_reach_from_beside_it()
    {
        using var run = Clinic();
        var interaction = run.Player.Object.Require<QVUnitInteraction>();
        var feet = run.Player.Object.Require<Collider>().Bounds.Size / 2;
        var misses = new List<string>();
        var tried = 0;
        foreach (var room in Rooms())
        {
            var plan = room.Require<FloorPlan>();
            foreach (var spot in room.GetAllInChildren<QVHideObject>())
            {
                var foot = Footprint(spot.Object);
                var places = Ways.Values.SelectMany(way => Beside(foot, feet, way), (way, at) => (Toward: way, At: at));
                // Behind a tall spot she seems to touch it where her feet meet the top of its picture.
                if (spot.Object.Get<SpriteRenderer>()?.Bounds is { } drawn && drawn.Max.Y > foot.Max.Y)
                {
                    var behind = Rect.Between(foot.Min, foot.Max with { Y = drawn.Max.Y });
                    places = places.Concat(Beside(behind, feet, -Vector2.UnitY).Select(at => (Toward: -Vector2.UnitY, At: at)));
                }
                foreach (var (toward, place) in places)
                {
                    if (!CanStand(plan, place, feet))
                        continue;
                    run.Tavi = place;
                    run.Player.Face(Facings.Straight(toward));
                    run.Step();
                    interaction.Raycast();
                    tried++;
                    if (run.InReach?.IsWithin(spot.Object) != true)
                        misses.Add($"{spot.Object.Path} from {place}: {run.InReach?.Path ?? "nothing"}");
                }
            }
        }
        Assert.True(tried > 200, $"Only {tried} places beside the hide spots.");
        Assert.True(misses.Count == 0, string.Join("\n", misses));
    }

    /// <summary>
    /// Every door, lock, number pad, punch clock, note and pick-up of the clinic, that is everything with a use prompt
    /// but the hide spots, from every side and spot beside it where Tavi can stand, touching it or as far off as she is
    /// wide, level with its middle or near either end; she walks a step at it straight, or half turned either way, as a
    /// player does who comes at it from the side.
    /// </summary>
    [Fact]
    public void Each_thing_of_the_clinic_that_offers_a_use_is_in_reach_from_beside_it()
    {
        using var run = Clinic();
        var feet = run.Player.Object.Require<Collider>().Bounds.Size / 2;
        var interactive = run.Player.Object.Require<QVUnitInteraction>().interactionMask;
        var misses = new List<string>();
        var tried = 0;
        foreach (var room in Rooms())
        {
            var plan = room.Require<FloorPlan>();
            foreach (var prompt in room.GetAllInChildren<UsePrompt>())
            {
                if (prompt.Verb == UsePrompt.Verbs.None || prompt.Object.Get<QVHideObject>() != null
                    || prompt.Object.Get<Collider>() is not { } collider)
                    continue;
                foreach (var toward in Ways.Values)
                {
                    foreach (var place in Beside(collider.Bounds, feet, toward))
                    {
                        // Where she stands in another thing that offers a use, that thing is rightly in reach.
                        if (!CanStand(plan, place, feet)
                            || Physics.OverlapBox(place, feet * 2, interactive) is { } other && !other.Object.IsWithin(prompt.Object))
                            continue;
                        var across = new Vector2(toward.Y, toward.X);
                        foreach (var step in (Vector2[])[toward, toward + across, toward - across])
                        {
                            run.Tavi = place;
                            run.Walk(step, seconds: 0.02f);
                            for (var frames = 0; frames < 70 && run.InReach?.IsWithin(prompt.Object) != true; frames++)
                                run.Step();
                            tried++;
                            // Half turned, she may face the thing beside it first.
                            if (step == toward ? run.InReach?.IsWithin(prompt.Object) != true : run.InReach == null)
                                misses.Add($"{prompt.Object.Path} from {place} by {step}: {run.InReach?.Path ?? "nothing"}");
                        }
                    }
                }
            }
        }
        Assert.True(tried > 3000, $"Only {tried} ways to the things that offer a use.");
        Assert.True(misses.Count == 0, $"{misses.Count} of {tried} miss:\n" + string.Join("\n", misses));
    }

    /// <summary>The whole clinic, its nurses away.</summary>
    private static TestRun Clinic()
    {
        var run = TestRun.InRoom("Room 3F");
        foreach (var nurse in Find.All<QVAI>(includeInactive: true))
            nurse.Object.SetActive(false);
        return run;
    }

    /// <summary>Each room of the clinic in turn, as the one in play.</summary>
    private static IEnumerable<SceneObject> Rooms()
    {
        foreach (var room in RoomManager.Instance.RoomInstanceList)
        {
            RoomManager.Instance.RoomActiveUpdate(room.Name);
            yield return room;
        }
    }

    private static bool CanStand(FloorPlan plan, Vector2 place, Vector2 feet)
    {
        var box = Rect.Around(place, feet * 2);
        return plan.IsFloor(box.Min) && plan.IsFloor(box.Max)
            && Physics.OverlapBox(place, box.Size, new LayerMask("Wall", "Furniture")) == null;
    }

    /// <summary>Where the thing stands on the floor: a hide spot's "solid" stops the feet, its trigger reaches higher.</summary>
    private static Rect Footprint(SceneObject thing) => (thing.Child("solid") ?? thing).Require<Collider>().Bounds;

    /// <summary>Places by one side of a footprint, touching it or as far off as Tavi is wide.</summary>
    private static IEnumerable<Vector2> Beside(Rect foot, Vector2 feet, Vector2 toward)
    {
        var (outward, across) = (Vector2.Abs(toward), new Vector2(Math.Abs(toward.Y), Math.Abs(toward.X)));
        foreach (var gap in new[] { 0.6f, 0.05f })
        {
            var off = foot.Centre - toward * ((foot.Size / 2 + feet) * outward + new Vector2(gap));
            foreach (var along in new[] { -0.8f, 0, 0.8f })
                yield return off + foot.Size / 2 * across * along;
        }
    }
}
