/*
 * Follows the game's state from Init through play, pause, dialogue and game over, across scenes
 * and across runs that share a data folder. Most tests build a small scene from Managers, ask for
 * states through GameStateChange or PauseEvent, and read the result from run.State and from the
 * calls that LoggingManager noted. Reading that log empties it, so each check sees what happened
 * since the last one. Playing gets past the opening and clears the logs first; tests of the
 * opening itself use Open.
 */
using System.Globalization;
using static QuorvaneNetwork.PauseEvent.PauseEventEnum;

namespace QuorvaneNetwork.Tests;

public sealed class GameStateTests
{
    /// <summary>
    /// First and Twin have the same type on purpose: the second of a type is expected to get no
    /// calls. Talk and Holder derive from that type and count as managers of their own.
    /// </summary>
    private const string Managers = """
        - {name: First, LoggingManager: {}}
        - {name: Twin, LoggingManager: {}}
        - {name: Talk, TalkManager: {}}
        - {name: Holder, HoldingManager: {}}
        - {name: Game, Game: {}}
        """;

    private static QVGameDataManager Manager => QVGameDataManager.Instance;

    [Fact]
    public void A_new_game_wakes_the_managers_then_starts_them_then_the_first_production_then_play()
    {
        using var run = Open();
        var productions = new Heard<QVProductionEvent>();
        Assert.Equal(eGameState.Init, run.State);
        Assert.Equal(["awake"], Calls("First"));

        run.Step();
        Assert.Equal(["start"], Calls("First"));
        run.Until(() => productions.Count > 0, seconds: 0.3f);
        Assert.Equal((0, true, true), (productions[0].Group_ID, Manager.IsTutorial, Manager.IsIntroBlockTouch));

        // With the next wait this brackets the length of the opening: play begins between 0.9 and
        // 1.1 seconds after the first production was heard.
        run.Pass(0.9f);
        Assert.Equal(eGameState.Init, run.State);
        run.Until(() => run.State == eGameState.Play, seconds: 0.2f);
        Assert.False(Manager.IsIntroBlockTouch);
        Assert.Empty(Calls("Twin"));
    }

    [Fact]
    public void A_slot_that_cannot_be_loaded_opens_a_new_game_and_says_so()
    {
        using var run = Open();
        var productions = new Heard<QVProductionEvent>();
        // Chosen while the run is still in Init, before the step that would load it.
        Manager.GameDataSlot = QVGameDataManager.eGameDataSlot.Slot3;
        run.ExpectError("Slot 3 cannot be read; a new game begins instead.");

        run.Until(() => run.State == eGameState.Play);

        Assert.Equal((0, true), (Assert.Single(productions).Group_ID, Manager.IsTutorial));
    }

    [Fact]
    public void Play_resumes_only_when_every_pause_request_has_been_taken_back()
    {
        using var run = Playing();
        // Locks are counted by the type that asked. Two are taken for Game; the release for string
        // matches none, and the first for Game leaves one, so the state is still Pause.
        PauseEvent.Trigger(Pause, typeof(Game));
        PauseEvent.Trigger(Pause, typeof(Game));
        PauseEvent.Trigger(UnPause, typeof(string));
        PauseEvent.Trigger(UnPause, typeof(Game));
        Assert.Equal(eGameState.Pause, run.State);

        PauseEvent.Trigger(UnPause, typeof(Game));

        Assert.Equal(eGameState.Play, run.State);
        // The managers hear both requests to pause but a single resume, when the last lock goes.
        Assert.Equal(["pause", "pause", "resume"], Calls("First"));
    }

    [Theory]
    [InlineData(eGameState.Tutorial, eGameState.Tutorial)]
    [InlineData(eGameState.Puzzle, eGameState.Puzzle)]
    [InlineData(eGameState.Production, eGameState.Play)]
    public void A_late_Play_leaves_a_lesson_or_the_number_pad_in_their_state_but_not_a_production(
        eGameState held, eGameState after)
    {
        using var run = Playing();
        Manager.GameStateChange(held);
        Find.First<HoldingManager>()!.Held = held;

        Manager.GameStateChange(eGameState.Play);
        // Taken before the pause below, which could change the answer.
        var atOnce = run.State;
        PauseEvent.Trigger(Pause, typeof(Game));
        PauseEvent.Trigger(UnPause, typeof(Game));

        // At once, and after a pause: the end of a pause gives a held state back, and would hide a Play let through.
        Assert.Equal((after, after), (atOnce, run.State));
    }

