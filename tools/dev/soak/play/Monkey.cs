/*
 * Turns dice into input for a running game. Each call of Act either goes on towards a goal in the
 * room or makes one random choice, which may be to pick a new goal. The held keys and touching
 * fingers mirror what the devices were last told, and they carry over from one Act to the next,
 * which is how inputs come to overlap. LetGo must end a bout, since it alone lifts everything and
 * brings the network back.
 */
using Quorvane.Harness;
using Quorvane.Playtest;
using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>
/// Works every device at random, several at once. Blind input would stay in one corner, so it favours the keys that
/// mean something, the controls on the screen and the things in the room.
/// </summary>
internal sealed class Monkey(TestRun run, Random dice)
{
    /// <summary>
    /// Drags use fingers 1 to 3. Clicks by touch use finger 4, so that they never lift a finger
    /// that is dragging.
    /// </summary>
    private const int Fingers = 3;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Key[] Moves = [Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.PadUp, Key.StickLeft, Key.Right];
    /// <summary>
    /// A key that is listed more often is picked more often.
    /// </summary>
    private static readonly Key[] Deeds =
    [
        Key.E, Key.E, Key.E, Key.Enter, Key.PadA, Key.Escape, Key.Escape, Key.PadB, Key.Tab, Key.Q, Key.O, Key.Down,
        Key.Digit1, Key.Digit2, Key.Digit3,
    ];

    private static readonly Vector2[] Windows = [new(1280, 720), new(960, 720), new(1680, 720)];

    private readonly HashSet<Key> held = [];
    private readonly Dictionary<int, Vector2> touching = [];
    private SceneObject? goal;
    private Steering? steering;

    /// <summary>Reports some input, and plays a few frames; now and then none, so that two inputs meet.</summary>
    public void Act()
    {
        // One time in 40 the goal is dropped even while playing, so that a thing that cannot be
        // reached does not hold the monkey for good.
        if (goal != null && Sight.IsPlaying && !dice.OneIn(40))
        {
            Approach(goal);
            return;
        }

        goal = null;
        switch (dice.Next(100))
        {
            case < 15: Toggle(dice.Pick(Moves)); break;
            case < 45: Tap(dice.Pick(Deeds)); break;
            case < 50: Tap(dice.Pick(AllKeys)); break;
            case < 70: Click(AnyControl()); break;
            case < 75: Click(Anywhere()); break;
            case < 85: Drag(); break;
            case < 87: run.Devices.TurnWheel(dice.Next(-3, 4)); break;
            case < 88: Disturb(); break;
            default: ChooseGoal(); break;
        }

        run.Step(dice.OneIn(20) ? 60 : dice.Next(10));
    }

    public void LetGo()
    {
        // Steering with no keys toggles each held key, which releases them all.
        Steer([]);
        foreach (var (finger, place) in touching)
            run.Devices.SetPointer(finger, place, down: false);
        touching.Clear();
        run.Network.IsDown = false;
        run.Network.Release();
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    private Vector2 AnyControl() =>
        Sight.Pressable() is [_, ..] controls ? Widgets.PlaceOf(dice.Pick(controls).Object) : Anywhere();

    /// <summary>
    /// Add succeeds for a key that was up, which sends down. For a held key Add fails and Remove
    /// succeeds, which sends up. The set and the device therefore change together.
    /// </summary>
    private void Toggle(Key key) => run.Devices.SetKey(key, held.Add(key) || !held.Remove(key));

    /// <summary>
    /// Two toggles leave the key as it was: a free key is pressed and released, a held one is
    /// released and pressed again.
    /// </summary>
    private void Tap(Key key)
    {
        Toggle(key);
        Toggle(key);
    }

    private void Click(Vector2 place)
    {
        var pointer = dice.OneIn(2) ? Pointer.MouseId : Fingers + 1;
        run.Devices.SetPointer(pointer, place, down: true);
        run.Devices.SetPointer(pointer, place, down: false);
    }

    private void Drag()
    {
        var finger = dice.Next(Fingers) + 1;
        // Taking the finger out first makes its absence mean lifted. A new finger is put back and
        // stays down; one already down moves a fifth of the way to a random point and is lifted
        // there half the time.
        var isDown = touching.Remove(finger, out var place);
        place = isDown ? Vector2.Lerp(place, Anywhere(), 0.2f)
            : Find.Named(dice.Pick(["Joystick", "btn_run", "volume"])) is { } widget ? Widgets.PlaceOf(widget)
            : Anywhere();
        if (!isDown || dice.OneIn(2))
            touching[finger] = place;
        run.Devices.SetPointer(finger, place, touching.ContainsKey(finger));
    }

    private void Disturb()
    {
        // Half of the disturbances take the focus away and give it back. Held replies or a network
        // that is down last until the next LetGo.
        switch (dice.Next(6))
        {
            case 0: run.Runtime.ScreenSize = dice.Pick(Windows); break;
            case 1: run.Network.HoldsReplies = true; break;
            case 2: run.Network.IsDown = Scenes.Current == SceneNames.Game; break;
            default:
                LetGo();
                run.Runtime.SetFocus(false);
                run.Runtime.SetFocus(true);
                break;
        }
    }

    private void ChooseGoal()
    {
        if (!Sight.IsPlaying)
            return;

        List<Component> things = [.. Find.All<UsePrompt>(), .. Find.All<QVTeleporter>(), .. Find.All<QVObjectEnter>()];
        goal = things.Count == 0 ? null : dice.Pick(things).Object;
        steering = goal is null ? null : new(run.Player.Object.Require<BoxCollider>(), goal.Position);
    }

    private void Approach(SceneObject thing)
    {
        var way = steering!.StepFrom(run.Player.Object.Position);
        // With no step left, or the thing gone, the player turns straight towards its place and
        // the goal is cleared, which makes the check below use whatever is there.
        if (way == Vector2.Zero || thing.IsDestroyed)
            (way, goal) = (Facings.Straight(thing.Position - run.Player.Object.Position).ToVector(), null);

        Key?[] keys = [way.X > 0 ? Key.D : way.X < 0 ? Key.A : null, way.Y > 0 ? Key.W : way.Y < 0 ? Key.S : null];
        // Steer releases every key it is not given, so a held Shift is passed along to keep the
        // player running.
        Steer([.. keys.OfType<Key>(), .. held.Where(key => key == Key.Shift)]);
        if (QVInputManager.Instance.IsMobile && Find.Named("Joystick") is { } stick)
        {
            var centre = Widgets.PlaceOf(stick);
            // The finger goes down on the stick's centre, or stays where it was, before it is
            // pulled 100 units along the way. It is noted in touching so that LetGo lifts it.
            run.Devices.SetPointer(1, touching.GetValueOrDefault(1, centre), down: true);
            run.Devices.SetPointer(1, touching[1] = Ui.ToScreen(Ui.FromScreen(centre) + way * 100), down: true);
        }

        run.Step(4);
        if (goal is null || run.Player.IsHiding || run.InReach.Alive()?.Get<IGivesWay>() != null)
            Use();
    }

    private void Use()
    {
        if (Find.Named("btn_action") is { } button)
            Click(Widgets.PlaceOf(button));
        else
            Tap(Key.E);
    }

    private void Steer(Key[] keys)
    {
        // Toggles just the keys that differ: from W and Shift to D and Shift, W goes up and D goes
        // down. The list is made first because Toggle changes held.
        foreach (var key in held.Except(keys).Concat(keys.Except(held)).ToList())
            Toggle(key);
    }
}
