/*
 * Runs the game inside MonoGame's loop, with the engine's own clock in charge of time. The
 * constructor sizes the window, and Initialize waits for the run and then ties input, rumble,
 * sound and painter to it. Each Update brings window, focus and sound up to date, asks the pacer
 * how many fixed steps the elapsed time is worth, and has the last of them compose a frame. Draw
 * paints the frame composed last, and EndDraw presents it. Without focus no steps are taken, but
 * frames are still composed.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using GameTime = Microsoft.Xna.Framework.GameTime;
using GraphicsDeviceManager = Microsoft.Xna.Framework.GraphicsDeviceManager;

namespace NightRounds;

/// <summary>The game's window: steps the engine sixty times a second and shows what it draws.</summary>
internal sealed class MainWindow : Microsoft.Xna.Framework.Game
{
    private const int IconSize = 64;
    private static readonly TimeSpan IdleSleep = TimeSpan.FromMilliseconds(150);

    private readonly Func<Runtime> awaitRuntime;
    private readonly GraphicsDeviceManager graphics;
    /// <summary>
    /// SDL holds only a native pointer to this delegate, so the field keeps it from being
    /// collected, and lets Dispose remove the very one that was added.
    /// </summary>
    private readonly Sdl.EventWatch watch;
    private readonly Action compose;
    private readonly FramePacer pacer = new();
    private readonly PadRumble rumble = new();
    private readonly Speakers speakers = new();
    private readonly CloseRequest closeRequest = new();
    private readonly Task<byte[]> icon;
    private Runtime runtime = null!;
    private DeviceFeed feed = null!;
    private FramePainter? painter;
    private Frame? frame;
    private long lastUpdate;
    /// <summary>
    /// The mode that is wanted, which KeepWindowUpToDate compares with the actual one.
    /// </summary>
    private bool fullScreen;
    private bool hasIcon;
    private bool showsScene;
    private bool hasShownScene;
    private bool artWasWarm;

    /// <param name="awaitRuntime">Gives the run, which is prepared while the window opens.</param>
    /// <param name="icon">Its RGBA pixels, which are made meanwhile too.</param>
    public MainWindow(Func<Runtime> awaitRuntime, PlayOptions options, Task<byte[]> icon)
    {
        (this.awaitRuntime, this.icon, fullScreen) = (awaitRuntime, icon, options.FullScreen);
        var (width, height) = options.Size ?? SizeForDesktop();
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            HardwareModeSwitch = false,
        };
        (IsFixedTimeStep, IsMouseVisible, InactiveSleepTime) = (false, true, TimeSpan.Zero);
        Window.AllowUserResizing = true;
        Window.TextInput += (_, typed) => Type(typed.Character);
        (compose, watch) = (Compose, Watch);
    }

    /// <summary>Raised once, when the first picture of a scene is on the screen.</summary>
    public event Action? FirstFrameShown;

    public static byte[] RasteriseIcon(ContentFolder content)
    {
        var sprite = content.Load<Sprite>("icon");
        // The scale is worked out per axis: a sprite 32 units wide is drawn at 64 / 32 = 2.
        return sprite.Rasterise(IconSize, IconSize, new Vector2(IconSize) / sprite.Size);
    }

    protected override void Initialize()
    {
        base.Initialize();
        Window.Title = "Night Rounds";
        Sdl.SetMinimumSize(Window.Handle, 640, 360);
        painter = new FramePainter(GraphicsDevice);

        runtime = awaitRuntime();
        feed = new DeviceFeed(runtime);
        feed.FullScreenAsked += () => fullScreen = !fullScreen;
        runtime.Devices.Rumbled += rumble.Start;
        runtime.SoundOutput = speakers;
        Scenes.Loaded.Add(_ => SweepUp());
        Drawing.Painter = painter;
        // Watch hands events to the feed, so the feed must exist before this call.
        Sdl.AddEventWatch(watch);
        // The clock starts only now, so that the wait for the run is not owed to the game as
        // steps.
        lastUpdate = Stopwatch.GetTimestamp();
    }

    protected override void Update(GameTime gameTime)
    {
        // Comes before any step, because Compose lays the frame out for the ScreenSize that is set
        // here.
        KeepWindowUpToDate();
        rumble.Update();
        runtime.SetFocus(feed.HasFocus);
        speakers.Update(runtime.HasFocus);

        var now = Stopwatch.GetTimestamp();
        var elapsed = Stopwatch.GetElapsedTime(lastUpdate, now);
        lastUpdate = now;
        if (runtime.HasFocus)
            Play(pacer.FramesDueAfter(elapsed));
        else
            Idle();

        // Looked at after the steps, since one of them may ask to quit. A signal only sets a flag,
        // so that the exit is made here, in the loop.
        if (runtime.WantsToQuit || closeRequest.IsMade)
            Exit();
    }

    protected override void Draw(GameTime gameTime)
    {
        if (frame is not null)
            painter?.Paint(frame);
    }

    protected override void EndDraw()
    {
        // The base call presents the picture, so the event below must follow it.
        base.EndDraw();
        if (showsScene && !hasShownScene)
            FirstFrameShown?.Invoke();
        hasShownScene = showsScene;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // Goes first, so that no event reaches the feed while the rest is being taken down.
            Sdl.RemoveEventWatch(watch);
            closeRequest.Dispose();
            speakers.Dispose();
            painter?.Dispose();
            painter = null;
        }
        base.Dispose(disposing);
    }

    /// <summary>
    /// Three quarters of the screen on a large one, so that a dense screen does not get a tiny window.
    /// </summary>
    private static (int Width, int Height) SizeForDesktop()
    {
        var desktop = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        // The largest n for which a window of 16n by 9n fits the desktop.
        var fitting = Math.Min(desktop.Width / 16, desktop.Height / 9);
        // Three quarters of that, rounded down to a multiple of 8, but at least 80 where the
        // desktop has room. 1920 by 1080 gives 120, 90, 88 and so 1408 by 792; 1366 by 768 gives
        // 85, 63, 56, raised to 80, and so 1280 by 720.
        var ninth = Math.Min(fitting, Math.Max(80, fitting * 3 / 4 / 8 * 8));
        return (ninth * 16, ninth * 9);
    }

    private void Play(int frames)
    {
        if (frames == 0)
        {
            SuppressDraw();
            // Rounded up, because a wait cut to 0 ms would keep the loop spinning. With a quarter
            // of a frame owed, 0.5 / 60 s is 8.3 ms and becomes 9.
            Thread.Sleep((int)Math.Ceiling(pacer.UntilNextFrame.TotalMilliseconds));
        }
        // Only the last step composes: of three steps due, two would make pictures that nobody
        // sees. If a step asks to quit, the remaining ones are dropped and the earlier frame
        // stays.
        for (; frames > 0 && !runtime.WantsToQuit; frames--)
            runtime.Step(frames == 1 ? compose : null);
    }

    // The game stands still, but the window may be uncovered or resized.
    private void Idle()
    {
        Thread.Sleep(IdleSleep);
        // Forgets the time slept, so that the game does not hurry to catch up when focus returns.
        lastUpdate = Stopwatch.GetTimestamp();
        Compose();
    }

    private void KeepWindowUpToDate()
    {
        // F11 only flips the wish, from within SDL's event callback; the switch itself waits until
        // here.
        if (fullScreen != graphics.IsFullScreen)
            graphics.ToggleFullScreen();
        var surface = GraphicsDevice.PresentationParameters;
        // At least 1 by 1, so that the engine is never given an empty screen.
        runtime.ScreenSize = Vector2.Max(Vector2.One, new Vector2(surface.BackBufferWidth, surface.BackBufferHeight));

        // Result cannot block here, as the task is done. If the task failed, the window simply
        // goes without the icon.
        if (!hasIcon && icon.IsCompletedSuccessfully)
        {
            Sdl.SetIcon(Window.Handle, icon.Result, IconSize);
            hasIcon = true;
        }
    }

    // Between two scenes the screen is covered, and nobody sees the pause.
    private void SweepUp()
    {
        speakers.ForgetSilentClips();
        GC.Collect();
    }

    private void Compose()
    {
        (frame, showsScene) = (Drawing.Compose(runtime.ScreenSize), Scenes.Current != "");
        // Rasterising the art ahead leaves much freed behind.
        if (Drawing.Art.IsWarm && !artWasWarm)
            NativeHeap.Trim();
        // Remembered so that the heap is trimmed only when the art turns warm, not on each frame
        // after.
        artWasWarm = Drawing.Art.IsWarm;
    }

    private void Type(char character)
    {
        // Backspace, Enter and the like also arrive as text, but the engine gets them as keys
        // through the feed.
        if (!char.IsControl(character))
            runtime.Devices.Type(character);
    }

    /// <summary>
    /// SDL calls this as it queues an event, and ignores what a watch returns.
    /// </summary>
    private int Watch(nint userData, in SdlEvent happened)
    {
        feed.Take(happened);
        return 0;
    }
}
