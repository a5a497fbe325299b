/*
 * Builds a Frame, made of a world list, a light list and an overlay, for the window or for a
 * picture of one camera's view. Both entry points choose the frame first and then call Compose,
 * which sets the views, gathers what can be seen and draws it in sorted order. The chosen frame is
 * kept in a field that the helper methods write to, so compositions must not overlap. A renderer
 * that throws is dropped, and the rest of the frame goes on.
 */
namespace Quorvane.Engine;

/// <summary>Culls and sorts the enabled renderers and lets each add itself to its pass of the frame.</summary>
internal sealed class Composer : IDisposable
{
    private const float LightMapPixelsPerUnit = 24;

    private readonly List<SortedRenderer> visible = [];
    private readonly Frame windowFrame;
    private readonly Frame pictureFrame;
    private Frame frame;
    private Vector2 windowSize;
    private float worldDensity = 1;

    public Composer()
    {
        frame = windowFrame = new Frame(Art);
        pictureFrame = new Frame(Art);
    }

    public ArtCache Art { get; } = new();
    public HashSet<Renderer> Renderers { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<FloorPlan> Plans { get; } = [];
    public LightShapes Shapes { get; } = new();
    public IPainter? Painter { get; set; }

    /// <summary>At the end of a run its textures are let go, and the host's copies with them.</summary>
    public void Dispose() => Art.Atlas.Clear();

    public Frame ComposeWindow(Vector2 size, float density)
    {
        // Art depends on the density, so a change resets it before the frame begins.
        if (size != windowSize || density != worldDensity)
        {
            windowSize = size;
            worldDensity = density;
            Art.Reset(worldDensity);
        }
        Art.BeginFrame();
        frame = windowFrame;
        return Compose(Camera.Current, size, withScreen: true);
    }

    /// <summary>Leaves the window's frame alone, which the host may not have painted yet.</summary>
    public Frame ComposePicture(Camera camera, Vector2 size)
    {
        // The art cache is not reset here, so a picture uses the density of the latest window
        // frame, or 1 before there is one.
        frame = pictureFrame;
        return Compose(camera, size, withScreen: false);
    }

    private Frame Compose(Camera? camera, Vector2 size, bool withScreen)
    {
        // Light is drawn at a lower resolution, but never above the picture's own. With a camera
        // size of 10 and a 1280x720 picture the factor is 10 * 24 / 720 = 1/3, which gives
        // 427x240.
        var lightSize = Vector2.Round(size * Math.Min(1, (camera?.Size ?? 1) * LightMapPixelsPerUnit / size.Y));
        frame.World.Begin(size);
        frame.Lights.Begin(lightSize);
        frame.Overlay.Begin(size);
        frame.Background = camera?.Background ?? Color.Black;
        // Frames are reused, so the last ambient light must go. While it is null, Draw skips the
        // light of each renderer.
        frame.Ambient = null;

        if (camera is not null)
        {
            var view = camera.View(size);
            frame.World.SetView(view, worldDensity);
            frame.Overlay.SetView(view, worldDensity);
            frame.Lights.SetView(view * Matrix3x2.CreateScale(lightSize / size), worldDensity);
            if (camera.Lit)
                frame.Ambient = FloorPlan.Nearest(camera.Object.Position)?.AmbientLight;
        }

        Gather(withWorld: camera is not null, withScreen);
        foreach (var entry in visible)
            Draw(entry.Renderer);

        if (camera is not null)
        {
            DrawVignette(camera.Vignette);
            DebugLines.AddTo(frame.Overlay, camera.View(size));
        }
        return frame;
    }

    private void Gather(bool withWorld, bool withScreen)
    {
        visible.Clear();
        var view = frame.World.Visible;
        foreach (var renderer in Renderers)
        {
            try
            {
                // Screen renderers are never culled, and one without bounds counts as visible.
                var shown = renderer.Layer == DrawLayer.Screen
                    ? withScreen
                    : withWorld && (renderer.Bounds?.Overlaps(view) ?? true);
                if (shown)
                    visible.Add(new SortedRenderer(renderer));
            }
            catch (Exception fault)
            {
                // Removing from a HashSet during its enumeration is allowed, whereas adding to it
                // would make the loop throw.
                Drop(renderer, fault);
            }
        }
        visible.Sort(static (a, b) => a.CompareTo(b));
    }

    private void Draw(Renderer renderer)
    {
        try
        {
            // The overlay is not set back to the camera's view, so renderers placed in the world
            // must reach it before the first screen renderer.
            if (renderer.Layer == DrawLayer.Screen)
                frame.Overlay.SetView(Matrix3x2.Identity, worldDensity);
            renderer.Draw(renderer.Layer >= DrawLayer.Glow ? frame.Overlay : frame.World);
            if (frame.Ambient is not null)
                renderer.DrawLight(frame.Lights);
        }
        catch (Exception fault)
        {
            Drop(renderer, fault);
        }
    }

    // What failed once would fail sixty times a second.
    private void Drop(Renderer renderer, Exception fault)
    {
        Renderers.Remove(renderer);
        Log.Error($"{renderer} cannot be drawn.", fault);
    }

    private void DrawVignette(float strength)
    {
        // The identity view makes the rectangle count in light map pixels, so it covers the whole
        // map.
        frame.Lights.SetView(Matrix3x2.Identity, worldDensity);
        var whole = Rect.Between(Vector2.Zero, frame.Lights.Size);
        frame.Lights.Draw(Shapes.Vignette, whole, Matrix3x2.Identity, new Color(0.03f, 0.04f, 0.08f, strength));
    }
}
