using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Texture = Quorvane.Engine.Texture;

namespace NightRounds;

/// <summary>
/// Keeps a copy of each engine texture on the graphics card for as long as it is being drawn. Of a texture that lets
/// the host hold it, that copy is the only one: it is kept until the texture is disposed of, as the run's are when it
/// ends, and comes back to the texture if the mirror goes first.
/// </summary>
internal sealed class TextureMirror(GraphicsDevice device) : IDisposable
{
    private const int FramesKeptUnused = 600;

    private readonly Dictionary<Texture, (Texture2D Copy, long LastUsed)> copies = [];
    private long frame;

    public Texture2D CopyOf(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var entry))
        {
            entry.Copy = new Texture2D(device, texture.Width, texture.Height);
            texture.Changed();
        }
        copies[texture] = (entry.Copy, frame);

        if (texture.IsLetGo)
        {
            while (texture.TryTakeWrite(out var written))
            {
                var area = new Rectangle(written.X, written.Y, written.Columns, written.Rows);
                entry.Copy.SetData(0, area, written.Pixels, 0, written.Length);
                written.GiveBack();
            }
        }
        else if (texture.TakeChangedRows() is (var top, > 0 and var rows))
        {
            var stride = texture.Width * Texture.BytesPerPixel;
            var band = new Rectangle(0, top, texture.Width, rows);
            entry.Copy.SetData(0, band, texture.Pixels, top * stride, rows * stride);
        }
        texture.LetGo();
        return entry.Copy;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (texture, (copy, lastUsed)) in copies)
        {
            if (!texture.IsDisposed && (texture.IsLetGo || frame - lastUsed < FramesKeptUnused))
                continue;
            copy.Dispose();
            copies.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (var (texture, (copy, _)) in copies)
            GiveBack(texture, copy);
        copies.Clear();
    }

    private static void GiveBack(Texture texture, Texture2D copy)
    {
        if (texture.IsLetGo && !texture.IsDisposed)
        {
            var pixels = new byte[texture.Width * texture.Height * Texture.BytesPerPixel];
            copy.GetData(pixels);
            texture.TakeBack(pixels);
        }
        copy.Dispose();
    }
}
