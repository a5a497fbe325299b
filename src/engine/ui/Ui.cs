namespace Quorvane.Engine;

/// <summary>
/// The interface as a whole. Every screen canvas shares one space: reference pixels from the middle of the window,
/// y up. It is never smaller than <see cref="ReferenceSize"/>, and grows along one axis to fill the window.
/// </summary>
public static class Ui
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    private static readonly PerRun<State> state = new(() => new());

    /// <summary>What the window shows.</summary>
    public static Rect Area => AreaOf(Screen.Size);

    /// <summary>Raised when the player presses any button, before the button's own signal.</summary>
    public static Signal<Button> AnyClicked => state.Value.AnyClicked;

    /// <summary>The enabled canvases.</summary>
    internal static List<Canvas> Canvases => state.Value.Canvases;

    public static Vector2 FromScreen(Vector2 pixels) => (pixels - Screen.Size / 2) / ScaleFor(Screen.Size);

    public static Vector2 ToScreen(Vector2 point) => point * ScaleFor(Screen.Size) + Screen.Size / 2;

    /// <summary>
    /// The object that a press at a point would land on, or null when the press would reach the world.
    /// </summary>
    public static SceneObject? At(Vector2 point) => HitTest.At(point);

    internal static float ScaleFor(Vector2 window) =>
        MathF.Max(0.01f, MathF.Min(window.X / ReferenceSize.X, window.Y / ReferenceSize.Y));

    internal static Rect AreaOf(Vector2 window) => Rect.Around(Vector2.Zero, window / ScaleFor(window));

    /// <summary>
    /// Hands this frame's input to the widgets. As with a hook, a handler that throws is only logged.
    /// </summary>
    internal static void Step()
    {
        try
        {
            Focus.Settle();
            state.Value.Pointers.Step();
            state.Value.Keys.Step();
        }
        catch (Exception exception)
        {
            Log.Error("A widget failed to handle input.", exception);
        }
    }

    private sealed class State
    {
        public readonly List<Canvas> Canvases = [];
        public readonly Signal<Button> AnyClicked = new();
        public readonly PointerRouter Pointers = new();
        public readonly FocusKeys Keys = new();
    }
}
