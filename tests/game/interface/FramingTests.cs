namespace QuorvaneNetwork.Tests;

/// <summary>
/// Walks the camera through every room of the clinic as it follows Tavi, and looks for a door, a clock, a pick-up, a
/// hide spot or a nurse that the HUD lies over, or that is off the screen. What the HUD covers is read from what it
/// draws.
/// </summary>
public class FramingTests
{
    /// <summary>How near Tavi stands to a thing that she uses.</summary>
    private const float UseReach = 1.2f;

    /// <summary>Places on the floor are tried this far apart.</summary>
    private const float Step = 0.5f;

    /// <summary>From 4:3 to 21:9. A taller window of one shape shows the same, as the HUD grows with it.</summary>
    public static TheoryData<int, string> Screens => new()
    {
        { 960, "keyboard" }, { 1280, "keyboard" }, { 1680, "keyboard" },
        { 960, "touch" }, { 1280, "touch" }, { 1680, "touch" },

    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Nothing_that_Tavi_uses_lies_under_the_HUD(int width, string controls)
    {
        using var run = Open(width, controls);
        var hud = new HudCover(run);
        Untouchable();
        // A nurse nearby comes before any thing: that is the other test's.
        foreach (var nurse in Find.All<QVAI>(includeInactive: true))
            nurse.Object.SetActive(false);
        var faults = new List<string>();
        foreach (var room in RoomManager.Instance.RoomInstanceList)
        {
            RoomManager.Instance.RoomActiveUpdate(room.Name);
            var plan = room.Require<FloorPlan>();
            foreach (var (thing, area, foot) in Things(room))
            {
                if (FirstHidden(run, hud, Around(plan, foot, UseReach), place => (place, area)) is (var place, var fault))
                    faults.Add($"{thing.Name} in {room.Name}, Tavi at {place}: {fault}");
            }
        }
        AssertNone(faults, "under the HUD");
    }

    /// <summary>
    /// Tavi in the middle of every cell of the floor, and each nurse in turn wherever she could see or catch her from: every point
    /// of her round from which Tavi is in her reach and plain sight, and every point of that round in the second before
    /// it, and wherever a chase brings her within that reach and sight.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_nurse_who_could_see_Tavi_is_on_screen_and_clear_of_the_HUD(int width, string controls)
    {
        using var run = Open(width, controls);
        var hud = new HudCover(run);
        // The last chase's pursuers see farther than the screen is high, and hunt Tavi from the start.
        var nurses = Find.All<QVAI>(includeInactive: true)
            .Where(nurse => nurse.Object.Require<QVAIDecisionDetectPlayer>().DetectRadius <= 4).ToList();
        var tavi = Find.First<QVPlayer>()!.Object;
        var body = tavi.Require<Collider>().Bounds.Moved(-tavi.Position);
        Untouchable();
        var faults = new List<string>();
        foreach (var nurse in nurses)
        {
            var room = RoomOf(nurse.Object);
            RoomManager.Instance.RoomActiveUpdate(room.Name);
            var round = Round(nurse.Object.Require<QVPath>(), nurse.Object.Require<QVAIActionPatrol>().speed);
            foreach (var other in nurses)
                other.Object.Position = new Vector2(-1000, -1000);
            for (var up = nurse.Object; up != room; up = up.Parent!)
                up.SetActive(true);

            var sight = new Sight(nurse, body);
            // She stays where she is put.
            foreach (var part in nurse.Object.GetAll<Component>().Where(part => part is not QVAI))
                part.Enabled = false;
            var plan = room.Require<FloorPlan>();
            foreach (var place in Floor(plan, spacing: 1))
            {
                var seen = round.Where(step => sight.Reaches(step.At, place)).ToList();
                var near = round.Where(step => seen.Any(seeing => step.Before(seeing)))
                    .Select(step => step.At).Concat(sight.Edge(plan, place));
                var hidden = FirstHidden(run, hud, near, at =>
                {
                    nurse.Object.Position = at;
                    return (place, Figure(at));
                });
                if (hidden is (var at, var fault))
                    faults.Add($"{nurse.Object.Path} at {at}, Tavi at {place}: {fault}");
            }
            nurse.Object.Position = new Vector2(-1000, -1000);
        }
        AssertNone(faults, "hidden from Tavi");
    }


    /// <summary>
    /// A thing that a hint tells of is in sight and clear of the HUD where the hint begins: Tavi as she steps into it
    /// from below the thing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void What_a_hint_tells_of_is_clear_where_it_is_told(int width, string controls)
    {
        using var run = Open(width, controls);
        var hud = new HudCover(run);
        var tavi = Find.First<QVPlayer>()!.Object;
        var body = tavi.Require<Collider>().Bounds.Moved(-tavi.Position);
        Untouchable();
        var faults = new List<string>();
        foreach (var (room, hint, told) in new[] { ("Room302", "SaveHint", "LinenClock") })
        {
            RoomManager.Instance.RoomActiveUpdate(room);
            var area = Find.Named(room)!.Child(hint)!.Require<Collider>().Bounds;
            var thing = Find.Named(room)!.Child(told)!;
            var where = new Vector2(thing.Position.X, area.Min.Y - body.Max.Y);
            if (FirstHidden(run, hud, [where], at => (at, thing.Require<SpriteRenderer>().Bounds!.Value)) is (_, var fault))
                faults.Add($"{told} in {room}, told of by {hint}: {fault}");
        }
        AssertNone(faults, "out of sight where they are told of");
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_tutorial_caption_and_an_achievement_leave_the_HUD_clear(int width, string controls)
    {
        using var run = Open(width, controls);
        var highlight = Find.First<QVHighlightUIManager>()!.Object.Child("HighLight")!;
        highlight.SetActive(true);
        var caption = highlight.Child("Caption")!;
        var banner = Assets.Load<Template>("services/unlocked").Create<UiGroup>();
        banner.Alpha = 1;
        run.Step();
        var hud = new HudCover(run);

        Assert.Null(hud.Covers(Pixels(UiRect.Of(caption).Bounds)));
        Assert.Null(hud.Covers(Pixels(UiRect.Of(banner.Object.Child("plate")!).Bounds)));
    }

    /// <summary>
    /// The ward on a screen of that width, showing the longest goal of all in the language of the run, with play held
    /// so that nobody walks off.
    /// </summary>
    private static TestRun Open(int width, string controls)
    {
        var run = TestRun.InRoom("Room 3F", new()
        {
            ScreenSize = new(width, 720),
            Settings = { ["controls"] = controls },
        });
        ShowLongestGoal();
        Find.First<Game>()!.ChangeState(eGameState.Pause);
        run.Step();
        return run;
    }

    /// <summary>Tavi put down anywhere would set off the doorways and triggers under her.</summary>
    private static void Untouchable()
    {
        foreach (var collider in Find.First<QVPlayer>()!.Object.GetAllInChildren<Collider>())
            collider.Enabled = false;
    }

    private static void ShowLongestGoal()
    {
        var notice = Find.First<QVQuestNotieUI>(includeInactive: true)!;
        var goals = Find.First<QVQuestManager>()!.QuestNotieTable.Rows.Values.Select(row => row.notie_index);
        var longest = goals.MaxBy(id => QVTextManager.Instance.GetText(id).Length);
        notice.SetVisible(true);
        notice.RefreshNotie(longest);
    }

    /// <summary>Puts Tavi there and lets the camera come to rest on her.</summary>
    /// <summary>
    /// Sets each case up in turn, frames Tavi where it puts her, and tells the first case in which the HUD hides, or the
    /// screen leaves out, what it shows.
    /// </summary>
    private static (T Case, string Fault)? FirstHidden<T>(
        TestRun run, HudCover hud, IEnumerable<T> cases, Func<T, (Vector2 Tavi, Rect Shown)> setUp)
    {
        foreach (var each in cases)
        {
            var (tavi, shown) = setUp(each);
            Frame(run, tavi);
            if (hud.Hides(shown) is { } fault)
                return (each, fault);
        }
        return null;
    }

    private static void AssertNone(List<string> faults, string what) =>
        Assert.True(faults.Count == 0, $"{faults.Count} {what}:\n{string.Join("\n", faults.Take(30))}");

    private static void Frame(TestRun run, Vector2 place)
    {
        Find.First<QVPlayer>()!.Object.Position = place;
        Find.First<CameraRig>()!.Cut();
        run.Step();
    }

    private static SceneObject RoomOf(SceneObject thing)
    {
        var room = thing;
        while (room.Get<FloorPlan>() is null)
            room = room.Parent!;
        return room;
    }

    /// <summary>Her round, every quarter of a unit, with how far along it each point lies, and what a second covers.</summary>
    private static List<RoundStep> Round(QVPath path, float speed)
    {
        var stops = Enumerable.Range(0, path.PathElements.Count).Select(path.PointAt).ToList();
        if (path.CycleOption == CycleOptions.Loop)
            stops.Add(stops[0]);
        var steps = new List<RoundStep>();
        var along = 0f;
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
        {
            var length = Vector2.Distance(from, to);
            for (var walked = 0f; walked < length; walked += 0.25f)
                steps.Add(new(Vector2.Lerp(from, to, walked / length), along + walked, speed, along + length));
            along += length;
        }
        return [.. steps.Select(step => step with { Length = along })];
    }

    /// <summary>A point of a round: she may walk it either way, and a loop has no end.</summary>
    private sealed record RoundStep(Vector2 At, float Along, float Speed, float Length)
    {
        public bool Before(RoundStep other)
        {
            var apart = MathF.Abs(Along - other.Along);
            return MathF.Min(apart, Length - apart) <= Speed;
        }
    }

    /// <summary>What she can sense: Tavi's collider within her reach, with no wall between their middles.</summary>
    private sealed class Sight(QVAI nurse, Rect body)
    {
        private readonly QVAIDecisionDetectPlayer eyes = nurse.Object.Require<QVAIDecisionDetectPlayer>();
        private readonly Vector2 eye = nurse.Object.Require<Collider>().Bounds.Centre - nurse.Object.Position;

        /// <summary>
        /// The farthest places, all round Tavi, from which a chase can see her. What a chase can see of Tavi from
        /// nearer lies between those and her, and the camera that frames both ends of a line frames all of it.
        /// </summary>
        public IEnumerable<Vector2> Edge(FloorPlan plan, Vector2 tavi)
        {
            for (var turn = 0; turn < 360; turn += 20)
            {
                var way = Maths.Direction(turn);
                var farthest = tavi;
                for (var far = 0.25f; far < eyes.DetectRadius + 1; far += 0.25f)
                {
                    var at = tavi + way * far;
                    if (!plan.IsFloor(at) || !Reaches(at, tavi))
                        break;
                    farthest = at;
                }
                yield return farthest;
            }
        }

        public bool Reaches(Vector2 her, Vector2 tavi)
        {
            var feet = body.Moved(tavi);
            if (Vector2.Distance(her, Vector2.Clamp(her, feet.Min, feet.Max)) > eyes.DetectRadius)
                return false;
            var way = feet.Centre - (her + eye);
            return way == Vector2.Zero || !Physics.Raycast(her + eye, way, way.Length(), eyes.ObstacleMask).IsHit;
        }
    }

    /// <summary>The middle of every cell of the floor, or of each of its quarters.</summary>
    private static IEnumerable<Vector2> Floor(FloorPlan plan, float spacing)
    {
        for (var x = plan.Area.Min.X + spacing / 2; x < plan.Area.Max.X; x += spacing)
        {
            for (var y = plan.Area.Min.Y + spacing / 2; y < plan.Area.Max.Y; y += spacing)
            {
                if (plan.IsFloor(new Vector2(x, y)))
                    yield return new Vector2(x, y);
            }
        }
    }

    /// <summary>Each thing that can be used, with what is drawn of it and where it stands.</summary>
    private static IEnumerable<(SceneObject Thing, Rect Area, Rect Foot)> Things(SceneObject room)
    {
        foreach (var placed in room.Children)
        {
            // A camera is to be kept away from, not used.
            var used = placed.GetInChildren<QVObjectBase>(includeInactive: true);
            if (used is null or QVUnit || placed.GetInChildren<QVCctvColliderObject>(includeInactive: true) != null)
                continue;
            var drawn = placed.GetAllInChildren<SpriteRenderer>(includeInactive: true)
                .Select(sprite => sprite.Bounds).OfType<Rect>().ToList();
            var foot = placed.GetAllInChildren<Collider>(includeInactive: true)
                .Select(collider => collider.Bounds).ToList();
            if (drawn.Count > 0 && foot.Count > 0)
                yield return (placed, drawn.Aggregate((a, b) => a.Union(b)), foot.Aggregate((a, b) => a.Union(b)));
        }
    }

    /// <summary>Her feet and the lower half of her figure.</summary>
    private static Rect Figure(Vector2 feet) =>
        Rect.Between(feet - new Vector2(0.3f, 0.2f), feet + new Vector2(0.3f, 0.9f));

    /// <summary>The floor within reach of an area, every half unit.</summary>
    private static IEnumerable<Vector2> Around(FloorPlan plan, Rect area, float reach)
    {
        for (var x = area.Min.X - reach; x <= area.Max.X + reach; x += Step)
        {
            for (var y = area.Min.Y - reach; y <= area.Max.Y + reach; y += Step)
            {
                var place = new Vector2(x, y);
                if (Vector2.Distance(place, Vector2.Clamp(place, area.Min, area.Max)) <= reach && plan.IsFloor(place))
                    yield return place;
            }
        }
    }

    /// <summary>An area of the interface in pixels from the top left of the window.</summary>
    private static Rect Pixels(Rect ui)
    {
        var (low, high) = (Ui.ToScreen(ui.Min), Ui.ToScreen(ui.Max));
        return Rect.Between(new(low.X, Screen.Size.Y - high.Y), new(high.X, Screen.Size.Y - low.Y));
    }

    /// <summary>
    /// What the HUD draws, read from the draw list of a window that shows the HUD alone, as pixels from the top left.
    /// </summary>
    private sealed class HudCover
    {
        private readonly List<Rect> drawn = [];

        public HudCover(TestRun run)
        {
            var hud = Find.Named("HUD")!.Parent!;
            var others = Find.All<Canvas>().Where(canvas => canvas.Enabled && !Within(canvas.Object, hud)).ToList();
            var cameras = Find.All<Camera>().Where(camera => camera.Enabled).ToList();
            others.ForEach(canvas => canvas.Enabled = false);
            cameras.ForEach(camera => camera.Enabled = false);

            var list = Drawing.Compose(Screen.Size).Overlay;
            foreach (var batch in list.Batches)
            {
                for (var corner = batch.Start; corner + 2 < batch.Start + batch.Count; corner += 3)
                {
                    var triangle = list.Vertices.AsSpan(corner, 3);
                    if (triangle.ToArray().All(vertex => vertex.Color >> 24 == 0))
                        continue;
                    var min = Vector2.Min(triangle[0].Position, Vector2.Min(triangle[1].Position, triangle[2].Position));
                    var max = Vector2.Max(triangle[0].Position, Vector2.Max(triangle[1].Position, triangle[2].Position));
                    var area = Rect.Between(min, max).Intersection(batch.Clip);
                    if (area.Width > 0.5f && area.Height > 0.5f)
                        drawn.Add(area);
                }
            }

            cameras.ForEach(camera => camera.Enabled = true);
            others.ForEach(canvas => canvas.Enabled = true);
            run.Step();
            Assert.True(drawn.Count > 0, "The HUD draws nothing.");
        }

        /// <summary>Whether an area of the world, as the main camera shows it, is off the screen or under the HUD.</summary>
        public string? Hides(Rect world)
        {
            var camera = Camera.Main!;
            var (low, high) = (camera.ToScreen(world.Min), camera.ToScreen(world.Max));
            var area = Rect.Between(new(low.X, Screen.Size.Y - high.Y), new(high.X, Screen.Size.Y - low.Y));
            if (!Rect.Between(Vector2.Zero, Screen.Size).Contains(area.Min) ||
                !Rect.Between(Vector2.Zero, Screen.Size).Contains(area.Max))
                return $"off the screen at {area}";
            return Covers(area) is { } covered ? $"under the HUD's {covered}" : null;
        }

        private static bool Within(SceneObject thing, SceneObject tree) =>
            thing == tree || thing.Parent is { } parent && Within(parent, tree);

        public Rect? Covers(Rect pixels) => drawn.Cast<Rect?>().FirstOrDefault(part => part!.Value.Overlaps(pixels));
    }
}
