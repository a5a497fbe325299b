/*
 * Draws a fixed frame whose duration serves as the reference for the game's own. The constructor
 * makes a sprite batch and one small translucent texture on the given device, and Show draws and
 * presents the frame. Dispose releases those two and leaves the device to its owner.
 */
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Quorvane.Dev;

/// <summary>The frame that the game's is compared with: 2,000 small sprites and one full-screen blend.</summary>
internal sealed class Yardstick : IDisposable
{
    private const int Sprites = 2000;
    private const int Side = 32;

    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly Texture2D picture;

    public Yardstick(GraphicsDevice device)
    {
        (this.device, batch, picture) = (device, new(device), new(device, Side, Side));
        picture.SetData(Enumerable.Repeat(new Color(100, 120, 140, 200), Side * Side).ToArray());
    }

    public void Show()
    {
        var screen = device.Viewport.Bounds;
        device.Clear(Color.Black);
        batch.Begin();
        for (var sprite = 0; sprite < Sprites; sprite++)
        {
            // The remainders scatter the sprites identically in each frame and keep them wholly on
            // screen: at 1280 by 720, sprite 100 lands at (1204, 156). The viewport must exceed
            // Side both ways.
            var (x, y) = (sprite * 37 % (screen.Width - Side), sprite * 91 % (screen.Height - Side));
            batch.Draw(picture, new Rectangle(x, y, Side, Side), Color.White);
        }
        batch.Draw(picture, screen, Color.White);
        batch.End();
        device.Present();
    }

    public void Dispose()
    {
        batch.Dispose();
        picture.Dispose();
    }
}
