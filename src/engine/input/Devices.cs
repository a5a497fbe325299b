namespace Quorvane.Engine;

/// <summary>
/// Where the host reports what the player does. Reports wait in order, and a key or a pointer goes down or up only
/// once a frame: so a press and release between two frames is held for one frame and not lost.
/// </summary>
public sealed class Devices
{
    private readonly Queue<Report> reports = [];
    private readonly KeyState[] keys = new KeyState[Enum.GetValues<Key>().Length];
    private readonly List<Pointer> pointers = [new(Pointer.MouseId)];
    private float pendingScroll;
    private string pendingText = "";
    private long reported;

    /// <summary>Raised with the seconds for which the pad should shake.</summary>
    public event Action<float>? Rumbled;

    internal ListView<Pointer> Pointers => new(pointers);
    internal float Scroll { get; private set; }
    internal string Typed { get; private set; } = "";
    internal Device LastUsed { get; private set; }
    internal bool AnyPressed { get; private set; }

    /// <summary>How many changes have been reported so far. Each press remembers its own number.</summary>
    internal long Reported => reported;

    internal ref KeyState this[Key key] => ref keys[(int)key];

    public void SetKey(Key key, bool down) => SetKey(key, down ? 1 : 0);

    /// <summary>How far a key is pushed, from 0 to 1. Report changes only.</summary>
    public void SetKey(Key key, float amount) => reports.Enqueue(new(key, 0, default, amount, ++reported));

    public void SetPointer(int id, Vector2 position, bool down) =>
        reports.Enqueue(new(null, id, position, down ? 1 : 0, ++reported));

    /// <summary>Notches of the mouse wheel; away from the player is positive.</summary>
    public void TurnWheel(float notches) => pendingScroll += notches;

    public void Type(char character) => pendingText += character;

    internal void Rumble(float seconds) => Rumbled?.Invoke(seconds);

    /// <summary>A window without the foreground never hears of the keys that are let go meanwhile.</summary>
    internal void ReleaseAll()
    {
        reports.Clear();
        foreach (var key in Enum.GetValues<Key>().Where(key => this[key].Amount > 0))
            SetKey(key, false);
        foreach (var pointer in pointers.Where(pointer => pointer.Held))
            SetPointer(pointer.Id, pointer.Position, false);
    }

    internal void BeginFrame()
    {
        foreach (ref var key in keys.AsSpan())
            (key.Changed, key.Taken) = (false, key.Taken && key.Down);
        pointers.RemoveAll(static pointer => !pointer.Held && pointer.Id != Pointer.MouseId);
        foreach (var pointer in pointers)
            (pointer.Changed, pointer.Delta) = (false, Vector2.Zero);

        (Scroll, pendingScroll) = (pendingScroll, 0);
        (Typed, pendingText) = (pendingText, "");
        AnyPressed = false;
        while (reports.TryPeek(out var report) && (report.Key is { } key ? Apply(key, report) : Apply(report)))
            reports.Dequeue();
    }

    private bool Apply(Key key, Report report)
    {
        ref var state = ref this[key];
        var flips = report.Amount >= KeyState.Threshold != state.Down;
        if (flips && state.Changed)
            return false;

        state.Amount = report.Amount;
        state.Changed |= flips;
        if (flips && state.Down)
        {
            state.PressedAt = report.Number;
            NotePress(key >= Key.PadA ? Device.Pad : Device.Keyboard);
        }

        return true;
    }

    private bool Apply(Report report)
    {
        var pointer = PointerFor(report);
        if (pointer.Changed)
            return false;

        pointer.Delta += report.Position - pointer.Position;
        pointer.Position = report.Position;
        pointer.Changed = pointer.Held != report.Amount > 0;
        pointer.Held = report.Amount > 0;
        if (pointer.Pressed)
        {
            pointer.PressedAt = report.Number;
            NotePress(Device.Pointer);
        }

        return true;
    }

    private Pointer PointerFor(Report report)
    {
        foreach (var pointer in pointers)
        {
            if (pointer.Id == report.PointerId)
                return pointer;
        }

        pointers.Add(new(report.PointerId) { Position = report.Position });
        return pointers[^1];
    }

    private void NotePress(Device device) => (AnyPressed, LastUsed) = (true, device);

    private readonly record struct Report(Key? Key, int PointerId, Vector2 Position, float Amount, long Number);
}

internal struct KeyState
{
    public const float Threshold = 0.5f;

    public float Amount;
    public bool Changed;
    public bool Taken;

    /// <summary>The number of the report that last put it down.</summary>
    public long PressedAt;

    public readonly bool Down => Amount >= Threshold;
}
