namespace QuorvaneNetwork.Tests;

/// <summary>
/// Walks the camera through every room of the clinic as it follows Tavi, and looks for a door, a clock, a pick-up, a
/// hide spot or a point of the nurse's round that the HUD lies over.
/// </summary>
public class FramingTests
{
    /// <summary>How near Tavi stands to a thing that she uses.</summary>
    private const float UseReach = 1.2f;

    /// <summary>How near Tavi stands to the nurse's round: about as far as she sees.</summary>
    private const float SightReach = 2.5f;

    public static TheoryData<int, string> Screens => new()
    {
        { 960, "keyboard" }, { 1280, "keyboard" }, { 1680, "keyboard" },
        { 960, "touch" }, { 1280, "touch" }, { 1680, "touch" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Nothing_that_Tavi_uses_and_no_step_of_the_nurse_lies_under_the_HUD(int width, string controls)
    {
        using var run = Open(width, controls);
        var rounds = Rounds();
        foreach (var nurse in Find.All<QVAI>(includeInactive: true))
            nurse.Object.SetActive(false);
        var stand = new SceneObject("Stand");
        var rig = Find.First<CameraRig>()!;
        rig.RemoveAllTargets();
        rig.AddTarget(stand, offset: rig.FollowOffset);

        var faults = new List<string>();
        foreach (var room in RoomManager.Instance.RoomInstanceList)
        {
            RoomManager.Instance.RoomActiveUpdate(room.Name);
            var plan = room.Require<FloorPlan>();
            foreach (var (thing, area, foot) in Things(room))
                Check(thing.Name, area, Around(plan, foot, UseReach));
            foreach (var step in rounds.Where(step => plan.Area.Contains(step)))
                Check($"the nurse at {step}", Figure(step), Around(plan, new Rect(step.X, step.Y, 0, 0), SightReach));
        }
        Assert.True(faults.Count == 0, $"{faults.Count} under the HUD:\n{string.Join("\n", faults.Take(30))}");

        void Check(string what, Rect area, IEnumerable<Vector2> stands)
        {
            foreach (var place in stands)
            {
                stand.Position = place;
                rig.Cut();
                run.Step();
                if (Covering(OnScreen(area)) is { } widget)
                {
                    faults.Add($"{what} in {RoomManager.Instance.currentRoomName}, Tavi at {place}: under {widget}");
                    return;
                }
            }
        }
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

        Assert.Null(Covering(UiRect.Of(caption).Bounds));
        Assert.Null(Covering(UiRect.Of(banner.Object.Child("plate")!).Bounds));
    }

    /// <summary>The ward on a screen of that width, showing the longest goal of all in the language of the run.</summary>
    private static TestRun Open(int width, string controls)
    {
        var run = TestRun.InRoom("Room 3F", new()
        {
            ScreenSize = new(width, 720),
            Settings = { ["controls"] = controls },
        });
        ShowLongestGoal();
        return run;
    }

    private static void ShowLongestGoal()
    {
        var notice = Find.First<QVQuestNotieUI>(includeInactive: true)!;
        var goals = Find.First<QVQuestManager>()!.QuestNotieTable.Rows.Values.Select(row => row.notie_index);
        var longest = goals.MaxBy(id => QVTextManager.Instance.GetText(id).Length);
        notice.SetVisible(true);
        notice.RefreshNotie(longest);
    }

    private static List<Vector2> Rounds() =>
    [
        .. Find.All<QVPath>(includeInactive: true)
            .SelectMany(path => Enumerable.Range(0, path.PathElements.Count).Select(path.PointAt)),
    ];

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
        for (var x = area.Min.X - reach; x <= area.Max.X + reach; x += 0.5f)
        {
            for (var y = area.Min.Y - reach; y <= area.Max.Y + reach; y += 0.5f)
            {
                var place = new Vector2(x, y);
                if (Vector2.Distance(place, Vector2.Clamp(place, area.Min, area.Max)) <= reach && plan.IsFloor(place))
                    yield return place;
            }
        }
    }

    private static Rect OnScreen(Rect world)
    {
        var camera = Camera.Main!;
        return Rect.Between(Ui.FromScreen(camera.ToScreen(world.Min)), Ui.FromScreen(camera.ToScreen(world.Max)));
    }

    private static string? Covering(Rect area)
    {
        var hud = Find.Named("HUD")!;
        foreach (var graphic in hud.GetAllInChildren<Graphic>())
        {
            var draws = graphic is Image { Sprite: not null } or Label { Text.Length: > 0 };
            if (draws && graphic.IsShown && graphic.Color.A > 0 && graphic.Rect.Bounds.Overlaps(area))
                return graphic.Object.Path;
        }
        return null;
    }
}
