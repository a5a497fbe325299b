namespace NightRounds;

/// <summary>The default sound device, as a short queue of stereo blocks.</summary>
internal sealed class SoundCard : IDisposable
{
    // 70 ms in all: more than a busy machine keeps a thread waiting, and less than a player takes for a delay.
    private const int BlockFrames = 512;
    private const int QueueLength = 6;

    private readonly nint device;
    private readonly nint context;
    private readonly uint source;
    private readonly float[] mixed = new float[2 * BlockFrames];
    private readonly short[] block = new short[2 * BlockFrames];

    private SoundCard(nint device, nint context)
    {
        this.device = device;
        this.context = context;
        OpenAl.MakeContextCurrent(context);
        OpenAl.CreateSources(1, out source);
    }

    /// <summary>Null on a machine that has none.</summary>
    public static SoundCard? Open()
    {
        Alsa.KeepQuiet();
        try
        {
            var device = OpenAl.OpenDevice(0);
            if (device == 0)
                return null;
            var context = OpenAl.CreateContext(device, 0);
            if (context != 0)
                return new SoundCard(device, context);
            OpenAl.CloseDevice(device);
            return null;
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Replaces the blocks that have been heard, and starts the device again if it had run dry.</summary>
    public void TopUp(Mixer mixer)
    {
        // Asked first: a source that stops after this still holds old blocks, and would play them again.
        var stopped = Ask(OpenAl.SourceState) != OpenAl.Playing;
        for (var heard = Ask(OpenAl.BuffersProcessed); heard > 0; heard--)
        {
            OpenAl.Unqueue(source, 1, out var buffer);
            Queue(buffer, mixer);
        }
        while (Ask(OpenAl.BuffersQueued) < QueueLength)
        {
            OpenAl.CreateBuffers(1, out var buffer);
            Queue(buffer, mixer);
        }
        if (stopped)
            OpenAl.Play(source);
    }

    public void Dispose()
    {
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(context);
        OpenAl.CloseDevice(device);
    }

    private void Queue(uint buffer, Mixer mixer)
    {
        mixer.Render(mixed);
        for (var i = 0; i < block.Length; i++)
            block[i] = (short)(mixed[i] * short.MaxValue);
        OpenAl.FillBuffer(buffer, OpenAl.Stereo16, block, block.Length * sizeof(short), Mixer.Rate);
        OpenAl.Queue(source, 1, buffer);
    }

    private int Ask(int property)
    {
        OpenAl.GetSource(source, property, out var value);
        return value;
    }
}
