/*
 * Tests how a Brain moves between states, using actions that write to a log and decisions with
 * fixed answers. State and Answer hang these on the one owner, and BrainOf adds the brain with its
 * states; the log then shows the order of entering, acting and leaving.
 */
namespace Quorvane.Engine.Tests;

public sealed class BrainTests : IDisposable
{
    private readonly HeadlessRun run = new();
    private readonly SceneObject owner = new("Guard");
    private readonly List<string> log = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_transition_of_the_state_is_asked_and_the_last_that_fires_wins()
    {
        // Both of Idle's transitions fire, the second through Else, so Alert is entered and left
        // at once for Flee.
        var brain = BrainOf(
            State("Idle", new() { When = Answer(true), Then = "Alert" }, new() { When = Answer(false), Else = "Flee" }),
            State("Alert"),
            State("Flee", new BrainTransition { When = Answer(true), Then = "Flee" }));

        run.Step(2);

        Assert.Equal("+Idle Idle -Idle +Alert -Alert +Flee Flee", string.Join(' ', log));
        // Flee's transition to itself neither logs a new entry nor sets the time back.
        Assert.Equal(2 * Time.Delta, brain.TimeInState, 1e-5f);
    }

    [Fact]
    public void An_unknown_state_is_an_error_that_stops_the_brain()
    {
        var brain = BrainOf(State("Idle", new BrainTransition { When = Answer(true), Then = "Dance" }));
        run.ExpectError("no state 'Dance'");

        run.Step(3);

        // Idle is left before the error, the name becomes empty, and the later steps log nothing
        // more.
        Assert.Equal(("", "+Idle Idle -Idle"), (brain.StateName, string.Join(' ', log)));
    }

    private Brain BrainOf(params BrainState[] states) => owner.Add<Brain>(brain => brain.States = [.. states]);

    private BrainState State(string name, params BrainTransition[] transitions) => new()
    {
        Name = name,
        Actions = [owner.Add<Logged>(action => action.Write = sign => log.Add(sign + name))],
        Transitions = [.. transitions],
    };

    private Fixed Answer(bool answer) => owner.Add<Fixed>(decision => decision.Answer = answer);

    /// <summary>
    /// Logs "+Idle" on entering, "Idle" for each turn of acting and "-Idle" on leaving.
    /// </summary>
    private sealed class Logged : BrainAction
    {
        public Action<string> Write = null!;

        public override void OnEnterState() => Write("+");

        public override void PerformAction() => Write("");

        public override void OnExitState() => Write("-");
    }

    private sealed class Fixed : BrainDecision
    {
        public bool Answer;

        public override bool Decide() => Answer;
    }
}
