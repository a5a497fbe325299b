/*
 * Plays an animation into one pinned pixel buffer that always builds on what it already holds.
 * MoveTo picks the frame for a time, finds the earliest frame it must start from, and has Lay draw
 * each one up to the wanted frame. The index of the frame in the buffer links the calls: it
 * decides whether frames can be added or must begin again.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>Builds the pictures of a clip, frame upon frame, in one buffer. One thread at a time may use it.</summary>
internal sealed class VideoDecoder(WebpAnimation animation)
{
    /// <summary>
    /// Is -1 until the first MoveTo, so that next comes out as 0.
    /// </summary>
    private int shown = -1;

    public SKSizeI Size => animation.Size;
    public double Seconds => animation.Seconds;

    /// <summary>The picture, laid out as a texture's.</summary>
    public byte[] Pixels { get; } =
        GC.AllocateArray<byte>(animation.Size.Width * animation.Size.Height * Texture.BytesPerPixel, pinned: true);

    public bool Shows(double time) => FrameAt(time) == shown;

    /// <summary>Makes the picture that of the given time. Frames that a later one hides are not decoded.</summary>
    /// <exception cref="InvalidDataException">A frame is damaged.</exception>
    public VideoDecoder MoveTo(double time)
    {
        var wanted = FrameAt(time);
        // Frames only build forwards, so going back starts again from frame 0.
        var next = wanted < shown ? 0 : shown + 1;
        var first = wanted;
        // With frame 2 shown, 9 wanted and 6 the last to hide all, this stops at 6 and skips 3 to
        // 5.
        while (first > next && !HidesAll(animation.Frames[first]))
            first--;

        var info = new SKImageInfo(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info, Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0));
        // When the wanted frame is already shown, laying it again would blend it twice.
        for (var index = first; index <= wanted && wanted != shown; index++)
            Lay(index, surface.Canvas);
        shown = wanted;
        return this;
    }

    private bool HidesAll(in WebpFrame frame) => !frame.Blends && frame.Area.Size == Size;

    private int FrameAt(double time)
    {
        // Searches on from the shown frame, or from 0 when time has gone back.
        var index = shown >= 0 && animation.Frames[shown].Start <= time ? shown : 0;
        while (index + 1 < animation.Frames.Count && animation.Frames[index + 1].Start <= time)
            index++;
        return index;
    }

    private void Lay(int index, SKCanvas canvas)
    {
        var frame = animation.Frames[index];
        using var paint = new SKPaint { BlendMode = SKBlendMode.Clear };
        // Wipes what an earlier pass left in the buffer.
        if (index == 0)
            canvas.Clear();
        else if (animation.Frames[index - 1] is { IsCleared: true } before)
            canvas.DrawRect(before.Area, paint);

        using var data = SKData.CreateCopy(animation.Still(frame));
        using var codec = SKCodec.Create(data);
        using var patch = new SKBitmap(frame.Area.Width, frame.Area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec?.GetPixels(patch.Info, patch.GetPixels()) != SKCodecResult.Success)
            throw new InvalidDataException($"Frame {index} does not decode.");

        patch.SetImmutable();
        using var image = SKImage.FromBitmap(patch);
        // Src replaces the pixels, transparent ones included, where SrcOver would let the old
        // picture through.
        paint.BlendMode = frame.Blends ? SKBlendMode.SrcOver : SKBlendMode.Src;
        canvas.DrawImage(image, frame.Area.Left, frame.Area.Top, SKSamplingOptions.Default, paint);
    }
}
