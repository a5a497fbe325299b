using CsCheck;
using static QuorvaneNetwork.QVLayerManager;
using static QuorvaneNetwork.Tests.HeldWard;
using static QuorvaneNetwork.Tests.NightWard;

namespace QuorvaneNetwork.Tests;

public class PlayHoldTests
{
    private const int Unreachable = 20;
    private const string MailCount = """{"rs":0,"uri":"mail_count.php","api":[{"uri":"mail_count.php","mail_count":0}]}""";

    private static DialogueManager Dialogues => Find.First<DialogueManager>()!;

    /// <summary>
    /// The things a player and the game do that take or give back a hold, each as a line of the story, with how
    /// often it comes up: the server and the nurse more often, since their faults need two of their moves together.
    /// </summary>
    private static readonly (int Weight, string Story, Action<Ward> Take)[] Moves =
    [
        (2, "a dialogue begins", ward => ward.Begin(() => DialogueEvent.IndexDiagloue(1))),
        (2, "E is pressed", ward => ward.Run.Press(Key.E)),
        (1, "the second choice is taken", ward => ward.Run.Press(Key.Down, Key.Enter)),
        (2, "a production begins", ward => ward.Stage(1)),
        (2, "a production with a dialogue begins", ward => ward.Stage(2)),
        (1, "the lesson about running begins", ward => ward.Stage(3)),
        (1, "a lesson points at the bag", ward => ward.Stage(4)),
        (1, "Esc is pressed", ward => ward.Run.Press(Key.Escape)),
        (1, "Enter is pressed", ward => ward.Run.Press(Key.Enter)),
        (1, "Tab is pressed", ward => ward.Run.Press(Key.Tab)),
        (1, "O is pressed", ward => ward.Run.Press(Key.O)),
        (1, "a popup asks", _ => QVPopupUIEvent.showPopup(null, null, null, QVTextManager.Instance.GetPoupInfo(9), true, true)),
        (1, "a toast shows", _ => QVGlobalToastEvent.OnShowToast("toast")),
        (1, "Tavi punches the clock", ward => ward.PunchClock()),
        (2, "Tavi saves with an ad, and the server takes it", ward => ward.Save("watch_ad", Ward.Saved)),
        (1, "Tavi saves with a time machine, and the server takes it", ward => ward.Save("time_machine", Ward.Spent)),
        (1, "Tavi saves with a time machine, and the server refuses", ward => ward.Save("time_machine", Ward.Refused)),
        (1, "Tavi saves with a time machine, and no answer comes", ward => ward.Save("time_machine", HttpReply.None)),
        (1, "Tavi loads the other save", ward => ward.LoadTheOtherSave()),
        (1, "Tavi uses the number pad", ward => ward.UsePad()),
        (1, "the pad's code is typed", ward => ward.Run.Press(Key.Digit7, Key.Enter)),
        (1, "a wrong code is typed", ward => ward.Run.Press(Key.Digit1, Key.Enter)),
        (1, "Tavi steps before the camera", ward => ward.StepBeforeTheCamera()),
        (3, "a request is answered", ward => ward.Request(Ward.Answer)),
        (3, "a request cannot reach the server", ward => ward.Request(HttpReply.None)),
        (2, "a request's reply is held", ward => ward.Run.Network.HoldsReplies = true),
        (2, "the held replies arrive", ward => ward.Run.Network.Release()),
        (2, "the server's sign shows", _ => QVNetworkIndicatorEvent.OnShowUI(typeof(PlayHoldTests))),
        (3, "the server's sign goes", _ => QVNetworkIndicatorEvent.OnHideUI(typeof(PlayHoldTests))),
        (3, "Tavi steps before the nurse", ward => ward.StepBeforeHer()),
        (1, "Tavi slips away", ward => ward.SlipAway()),
        (1, "Tavi goes through the doorway", ward => ward.Doorway()),
        (1, "the clock runs a second", ward => ward.Run.Pass(1)),
    ];

