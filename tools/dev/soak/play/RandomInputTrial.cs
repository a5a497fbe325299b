/*
 * Starts the game from many places, in turn with keyboard and touch, and has a monkey play several
 * bouts in each. A start is a name with a function that opens the run, so nothing is opened until
 * its case comes. After each bout the input is let go and the run must regain control, and how it
 * did so is counted. What was seen gathers in sets shared by all cases and is counted at the end,
 * before the check for leaks.
 */
using Quorvane.Harness;
using Quorvane.Playtest;
using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>Lets a <see cref="Monkey"/> loose from every scene, room and errand, and tidies up after it.</summary>
internal sealed class RandomInputTrial : Trial
{
    private const int Frames = 1_000_000;
    private const int FramesOfABout = 1000;
    private const int BoutsOfACase = 5;
    private const int FramesToAPicture = 20;
    private const int Loads = 50;

    private static readonly string[] FirstScenes = ["Splash", "StartScene", "SplashError", "SplashOffline"];

    private readonly HashSet<string> scenes = [];
    private readonly HashSet<string> rooms = [];
    private readonly HashSet<eGameState> states = [];

    protected override void Try()
    {
        // This must stay first: it plays the walkthrough, while listing the starts already opens a
        // run to read the rooms.
        Prepare("the walkthrough", _ => Count("story_saves", Story.Saves.Count));
        var starts = Starts().ToArray();
        // The fixed seed gives the same order for the same list, and the shuffle lets a
        // scaled-down trial sample every kind of start, not just the first scenes.
        new Random(0).Shuffle(starts);
        foreach (var number in Enumerable.Range(0, Scaled(Frames / FramesOfABout / BoutsOfACase)))
        {
            // Two numbers share a start, one for each kind of control. With 30 starts, 60 and 61
            // are the first start again, in round 1, by keyboard and by touch.
            var (name, start) = starts[number / 2 % starts.Length];
            var controls = number % 2 == 0 ? "keyboard" : "touch";
            Case($"{name}, {controls} {number / 2 / starts.Length}", dice =>
            {
                var setup = new RunSetup { Seed = dice.Next(), Settings = { ["controls"] = controls } };
                using var run = start(setup with { Disk = new HastyDisk() });
                Pester(run, dice, controls);
            });
        }

        Count("scenes_seen", scenes.Count);
        Count("rooms_seen", rooms.Count);
        Count("states_seen", states.Count);
        Case("loads", _ => LeakCheck.Reload(Math.Max(Scaled(Loads), LeakCheck.FewestLoads), Count));
    }

    private static IEnumerable<(string Name, Func<RunSetup, TestRun> Start)> Starts()
    {
        foreach (var scene in FirstScenes)
            yield return (scene, setup => TestRun.WithServer(setup with { Scene = scene }));
        foreach (var scene in (string[])[SceneNames.Ending, SceneNames.Credits, "TestScene"])
            yield return (scene, setup => FromMenu(setup, run => run.Open(scene)));
        yield return ("RoomLocks", setup => TestRun.SignedInRoom("RoomLocks", setup with { Scene = "ObjectsScene" }));
        foreach (var room in RoomsOfTheClinic())
            yield return (room, setup => TestRun.SignedInRoom(room, setup).ReceiveGifts());
        // The index equals the number of errands before this one, so the run begins where the
        // named errand is the next to do.
        foreach (var (done, errand) in Story.Errands.Index().Where(each => !each.Item.Name.StartsWith("quest")))
            yield return ($"errand {done}, {errand.Name}", setup => FromMenu(setup, run => Story.GoTo(run, done)));
    }

    private static List<string> RoomsOfTheClinic()
    {
        using var run = TestRun.InRoom(Saver.Room);
        return [.. RoomManager.Instance.RoomInstanceList.Select(room => room.Name)];
    }

    private static TestRun FromMenu(RunSetup setup, Action<TestRun> go)
    {
        var run = TestRun.FromStartUp(setup);
        try
        {
            go(run.ReachMenu());
            return run;
        }
        catch
        {
            // A failure on the way leaves the caller no run to dispose, so it is done here.
            run.Dispose();
            throw;
        }
    }

    private void Pester(TestRun run, Random dice, string controls)
    {
        var monkey = new Monkey(run, dice);
        run.Stepped += () => Watch(run);
        Narrate(run);
        for (var bout = 0; bout < BoutsOfACase; bout++)
        {
            var first = Time.Frame;
            // One act can play many frames, so a bout may overrun its 1000; the frames really
            // played are counted.
            while (Time.Frame - first < FramesOfABout)
                monkey.Act();
            Count("frames", Time.Frame - first);
            Count($"frames_by_{controls}", Time.Frame - first);

            // Keys still held or a network still down would get in the way of regaining control.
            monkey.LetGo();
            Count($"bouts_ended_{run.RegainControl(dice)}");
        }
    }

    /// <summary>
    /// Runs on every step, also those inside an act, so that a room passed through briefly is still
    /// seen.
    /// </summary>
    private void Watch(TestRun run)
    {
        if (Time.Frame % FramesToAPicture == 0)
            Drawing.Compose(Screen.Size);
        scenes.Add(Scenes.Current);
        states.Add(run.State);
        if (Scenes.Current == SceneNames.Game && Sight.IsPlaying)
            rooms.Add(run.Room);
    }
}
