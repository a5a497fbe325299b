namespace Quorvane.Engine;

/// <summary>
/// Plays one clip at a time. Whether it plays, and how far it has come, is counted in frames and ignores the time
/// scale, so it is the same with speakers and without.
/// </summary>
public sealed class SoundSource : Component
{
    private static readonly PerRun<int> lastVoice = new();

    private int voice;
    private SoundClip? started;
    private SoundLevels sent;
    private double position;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>At 2 the clip plays twice as fast and an octave higher.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    /// <summary>How far from the listener the sound dies away. At 0 it is heard alike everywhere.</summary>
    public float Range { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip. Setting it while the clip plays jumps there.</summary>
    [Transient]
    public float Position
    {
        get => (float)position;
        set
        {
            if (IsPlaying)
                Play(value);
        }
    }

    /// <summary>What the listener hears of this source from where they stand.</summary>
    public SoundLevels Heard
    {
        get
        {
            var (gain, side) = Range > 0 ? SoundListener.Hear(Object.Position, Range) : (1, 0);
            return new(Math.Clamp(Volume, 0, 1) * gain, Math.Clamp(Pan + side, -1, 1), Math.Max(Pitch, 0), Loop);
        }
    }

    /// <summary>Starts the clip, again if it is playing. A disabled or inactive source stays silent.</summary>
    public void Play(float from = 0)
    {
        if (Clip is null || !Enabled || !Object.ActiveInScene)
            return;

        if (voice == 0)
            voice = ++lastVoice.Value;
        started = Clip;
        position = Math.Clamp(from, 0, Clip.Length);
        IsPlaying = true;
        Send(SoundAction.Play, Clip);
    }

    public void Stop()
    {
        // Sent even when the clip has ended by our count: the speakers may be a little behind.
        if (started is not null)
            Send(SoundAction.Stop, started);
        started = null;
        position = 0;
        IsPlaying = false;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying || started is null)
            return;

        if (Heard != sent)
            Send(SoundAction.Adjust, started);
        position += Time.RealDelta * sent.Pitch;
        if (position < started.Length)
            return;

        IsPlaying = Loop;
        position = Loop ? position % started.Length : 0;
    }

    protected override void OnDisable() => Stop();

    private void Send(SoundAction action, SoundClip clip)
    {
        sent = Heard;
        Runtime.Current.SoundOutput?.Send(new(action, voice, clip, sent, Position));
    }
}