    /// <summary>Often no frame passes between two moves, as when Tavi walks into a cue before the nurse's eyes.</summary>
    private static readonly Gen<(int Move, int Frames)[]> Stories = Gen.Select(
        Gen.Frequency(Moves.Select((move, index) => (move.Weight, index)).ToArray()),
        Gen.Frequency((3, Gen.Const(0)), (7, Gen.Int[1, 40]))).Array[1, 12];

    [Fact, Trait("Category", Searches.Category)]
    public void The_game_is_in_play_only_when_nothing_holds_it_and_a_hold_always_ends() =>
        Stories.Search(300, Play, print: Tell);

    /// <summary>
    /// Stories that once found play going on while something held it: the save's late Play over a lesson begun while
    /// the server's sign held the loading game, and a menu shown while that game was still held by its opening.
    /// </summary>
    [Theory]
    [InlineData("189RJHu608T1")]
    [InlineData("8sCAlahsatZ1")]
    public void A_story_that_once_let_play_through_holds_it_now(string seed) =>
        Stories.Replay(seed, Play, print: Tell);

    [Fact]
    public void A_nurse_who_sees_Tavi_as_a_production_begins_stands_still_until_it_is_over()
    {
        using var run = InPlay();
        run.Tavi = Cell(10.2f, 2);
        var nurse = run.Nurse.Object;
        // Tavi walks into the production's cue just as the nurse has her in sight.
        run.Until(() => Vector2.Distance(nurse.Position, run.Tavi) < 4.3f);
        run.Push(-Vector2.UnitX).UntilNurse("Meeting", seconds: 1).Push(Vector2.Zero);
        var standing = nurse.Position;

        run.UntilNurse("Chase", seconds: 1);
        Assert.Equal(eGameState.Production, run.State);
        run.Until(() => Dialogues.CurState != null);
        while (Dialogues.CurState != null)
            run.Press(Key.E).Step(10);
        Assert.Equal((eGameState.Production, standing), (run.State, nurse.Position));

        run.Until(() => run.State == eGameState.Play, seconds: 1.5f);
        Assert.Equal(standing, nurse.Position);
        run.Until(() => run.State == eGameState.GameOver, seconds: 2);
    }

    [Fact]
    public void The_popup_about_an_unreachable_server_holds_play_while_another_request_is_answered_under_it()
    {
        using var run = InPlay();
        run.Network.Tampering[Endpoints.MailList] = _ => HttpReply.None;
        run.Network.Tampering[Endpoints.MailCount] = _ => new(200, MailCount);
        var nurse = run.Nurse.Object;

        run.Click("MailButton").Until(() => Ward.IsShown(Unreachable));
        var standing = nurse.Position;
        Find.First<UIMailButton>()!.CheckNotice();
        run.Pass(1);
        Assert.Equal((eGameState.Pause, standing), (run.State, nurse.Position));

        run.Confirm().Step();
        Assert.Equal(eGameState.Play, run.State);
        Assert.Empty(QVGameDataManager.Instance.PauseLocks);
    }

    [Fact]
    public void A_nurse_who_sees_Tavi_at_the_number_pad_leaves_its_digits_to_the_pad()
    {
        using var run = InPlay();
        Carrying.Give("card_blue");
        run.Use("PadLock").Step(5);
        Assert.Equal(eGameState.Puzzle, run.State);

        // She comes along the south corridor, and her cry holds play for a moment.
        run.UntilNurse("Meeting", seconds: 40).UntilNurse("Chase", seconds: 2);
        Assert.Equal(eGameState.Puzzle, run.State);
        run.Press(Key.Digit1);

        Assert.False(Carrying.Cards.GetItemActivated(0));
    }

