namespace Quorvane.Engine;

/// <summary>One run of the game. A host makes one, feeds <see cref="Devices"/> and calls <see cref="Step"/>.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;
    private readonly Stack<Action> endings = [];

    public Runtime(RunOptions options)
    {
        if (current != null)
            throw new InvalidOperationException("A process runs one game at a time.");

        Options = options;
        Types = TypeCatalogue.Of(options.Assemblies);
        ScreenSize = options.ScreenSize;
        current = this;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public RunOptions Options { get; }
    public Devices Devices { get; } = new();

    /// <summary>The host's speakers. With none the game runs the same, in silence.</summary>
    public ISoundOutput? SoundOutput { get; set; }

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>False while the window has lost the foreground: the host does not step then.</summary>
    public bool HasFocus { get; private set; } = true;

    public bool WantsToQuit { get; internal set; }

    internal TypeCatalogue Types { get; }
    internal Stage Stage { get; } = new();

    /// <summary>Runs one frame. A host that shows this frame passes the step that draws it.</summary>
    public void Step(Action? draw = null)
    {
        Time.Advance();
        DebugLines.Clear();
        Devices.BeginFrame();
        Background.Deliver();
        Ui.Step();

        Stage.RunFirstFrames();

        if (Time.Delta > 0)
        {
            Stage.Run(Hook.PhysicsStep);
            PhysicsWorld.Current.Step();
            Stage.Sequences.Resume(SequencePhase.PhysicsStep);
        }

        Stage.Run(Hook.Frame);
        Stage.Sequences.Resume(SequencePhase.Frame);

        Tween.AdvanceAll();
        Stage.Run(Hook.Animate);

        Stage.Run(Hook.LateFrame);

        draw?.Invoke();
        Stage.Sequences.Resume(SequencePhase.EndOfFrame);
        Stage.FinishDestroying();
        Scenes.ChangeIfAsked();
    }

    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;

        HasFocus = focused;
        if (!focused)
            Devices.ReleaseAll();
        Stage.Run(Hook.FocusChanged);
        if (!focused)
            Preferences.Save();
    }

    /// <summary>
    /// Ends the run: components hear of it, every object is destroyed and the preferences are written.
    /// </summary>
    public void Dispose()
    {
        if (current != this)
            return;

        try
        {
            Stage.Run(Hook.Quit);
            Stage.Clear(keepPersistent: false);
            Preferences.Save();
        }
        finally
        {
            while (endings.TryPop(out var end))
                end();
            current = null;
        }
    }

    internal void WhenEnded(Action end) => endings.Push(end);
}
