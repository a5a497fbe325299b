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
        (2, "a dialogue begins", _ => DialogueEvent.IndexDiagloue(1)),
        (2, "E is pressed", ward => ward.Run.Press(Key.E)),
        (1, "the second choice is taken", ward => ward.Run.Press(Key.Down, Key.Enter)),
        (2, "a production begins", _ => QVProductionEvent.EventStart(1)),
        (2, "a production with a dialogue begins", _ => QVProductionEvent.EventStart(2)),
        (1, "the lesson about running begins", _ => QVProductionEvent.EventStart(3)),
        (1, "a lesson points at the bag", _ => QVProductionEvent.EventStart(4)),
        (1, "Esc is pressed", ward => ward.Run.Press(Key.Escape)),
        (1, "Enter is pressed", ward => ward.Run.Press(Key.Enter)),
        (1, "Tab is pressed", ward => ward.Run.Press(Key.Tab)),
        (1, "O is pressed", ward => ward.Run.Press(Key.O)),
        (1, "a popup asks", _ => QVPopupUIEvent.showPopup(null, null, null, QVTextManager.Instance.GetPoupInfo(9), true, true)),
        (1, "a toast shows", _ => QVGlobalToastEvent.OnShowToast("toast")),
        (1, "Tavi punches the clock", ward => ward.PunchClock()),
        (3, "a request is answered", ward => ward.Request(Ward.Answer)),
        (3, "a request cannot reach the server", ward => ward.Request(HttpReply.None)),
        (2, "a request's reply is held", ward => ward.Run.Network.HoldsReplies = true),
        (2, "the held replies arrive", ward => ward.Run.Network.Release()),
        (2, "the server's sign shows", _ => QVNetworkIndicatorEvent.OnShowUI(typeof(PlayHoldTests))),
        (3, "the server's sign goes", _ => QVNetworkIndicatorEvent.OnHideUI(typeof(PlayHoldTests))),
        (3, "Tavi steps before the nurse", ward => ward.StepBeforeHer()),
        (1, "Tavi slips away", ward => ward.Run.Tavi = OutOfSight),
        (1, "Tavi goes through the doorway", ward => ward.Doorway()),
        (1, "the clock runs a second", ward => ward.Run.Pass(1)),
    ];

    /// <summary>Often no frame passes between two moves, as when Tavi walks into a cue before the nurse's eyes.</summary>
    private static readonly Gen<(int Move, int Frames)[]> Stories = Gen.Select(
        Gen.Frequency(Moves.Select((move, index) => (move.Weight, index)).ToArray()),
        Gen.Frequency((3, Gen.Const(0)), (7, Gen.Int[1, 40]))).Array[1, 12];

    [Fact]
    public void The_game_is_in_play_only_when_nothing_holds_it_and_a_hold_always_ends()
    {
        Stories.Sample(story =>
        {
            using var ward = new Ward();
            foreach (var (move, frames) in story.TakeWhile(_ => !ward.IsOver))
            {
                ward.Story.Add(Moves[move].Story);
                Moves[move].Take(ward);
                ward.Run.Step(frames);
            }

            ward.LetGoOfEverything();
        }, iter: 300, threads: 1, print: Tell);
    }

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

    private static string Tell((int Move, int Frames)[] story) =>
        string.Join("; ", story.Select(step => $"{Moves[step.Move].Story}, {step.Frames} frames"));

    /// <summary>A run of the ward that checks, after every frame, that play goes on only when nothing holds it.</summary>
    private sealed class Ward : IDisposable
    {
        public const string Answer = """{"rs":0,"uri":"mail_list.php","api":[{"uri":"mail_list.php","mail_list":[]}]}""";

        /// <summary>The bag's key for a lesson that waits for it, the key that confirms, and the back key.</summary>
        private static readonly Key[] LettingGo = [Key.Tab, Key.Enter, Key.Escape];

        private readonly Queue<HttpReply> replies = [];
        private Vector2? heldNurse;
        private eGameState pausedFrom;
        private int locksSeen;
        private string? fault;

        public Ward()
        {
            Run = InPlay();
            Run.Network.Tampering[Endpoints.MailList] = _ => replies.TryDequeue(out var reply) ? reply : HttpReply.None;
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

        public void PunchClock()
        {
            Run.Tavi = ByTheClock;
            Run.Walk(Vector2.UnitY, seconds: 0.05f).Act();
        }

        public void Doorway()
        {
            Run.Tavi = Cell(15, 1.4f);
            Run.Walk(Vector2.UnitY, seconds: 0.3f);
        }

        /// <summary>Ends every hold as a player would, and waits for play to go on, unless the game is over.</summary>
        public void LetGoOfEverything()
        {
            Story.Add("everything is let go of");
            Run.Network.Release();
            Run.Tavi = OutOfSight;
            for (var frame = 0; !IsOver && (Run.State != eGameState.Play || Holder() != null); frame++)
            {
                if (frame > 20 * 60)
                    throw Run.Failure($"Play never goes on: {Holder() ?? Run.State.ToString()} holds it, after: {Told}.");
                var layers = QVLayerManager.Instance.Stack;
                if (frame % 10 != 0)
                    Run.Step();
                else if (layers.Count > 0 && layers.All(layer => layer.UIType != LayerType.HighLightUI))
                    Run.Press(Key.Escape);
                else
                    Run.Press(Find.First<DialogueManager>()?.CurState != null ? Key.E : LettingGo[frame / 10 % 3]);
            }
        }

        public void Dispose()
        {
            Run.Stepped -= Check;
            Run.Dispose();
        }

        public bool IsOver =>
            Run.State is eGameState.GameOver or eGameState.GotoMenuScene || Find.First<QVPlayer>() is not { IsLive: true };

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
                : null;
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
                heldNurse = null;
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

            // While the game is held, she stands where she stood.
            var nurse = Find.First<QVBrain>()?.Object.Position;
            var held = Run.State is not (eGameState.Play or eGameState.Puzzle or eGameState.GameOver);
            if (heldNurse is { } before && nurse is { } now && Vector2.Distance(before, now) > 0.001f)
                throw Run.Failure($"The nurse moved in {Run.State}, after: {Told}.");
            heldNurse = held ? nurse : null;
        }
    }
}