    [Fact]
    public void The_question_to_quit_asked_as_a_saved_game_opens_holds_play_until_it_is_answered()
    {
        using var run = InPlay();
        SaveSlots.Write(2, QVObjectManager.Instance.SaveDataClient());
        run.OpenOptions().Operate("load").ChooseSlot(2).Confirm();
        run.Until(() => run.State == eGameState.Init, seconds: 20);

        run.Press(Key.Escape).Pass(2);
        var standing = run.Nurse.Object.Position;
        run.Pass(1);
        Assert.Equal((eGameState.Pause, standing), (run.State, run.Nurse.Object.Position));

        run.Press(Key.Escape).Step();
        Assert.Equal(eGameState.Play, run.State);
        Assert.Empty(QVGameDataManager.Instance.PauseLocks);
    }

    /// <summary>Plays a story in the ward, then lets go of everything.</summary>
    private static void Play((int Move, int Frames)[] story)
    {
        using var ward = new Ward();
        foreach (var (move, frames) in story.TakeWhile(_ => !ward.IsOver))
        {
            ward.Story.Add(Moves[move].Story);
            Moves[move].Take(ward);
            ward.Run.Step(frames);
        }

        ward.LetGoOfEverything();
    }

    private static string Tell((int Move, int Frames)[] story) =>
        string.Join("; ", story.Select(step => $"{Moves[step.Move].Story}, {step.Frames} frames"));

    /// <summary>A run of the ward that checks, after every frame, that play goes on only when nothing holds it.</summary>
    private sealed class Ward : IDisposable
    {
        public const string Answer = """{"rs":0,"uri":"mail_list.php","api":[{"uri":"mail_list.php","mail_list":[]}]}""";
        public const string Saved = """{"rs":0,"uri":"save_data.php","api":[{"uri":"save_data.php","success":true}]}""";
        public const string Spent = """{"rs":0,"uri":"save_data_useitem.php","api":[{"uri":"save_data_useitem.php","success":true,"timemachine":2}]}""";
        public const string Refused = """{"rs":0,"uri":"save_data_useitem.php","api":[{"uri":"save_data_useitem.php","success":false}]}""";

        /// <summary>
        /// The bag's key for a lesson that waits for it, the key that confirms, and the back key. Over a panel the back
        /// key twice and then the key that confirms, for a question that a save in progress asks.
        /// </summary>
        private static readonly Key[] LettingGo = [Key.Tab, Key.Enter, Key.Escape];

        private readonly Queue<HttpReply> replies = [];
        private readonly Queue<HttpReply> saves = [];
        private readonly Dictionary<SceneObject, Vector2> heldNurses = [];
        private eGameState pausedFrom;
        private int locksSeen;
        private string? fault;

        public Ward()
        {
            Run = InPlay();
            Run.Network.Tampering[Endpoints.MailList] = _ => replies.TryDequeue(out var reply) ? reply : HttpReply.None;
            Run.Network.Tampering[Endpoints.Save] = Run.Network.Tampering[Endpoints.SaveUseItem] =
                _ => saves.TryDequeue(out var reply) ? reply : HttpReply.None;
            // What a login would have told, and a save to go back to.
            QVGameDataManager.Instance.CashTimemachinesCount = 3;
            SaveSlots.Write(2, QVObjectManager.Instance.SaveDataClient());
            Run.Stepped += Check;
            _ = new Heard<GameStateEvent>(change => Watch(Run.State, change.eventType));
        }

        public TestRun Run { get; }

        public List<string> Story { get; } = [];

        private string Told => string.Join("; ", Story);

        public void Request(HttpReply reply)
        {
            replies.Enqueue(reply);
            NetworkManager.KTZGameMailListRequest(null, null);
        }

        public void Request(string body) => Request(new HttpReply(200, body));

        public void StepBeforeHer()
        {
            // Tavi walks only in play.
            if (Run.State == eGameState.Play && Find.First<QVBrain>() is { } nurse)
                Run.Tavi = nurse.Object.Position + nurse.Object.Require<QVUnit>().GetDirVec3() * 2;
        }

