using Quorvane.Harness;
using static QuorvaneNetwork.QVCharacterStates;

namespace Quorvane.Playtest;

// Moves Tavi as a player does: by the keys, or by fingers on the pad when the "controls" setting is "touch".
public sealed partial class TestRun
{
    private const int StickFinger = 1;
    private const int RunFinger = 2;
    private const int ActFinger = 3;
    private const float StickReach = 100;
    private const float NearEnough = 1.5f;

    private (Vector2 Way, bool Running) pushed;

    public QVPlayer Player => Find.First<QVPlayer>(includeInactive: true) ?? throw Failure("There is no player.");

    /// <summary>What is in Tavi's reach.</summary>
    public SceneObject? InReach => Player.Object.Require<QVUnitInteraction>().TargetObject;

    /// <summary>Holds the controls so, each axis by its sign, from the next frame until the next push.</summary>
    public TestRun Push(Vector2 way, bool running = false)
    {
        var wanted = (Way: new Vector2(Math.Sign(way.X), Math.Sign(way.Y)), Running: running);
        if (QVInputManager.Instance.IsMobile)
            PushPad(wanted.Way, running);
        else
            PushKeys(wanted.Way, running);
        pushed = wanted;
        return this;
    }

    /// <summary>Pushes one way for a while, lets go, and waits until Tavi stands.</summary>
    public TestRun Walk(Vector2 way, float seconds, bool running = false)
    {
        Push(way, running).Pass(seconds);
        return LetGo();
    }

    public TestRun LetGo()
    {
        Push(Vector2.Zero).Step(2);
        Until(() => !Player.IsLive || State != eGameState.Play
            || Player.MovementState.CurrentState is not (MovementStates.Walking or MovementStates.Running));
        return this;
    }

    /// <summary>
    /// Finds a way round the furniture and through swing doors, to the place or as near as Tavi can stand. It returns
    /// early when play stops, as for a doorway, a dialogue or a catch, and fails if the way is locked.
    /// </summary>
    public TestRun WalkTo(Vector2 place, bool running = false)
    {
        var steering = new Steering(Player.Object.Require<BoxCollider>(), place);
        if (Vector2.Distance(steering.Goal, place) > NearEnough)
            throw Failure($"From {Player.Object.Position} Tavi gets no nearer to {place} than {steering.Goal}.");

        Until(() => State != eGameState.Play || HasArrived(steering, running), seconds: 120, $"Tavi is at {place}");
        return LetGo();
    }

    public TestRun WalkTo(string name) => WalkTo(this.Widget(name).Position);

    public TestRun RunTo(Vector2 place) => WalkTo(place, running: true);

    public TestRun RunTo(string name) => RunTo(this.Widget(name).Position);

    /// <summary>Presses the action key, or taps the action button.</summary>
    public TestRun Act() => QVInputManager.Instance.IsMobile ? this.Click("btn_action", ActFinger) : this.Press(Key.E);

    public TestRun Use(string name, bool running = false) => Use(this.Widget(name), running);

    /// <summary>Goes to an object, turns to it and acts. Like a walk, it returns early when play stops.</summary>
    public TestRun Use(SceneObject thing, bool running = false)
    {
        Reach(thing, running);
        return State == eGameState.Play ? Act() : this;
    }

    /// <summary>Goes to an object and turns to it, until it is what the action would use.</summary>
    public TestRun Reach(SceneObject thing, bool running = false)
    {
        var middle = thing.GetInChildren<Collider>()?.Bounds.Centre ?? thing.Position;
        WalkTo(thing.Position, running);
        for (var tries = 0; State == eGameState.Play && InReach?.IsWithin(thing) != true; tries++)
        {
            if (tries == 12)
                throw Failure($"At {Player.Object.Position} Tavi reaches {InReach?.Path ?? "nothing"}, not {thing}.");
            var way = middle - Player.Object.Position;
            Walk(tries % 2 == 0 ? Facings.Straight(way).ToVector() : way, seconds: 0.05f);
        }
        return this;
    }

    /// <summary>Walks into a doorway, and returns when play goes on in the room behind it.</summary>
    public TestRun GoThrough(string doorway, bool running = false)
    {
        var (door, room) = (this.Widget(doorway).GetInChildren<QVTeleporter>()!.Object, Room);
        Reach(door, running);
        Push(Facings.Straight(door.Require<Collider>().Bounds.Centre - Player.Object.Position).ToVector());
        Until(() => State != eGameState.Play, seconds: 3);
        LetGo().Until(() => Room != room && State != eGameState.Pause, seconds: 3);
        return this;
    }

    private bool HasArrived(Steering steering, bool running)
    {
        var step = steering.StepFrom(Player.Object.Position);
        Push(step, running);
        if (step != Vector2.Zero && InReach is { ActiveInScene: true } door && door.Get<IGivesWay>() != null)
            Act().Pass(0.2f);
        return step == Vector2.Zero;
    }

    private void PushKeys(Vector2 way, bool running)
    {
        Change(Key.D, pushed.Way.X > 0, way.X > 0);
        Change(Key.A, pushed.Way.X < 0, way.X < 0);
        Change(Key.W, pushed.Way.Y > 0, way.Y > 0);
        Change(Key.S, pushed.Way.Y < 0, way.Y < 0);
        Change(Key.Shift, pushed.Running, running);

        void Change(Key key, bool was, bool down)
        {
            if (was != down)
                Devices.SetKey(key, down);
        }
    }

    private void PushPad(Vector2 way, bool running)
    {
        if (way != pushed.Way)
            Touch(StickFinger, "Joystick", way.Normalized() * StickReach, way != Vector2.Zero);
        if (running != pushed.Running)
            Touch(RunFinger, "btn_run", Vector2.Zero, running);
    }

    // The pad is hidden during a dialogue, but a finger can always be lifted.
    private void Touch(int finger, string widget, Vector2 offset, bool down)
    {
        var place = down
            ? Ui.ToScreen(Ui.FromScreen(Widgets.PlaceOf(this.Widget(widget))) + offset)
            : Input.Pointers.FirstOrDefault(each => each.Id == finger)?.Position ?? default;
        Devices.SetPointer(finger, place, down);
    }
}
