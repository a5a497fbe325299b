using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>Turns commands into stereo samples. The game sends from its thread; the host renders on another.</summary>
public sealed class Mixer : ISoundOutput
{
    public const int Rate = 44100;

    private const float Knee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<MixerVoice> voices = new(32);
    private readonly SampleCache cache = new();
    private List<SoundCommand> sent = new(64);
    private List<SoundCommand> taken = new(64);
    private bool forgets;

    /// <summary>Clips that could not be decoded, for the host to log on the main thread.</summary>
    public ConcurrentQueue<string> Faults => cache.Faults;

    public void Send(in SoundCommand command)
    {
        lock (gate)
            sent.Add(command);
    }

    /// <summary>Lets go of the decoded clips that are not playing, as when a scene has ended.</summary>
    public void ForgetSilentClips() => Volatile.Write(ref forgets, true);

    /// <summary>Fills a block of a few milliseconds with pairs of samples, left then right.</summary>
    public void Render(Span<float> block)
    {
        var mustForget = Interlocked.Exchange(ref forgets, false);
        lock (gate)
            (sent, taken) = (taken, sent);
        foreach (var command in taken)
            Obey(command);
        taken.Clear();

        block.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            ref var voice = ref CollectionsMarshal.AsSpan(voices)[i];
            if (!voice.AddTo(block, cache.Get(voice.Clip)))
                voices.RemoveAt(i);
        }
        foreach (ref var sample in block)
            sample = Limit(sample);
        if (mustForget)
            cache.KeepOnly(voices.Select(static voice => voice.Clip));
    }

    // When many loud sounds meet, the peaks are bent under full scale and not cut off.
    private static float Limit(float sample)
    {
        var over = Math.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(over / (1 - Knee)), sample);
    }

    private void Obey(in SoundCommand command)
    {
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
        {
            if (voice.Id != command.Voice)
                continue;
            if (command.Action == SoundAction.Adjust)
                voice.Levels = command.Levels;
            else
                voice.Ending = true;
        }
        if (command.Action == SoundAction.Play)
            voices.Add(new MixerVoice(command));
    }
}