        /// <summary>
        /// Begins a part of the story, unless Tavi stands at the open number pad or the punch clock's list: the story
        /// moves on her deeds, and there she does nothing else.
        /// </summary>
        public void Begin(Action story)
        {
            if (Find.First<DoorLockController>()?.isOpen != true && Find.First<UISave>()?.isOpen != true)
                story();
        }

        /// <summary>
        /// Begins a production or a lesson as its cue does, which answers only once play has begun: not while a saved
        /// game opens.
        /// </summary>
        public void Stage(int production)
        {
            if (Run.State != eGameState.Init)
                Begin(() => QVProductionEvent.EventStart(production));
        }

        public void SlipAway()
        {
            if (HasTavi)
                Run.Tavi = OutOfSight;
        }

        public void PunchClock() => WalkUpTo(ByTheClock);

        /// <summary>At the punch clock, picks the first slot and a way to pay for the save; the server answers so.</summary>
        public void Save(string way, HttpReply reply)
        {
            if (Run.State == eGameState.Play)
                PunchClock();
            if (Find.First<UISave>() is { isOpen: true, IsSaving: false } && Choose("Item (1)"))
                Choose(way, then: () => saves.Enqueue(reply));
        }

        public void Save(string way, string body) => Save(way, new HttpReply(200, body));

        /// <summary>From play, by the option menu, into the save that was made as the ward opened.</summary>
        public void LoadTheOtherSave()
        {
            if (Run.State != eGameState.Play || QVLayerManager.Instance.Stack.Count > 0)
                return;
            Run.Press(Key.O);
            if (Choose("load"))
                Choose("Item (2)");
        }

        public void UsePad()
        {
            if (Run.State == eGameState.Play)
                WalkUpTo(ByThePad);
        }

        public void StepBeforeTheCamera()
        {
            if (Run.State == eGameState.Play)
                Run.Tavi = BeforeTheCamera;
        }

        public void Doorway()
        {
            if (!HasTavi)
                return;
            Run.Tavi = Cell(15, 1.4f);
            Run.Walk(Vector2.UnitY, seconds: 0.3f);
        }

        /// <summary>Ends every hold as a player would, and waits for play to go on, unless the game is over.</summary>
        public void LetGoOfEverything()
        {
            Story.Add("everything is let go of");
            Run.Network.Release();
            SlipAway();
            for (var frame = 0; !IsOver && (Run.State != eGameState.Play || Holder() != null); frame++)
            {
                if (frame > 20 * 60)
                    throw Run.Failure($"Play never goes on: {Holder() ?? Run.State.ToString()} holds it, after: {Told}.");
                var layers = QVLayerManager.Instance.Stack;
                if (frame % 10 != 0)
                    Run.Step();
                else if (layers.Count > 0 && layers.All(layer => layer.UIType != LayerType.HighLightUI))
                    Run.Press(frame / 10 % 3 == 2 ? Key.Enter : Key.Escape);
                else
                    Run.Press(Find.First<DialogueManager>()?.CurState != null ? Key.E : LettingGo[frame / 10 % 3]);
            }
        }

        public void Dispose()
        {
            Run.Stepped -= Check;
            Run.Dispose();
        }

        /// <summary>A game over ends the story; a scene that is loading does not.</summary>
        public bool IsOver => Run.State is eGameState.GameOver or eGameState.GotoMenuScene ||
            Find.First<QVPlayer>(includeInactive: true) is { IsLive: false };

        private static bool HasTavi => Find.First<QVPlayer>(includeInactive: true) != null;

        public static bool IsShown(int popup) =>
            QVPopupManager.Instance.popupGameobject.Alive() is { ActiveInScene: true } shown &&
            shown.Child("frame/desc")?.Get<Label>()?.Text == QVTextManager.Instance.GetPoupInfo(popup).desc;

