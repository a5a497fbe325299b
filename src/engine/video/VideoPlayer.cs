namespace Quorvane.Engine;

/// <summary>
/// Plays a clip into a texture. Its clock is counted in frames, as its sound's is, and the pictures follow the clock
/// from another thread. A run that paints nothing decodes the first picture and then only keeps time.
/// </summary>
public sealed class VideoPlayer : Component
{
    private const double LongestLag = 0.3;

    private VideoDecoder? decoder;
    private object? preparation;
    private SoundSource? track;
    private double clock;
    private double lag;
    private long lastFrameAt;
    private bool isDecoding;

    /// <summary>Changing it stops the player.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip.</summary>
    [Transient]
    public double Time
    {
        get => clock;
        set
        {
            clock = Math.Max(0, value);
            track?.Position = (float)clock;
        }
    }

    public bool IsPrepared => decoder is not null;
    public bool IsPlaying { get; private set; }

    /// <summary>The picture, for as long as the player is prepared.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>Raised when the clip has played to its end, or has been logged as one that cannot be played.</summary>
    public Signal Finished { get; } = new();

    private static TimeProvider WallClock => Runtime.Current.Options.Clock;

    /// <summary>Opens the clip. The player is prepared in a later frame.</summary>
    public void Prepare()
    {
        if (preparation is not null || Clip is not { } clip)
            return;

        var mine = preparation = new object();
        Background.Run(
            () => (Pictures: clip.OpenPictures().MoveTo(0), Sound: clip.OpenSound()),
            opened => IfCurrent(mine, () => Take(opened.Pictures, opened.Sound)),
            fault => IfCurrent(mine, () => Fail(fault)));
    }

    /// <summary>Starts a prepared clip at <see cref="Time"/>.</summary>
    public void Play()
    {
        if (!IsPrepared || IsPlaying)
            return;

        (IsPlaying, lag, lastFrameAt) = (true, 0, WallClock.GetTimestamp());
        AdjustTrack();
        track?.Play((float)clock);
    }

    /// <summary>Lets go of the clip's files and picture. To play again it must be prepared again.</summary>
    public void Stop()
    {
        track?.Stop();
        Texture?.Dispose();
        (decoder, preparation, Texture) = (null, null, null);
        (clock, IsPlaying, isDecoding) = (0, false, false);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || decoder is null)
            return;

        AdjustTrack();
        clock += Math.Max(0, Speed) * Engine.Time.RealDelta;
        if (clock >= decoder.Seconds)
        {
            track?.Stop();
            IsPlaying = false;
            Finished.Raise();
        }
        else if (Drawing.Painter is not null)
        {
            KeepSoundInStep();

            // What is decoded now is seen in the next frame at the earliest.
            var due = clock + Speed * Engine.Time.RealDelta;
            if (!isDecoding && !decoder.Shows(due))
                Decode(decoder, due);
        }
    }

    protected override void OnDisable() => Stop();

    // A machine too slow to catch up loses frames, while the speakers play on.
    private void KeepSoundInStep()
    {
        var now = WallClock.GetTimestamp();
        lag += WallClock.GetElapsedTime(lastFrameAt, now).TotalSeconds - Engine.Time.RealDelta;
        (lag, lastFrameAt) = (Math.Max(0, lag), now);
        if (lag > LongestLag)
            (Time, lag) = (clock, 0);
    }

    private void Take(VideoDecoder opened, SoundClip? sound)
    {
        decoder = opened;
        Texture = new(opened.Size.Width, opened.Size.Height);
        (track ??= Object.Add<SoundSource>()).Clip = sound;
        Show(opened);
    }

    private void Decode(VideoDecoder from, double time)
    {
        var mine = preparation;
        isDecoding = true;
        Background.Run(
            () => from.MoveTo(time),
            done => IfCurrent(mine, () => Show(done)),
            fault => IfCurrent(mine, () => Fail(fault)));
    }

    private void Show(VideoDecoder done)
    {
        isDecoding = false;
        done.Pixels.CopyTo(Texture!.Pixels, 0);
        Texture.Changed();
    }

    private void Fail(Exception fault)
    {
        Log.Error($"The video {Clip} cannot be played: {fault.Message}");
        Stop();
        Finished.Raise();
    }

    // The player may have been stopped, and even prepared again, while the other thread worked.
    private void IfCurrent(object? asked, Action deliver)
    {
        if (asked == preparation)
            deliver();
    }

    private void AdjustTrack() => (track!.Volume, track.Pitch) = (Volume, Speed);
}
