using Microsoft.Xna.Framework;

namespace Quorvane.Reference;

/// <summary>
/// A window with nothing in it, which the game's start-up and memory are compared with. It is a program of its own, so
/// that it loads nothing of the game's.
/// </summary>
internal sealed class EmptyWindow(string logFile) : Game
{
    private bool hasShown;

    private static void Main(string[] arguments)
    {
        using var window = new EmptyWindow(arguments[0]);
        _ = new GraphicsDeviceManager(window) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720 };
        window.Run();
    }

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.Black);

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!hasShown)
            File.WriteAllText(logFile, "First frame shown");
        hasShown = true;
    }
}