        /// <summary>What holds play at the moment, as the player sees it.</summary>
        private static string? Holder()
        {
            var locks = QVGameDataManager.Instance.PauseLocks;
            return locks.Count > 0 ? $"the pause of {string.Join(" and ", locks.Select(type => type.Name))}"
                : Find.First<DialogueManager>()?.CurState != null ? "a line of dialogue"
                : QVLayerManager.Instance.Stack.Any(layer => layer.UIType == LayerType.HighLightUI)
                    ? "a lesson"
                : Find.First<PausesPlay>() != null ? "a menu"
                : Find.Named("SaveList") != null ? "the save panel"
                : Find.First<NetworkIndicatorUIController>()?.IsNetworking == true ? "the server's sign"
                : IsShown(Unreachable) ? "popup 20"
                : Find.First<QVBrain>()?.StateName == "Meeting" ? "the meeting"
                : Find.First<DoorLockController>()?.isOpen == true ? "the number pad"
                : Find.First<AdPoster>() != null ? "the ad"
                : null;
        }

        /// <summary>Tavi walks up to something north of her and acts.</summary>
        private void WalkUpTo(Vector2 place)
        {
            if (!HasTavi)
                return;
            Run.Tavi = place;
            Run.Walk(Vector2.UnitY, seconds: 0.05f).Act();
        }

        /// <summary>Waits a moment for a control to show uncovered, and clicks it if it does.</summary>
        private bool Choose(string control, Action? then = null)
        {
            for (var frame = 0; frame < 30; frame++, Run.Step())
            {
                if (Find.Named(control) is not { } widget || widget.Get<Control>() is not { IsUsable: true } ||
                    Ui.At(Ui.FromScreen(Widgets.PlaceOf(widget)))?.IsWithin(widget) != true)
                    continue;
                then?.Invoke();
                Run.Click(Widgets.PlaceOf(widget));
                return true;
            }

            return false;
        }

        /// <summary>
        /// A production may give play back itself, as its lessons do, but a pause that comes during it must give the
        /// production back unless something asked for another state meanwhile.
        /// </summary>
        private void Watch(eGameState from, eGameState to)
        {
            var locks = QVGameDataManager.Instance.PauseLocks.Select(type => type.Name).DefaultIfEmpty("no lock");
            Story.Add($"({from} to {to}, {string.Join(" and ", locks)})");
            // Play for a moment in a frame lets her take that frame's step.
            if (to is eGameState.Play or eGameState.Puzzle)
                heldNurses.Clear();
            var lockCount = QVGameDataManager.Instance.PauseLocks.Count;
            if (to == eGameState.Pause && from != eGameState.Pause)
                pausedFrom = from;
            // A pause that no new lock explains is a state asked for under the locks, as a lesson asks for Play.
            else if (to == eGameState.Pause && lockCount <= locksSeen)
                pausedFrom = eGameState.None;
            else if (to == eGameState.Play && from == eGameState.Pause && pausedFrom == eGameState.Production &&
                     Find.First<QVProductionManager>()?.IsRunning == true)
                fault = $"A pause during a production ended in Play, after: {Told}.";
            locksSeen = lockCount;
        }

        private void Check()
        {
            // A fault seen while an input was handled is told here: a throw there would be logged as the widget's.
            if (fault != null)
                throw Run.Failure(fault);
            if (Run.State == eGameState.Play && Holder() is { } holder)
                throw Run.Failure($"The game is in Play while {holder} holds it, after: {Told}.");

            // While the game is held, each nurse stands where she stood, and one who comes meanwhile where she came.
            var nurses = Find.All<QVBrain>().Select(brain => brain.Object).ToList();
            if (nurses.Find(nurse => heldNurses.TryGetValue(nurse, out var before) &&
                    Vector2.Distance(before, nurse.Position) > 0.001f) is { } moved)
                throw Run.Failure($"The nurse {moved.Name} moved in {Run.State}, after: {Told}.");
            heldNurses.Clear();
            if (Run.State is not (eGameState.Play or eGameState.Puzzle or eGameState.GameOver))
                nurses.ForEach(nurse => heldNurses[nurse] = nurse.Position);
        }
    }
}