    [Fact]
    public void A_game_that_opens_stays_paused_after_its_last_lock_until_its_opening_lets_go()
    {
        using var run = Open();
        run.Step();
        // Throws away the awake and start calls, so that the last assertion sees pauses and
        // resumes alone.
        Calls("First");
        PauseEvent.Trigger(Pause, typeof(Game));
        PauseEvent.Trigger(UnPause, typeof(Game));
        // Neither the last release nor this request for Play gets through while the opening still
        // holds the game. The single resume at the end shows that the managers were not woken
        // early either.
        Manager.GameStateChange(eGameState.Play);
        run.Pass(0.9f);
        Assert.Equal(eGameState.Pause, run.State);

        run.Until(() => run.State == eGameState.Play, seconds: 0.4f);
        Assert.Equal(["pause", "resume"], Calls("First"));
    }

    [Fact]
    public void A_dialogue_pauses_every_manager_but_its_own()
    {
        using var run = Playing();
        Manager.GameStateChange(eGameState.Dialogue);
        Manager.GameStateChange(eGameState.Play);

        Assert.Equal(["pause", "resume"], Calls("First"));
        // Talk names Dialogue as its own state, so it is spared the pause, yet it still hears the
        // resume that follows. UnPause can thus come to a manager without a Pause before it.
        Assert.Equal(["resume"], Calls("Talk"));
    }

    [Theory]
    [InlineData(eGameState.Play, true)]
    [InlineData(eGameState.Puzzle, true)]
    [InlineData(eGameState.Dialogue, false)]
    [InlineData(eGameState.Pause, false)]
    [InlineData(eGameState.Tutorial, false)]
    public void Game_over_comes_only_in_play_or_a_puzzle_and_ends_the_chase(eGameState from, bool over)
    {
        using var run = Playing();
        // Sets the chase flag first. A game over that is let through clears it; one that is
        // refused must leave both the state and the flag as they were.
        QVAIStateEvent.AIState(QVAIStateEvent.QVAIStateEventEnum.Chase);
        Manager.GameStateChange(from);

        Manager.GameStateChange(eGameState.GameOver);

        Assert.Equal((over ? eGameState.GameOver : from, !over), (run.State, Manager.IsChased));
    }

    [Fact]
    public void A_pause_that_comes_and_goes_after_a_game_over_does_not_undo_it()
    {
        using var run = Playing();
        Manager.GameStateChange(eGameState.GameOver);

        // A release normally brings play back; here there is no play to return to, and the game
        // over must stand.
        PauseEvent.Trigger(Pause, typeof(UIMail));
        PauseEvent.Trigger(UnPause, typeof(UIMail));

        Assert.Equal(eGameState.GameOver, run.State);
    }

    [Fact]
    public void A_state_asked_for_by_a_listener_is_overwritten_by_the_one_it_heard()
    {
        using var run = Playing();
        var seen = eGameState.None;
        _ = new Heard<GameStateEvent>(change =>
        {
            // The request below raises this same event again with Pause; without this check the
            // listener would answer itself over and over.
            if (change.eventType != eGameState.GameOver)
                return;
            seen = run.State;
            Manager.GameStateChange(eGameState.Pause);
        });

        Manager.GameStateChange(eGameState.GameOver);

        // Listeners are called before the new state is stored, so Play is still seen. The Pause
        // asked for inside is stored first and GameOver then lands on top of it, while the machine
        // in Game is left with the Pause.
        Assert.Equal((eGameState.Play, eGameState.GameOver), (seen, run.State));
        Assert.Equal(eGameState.Pause, Find.First<Game>()!.GameState.CurrentState);
    }

