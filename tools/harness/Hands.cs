namespace Quorvane.Harness;

/// <summary>Plays a run through its real input devices.</summary>
public static class Hands
{
    /// <summary>Puts keys down and runs a frame.</summary>
    public static T Hold<T>(this T run, params Key[] keys) where T : HeadlessRun => run.SetKeys(keys, true);

    public static T Release<T>(this T run, params Key[] keys) where T : HeadlessRun => run.SetKeys(keys, false);

    /// <summary>Presses and releases each key in turn: two frames each.</summary>
    public static T Press<T>(this T run, params Key[] keys) where T : HeadlessRun
    {
        foreach (var key in keys)
            run.Hold(key).Release(key);
        return run;
    }

    /// <summary>Puts the mouse, or a finger, at a place on the screen and runs a frame.</summary>
    public static T Point<T>(this T run, Vector2 position, bool down, int pointer = Pointer.MouseId)
        where T : HeadlessRun
    {
        run.Devices.SetPointer(pointer, position, down);
        run.Step();
        return run;
    }

    public static T Click<T>(this T run, Vector2 position, int pointer = Pointer.MouseId) where T : HeadlessRun =>
        run.Point(position, down: true, pointer).Point(position, down: false, pointer);

    private static T SetKeys<T>(this T run, Key[] keys, bool down) where T : HeadlessRun
    {
        foreach (var key in keys)
            run.Devices.SetKey(key, down);
        run.Step();
        return run;
    }
}
