using Microsoft.Xna.Framework.Graphics;
using GraphicsDeviceManager = Microsoft.Xna.Framework.GraphicsDeviceManager;
using Texture = Quorvane.Engine.Texture;

namespace NightRounds;

/// <summary>
/// The game's renderer for a tool that steps the run itself. It needs no display where the system can draw off
/// screen, and outlives any number of runs.
/// </summary>
public sealed class Studio : IDisposable
{
    private readonly Microsoft.Xna.Framework.Game host;

    /// <summary>The size is that of the surface which <see cref="Show"/> paints.</summary>
    public Studio(int width = 1280, int height = 720)
    {
        Display.Prefer("x11,offscreen");
        host = new() { IsFixedTimeStep = false, InactiveSleepTime = TimeSpan.Zero };
        _ = new GraphicsDeviceManager(host)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = false,
        };
        host.RunOneFrame();
        Painter = new FramePainter(Device);
    }

    public GraphicsDevice Device => host.GraphicsDevice;
    public FramePainter Painter { get; }

    /// <summary>Draws the running game as the window does each frame.</summary>
    public void Show()
    {
        Painter.Paint(Compose(Camera.UsualSize));
        Device.Present();
    }

    /// <summary>The running game as it looks now, at its screen's size.</summary>
    public Texture Shoot()
    {
        var picture = new Texture((int)Screen.Size.X, (int)Screen.Size.Y);
        Painter.Paint(Compose(Camera.Current?.Size ?? Camera.UsualSize), picture);
        return picture;
    }

    public void SavePng(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Shoot().ToPng());
    }

    public void Dispose()
    {
        Painter.Dispose();
        host.Dispose();
    }

    private Frame Compose(float unitsHigh)
    {
        Drawing.Painter = Painter;
        return Drawing.Compose(Screen.Size, unitsHigh);
    }
}
