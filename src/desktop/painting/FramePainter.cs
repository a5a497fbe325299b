/*
 * Draws a frame to the window or, by way of a surface off screen, into an engine texture. PaintOn
 * keeps the order: the lights are gathered in a map of their own if the frame has an ambient
 * colour, the world is painted and multiplied by that map, and the overlay goes on top unlit. The
 * texture mirror supplies the card's copies, and is told when each frame ends so that it can drop
 * those out of use.
 */
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using SpriteEffect = Microsoft.Xna.Framework.Graphics.SpriteEffect;
using Texture = Quorvane.Engine.Texture;

namespace NightRounds;

/// <summary>Paints the engine's frames with the graphics card.</summary>
public sealed class FramePainter(GraphicsDevice device) : IPainter, IDisposable
{
    /// <summary>
    /// The offsets must match Vertex in memory: 8 bytes of position, 4 of colour, 8 of texture
    /// coordinates.
    /// </summary>
    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    /// <summary>
    /// Colour becomes light times picture, so light of 0.5 over 0.8 leaves 0.4. The picture's alpha
    /// stays as it was.
    /// </summary>
    private readonly BlendState multiply = new()
    {
        ColorSourceBlend = Blend.DestinationColor,
        ColorDestinationBlend = Blend.Zero,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
    };

    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly SpriteEffect effect = new(device);
    private readonly TextureMirror textures = new(device);
    private readonly Vertex[] cover = new Vertex[3];
    private RenderTarget2D? lightMap;

    /// <summary>Paints the window.</summary>
    public void Paint(Frame frame) => PaintOn(null, frame);

    public void Paint(Frame frame, Texture target)
    {
        using var surface = new RenderTarget2D(device, target.Width, target.Height);
        PaintOn(surface, frame);
        // A surface cannot be read while it is still the target.
        device.SetRenderTarget(null);
        surface.GetData(target.Pixels);
        target.Changed();
    }

    public void Dispose()
    {
        lightMap?.Dispose();
        textures.Dispose();
        effect.Dispose();
        clipped.Dispose();
        multiply.Dispose();
    }

    private void PaintOn(RenderTarget2D? surface, Frame frame)
    {
        // Uploads textures ahead of their first use, which spares a later frame the wait, and
        // counts them as used.
        foreach (var texture in frame.Standby)
            textures.CopyOf(texture);
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        if (frame.Ambient is { } ambient)
        {
            // Painted before the surface is begun, because switching targets midway could lose
            // what the surface already holds.
            Begin(LightMapOf(frame.Lights.Size), ambient);
            Paint(frame.Lights);
        }

        Begin(surface, frame.Background);
        Paint(frame.World);
        if (frame.Ambient is not null)
            MultiplyByLight(frame.World.Size);
        Paint(frame.Overlay);
        textures.EndFrame();
    }

    private void Begin(RenderTarget2D? surface, Color background)
    {
        device.SetRenderTarget(surface);
        device.ScissorRectangle = device.Viewport.Bounds;
        device.Clear(new Microsoft.Xna.Framework.Color(background.R, background.G, background.B));
        // SpriteEffect takes its projection from the viewport when applied, so the target must be
        // set before this.
        effect.CurrentTechnique.Passes[0].Apply();
    }

    private void Paint(DrawList list)
    {
        foreach (var (texture, clip, opaque, start, count) in list.Batches)
        {
            device.ScissorRectangle = new Rectangle((int)clip.X, (int)clip.Y, (int)clip.Width, (int)clip.Height);
            device.BlendState = opaque ? BlendState.Opaque : BlendState.AlphaBlend;
            device.SamplerStates[0] = texture.Repeats ? SamplerState.PointWrap : SamplerState.LinearClamp;
            // Brings the copy up to date before it is drawn.
            device.Textures[0] = textures.CopyOf(texture);
            // Start and count are in vertices, so 6 make two triangles.
            device.DrawUserPrimitives(PrimitiveType.TriangleList, list.Vertices, start, count / 3, Layout);
        }
    }

    // One oversized triangle covers the picture without a diagonal.
    private void MultiplyByLight(Vector2 size)
    {
        // For 1280 by 720 the corners lie at (0, 0), (2560, 0) and (0, 1440). The long side just
        // touches the picture's far corner, and texture coordinate 1 falls on its edges.
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(2, 0), new(0, 2)];
        for (var index = 0; index < cover.Length; index++)
            cover[index] = new Vertex(corners[index] * size, uint.MaxValue, corners[index]);

        // The world's last batch may have left a smaller clip.
        device.ScissorRectangle = device.Viewport.Bounds;
        device.BlendState = multiply;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        device.Textures[0] = lightMap;
        device.DrawUserPrimitives(PrimitiveType.TriangleList, cover, 0, 1, Layout);
    }

    /// <summary>
    /// Reuses the map from frame to frame, and makes a new one only when the size differs, as after
    /// a resize.
    /// </summary>
    private RenderTarget2D LightMapOf(Vector2 size)
    {
        if (lightMap is not null && new Vector2(lightMap.Width, lightMap.Height) == size)
            return lightMap;
        lightMap?.Dispose();
        return lightMap = new RenderTarget2D(device, (int)size.X, (int)size.Y);
    }
}