    [Fact]
    public void The_first_game_manager_outlives_its_scene_and_a_copy_in_the_next_does_nothing()
    {
        using var run = Open("- {name: Manager, QVGameDataManager: {}}\n" + Managers);
        var first = Manager;
        run.Step(2);
        Manager.DestroyGame();
        // Asked for after the game was destroyed, this must neither change the state from None nor
        // leave a lock that would hold up the next game.
        PauseEvent.Trigger(Pause, typeof(Game));
        Assert.Equal(eGameState.None, run.State);

        run.Open("Fixture");
        run.Until(() => run.State == eGameState.Play);

        Assert.Same(first, Assert.Single(Find.All<QVGameDataManager>()));
        // This First belongs to the reopened scene. One awake and one start show that the copied
        // game manager did not drive it a second time.
        Assert.Equal(["awake", "start"], Calls("First"));
        Assert.Empty(Manager.PauseLocks);
    }

    [Fact]
    public void A_humble_singleton_outlives_its_scene_until_a_newer_one_comes()
    {
        using var run = Open("- {name: Old, HumbleService: {}}");
        var old = HumbleService.Instance;
        // A change of scene alone does not end the service; it goes when the next scene brings
        // another of its type.
        run.Open("Showroom");
        Assert.NotNull(old.Alive());

        run.Open("Fixture");
        run.Step();

        Assert.Null(old.Alive());
        Assert.Same(Assert.Single(Find.All<HumbleService>()), HumbleService.Instance);
    }

    [Theory]
    [InlineData("ko-KR", QVLanguage.kor, "새 게임")]
    [InlineData("ja-JP", QVLanguage.eng, "New game")]
    public void The_first_run_speaks_Korean_or_English_and_later_runs_what_was_chosen(
        string device, QVLanguage first, string newGame)
    {
        using var data = new TemporaryFolder();
        // Both runs use this setup, so they share the folder and the device language. Whatever
        // differs in the second run comes from what the first one saved.
        var setup = new RunSetup { DataFolder = data.Path, SystemLanguage = CultureInfo.GetCultureInfo(device) };
        using (new TestRun(setup))
        {
            Assert.Equal((first, newGame), (Manager.GameLanguage, QVTextManager.Instance.GetUIText(0)));
            (Manager.GameLanguage, Manager.GameVolume) = (QVLanguage.chinese, 0.25f);
            Manager.SaveUserDefaultData();
            // Set after the save above, and no further save is asked for: the count of 3 - 1 = 2
            // must reach the next run by itself.
            Manager.SetCashItem(QVGameDataManager.PotionCode, 3);
            Manager.UsePotion();
        }

        using (new TestRun(setup))
        {
            Assert.Equal(("新游戏", 0.25f), (QVTextManager.Instance.GetUIText(0), Manager.GameVolume));
            Assert.Equal((2, 0), (Manager.CashPotionCount, Manager.CashTimemachinesCount));
        }
    }

    /// <summary>
    /// The assembly is passed along so that the scene text can name the manager classes declared
    /// below.
    /// </summary>
    private static TestRun Open(string objects = Managers) =>
        TestRun.WithObjects(objects, new() { Assemblies = [typeof(GameStateTests).Assembly] });

    private static TestRun Playing()
    {
        var run = Open();
        run.Until(() => run.State == eGameState.Play);
        // Clears the calls of the opening, so that a test sees those it causes itself.
        Find.All<LoggingManager>().ForEach(manager => manager.Take());
        return run;
    }

    private static string[] Calls(string manager) => Find.Named(manager)!.Require<LoggingManager>().Take();
}

public class LoggingManager : QVManagerBase
{
    private readonly List<string> calls = [];

    /// <summary>
    /// Hands over a copy and empties the log, so a second call returns nothing until more has been
    /// noted.
    /// </summary>
    public string[] Take()
    {
        var taken = calls.ToArray();
        calls.Clear();
        return taken;
    }

    public override bool OnAwake() => Note("awake");

    public override bool OnStart() => Note("start");

    public override bool Pause() => Note("pause");

    public override bool UnPause() => Note("resume");

    private bool Note(string call)
    {
        calls.Add(call);
        return true;
    }
}

/// <summary>A manager that holds play in whatever state it is given.</summary>
public sealed class HoldingManager : LoggingManager
{
    /// <summary>
    /// Null, the value at the start, holds nothing, so the manager stays out of the way in tests
    /// that do not set it.
    /// </summary>
    public eGameState? Held { get; set; }

    public override eGameState? Holding => Held;
}

public sealed class HumbleService : QVPersistentHumbleSingleton<HumbleService>;

public sealed class TalkManager : LoggingManager
{
    public override eGameState? OwnState => eGameState.Dialogue;
}
