namespace NightRounds;

/// <summary>
/// Plays the game's sound commands on a thread of its own, so that a long frame leaves no gap in the music. With no
/// sound card the game runs silently.
/// </summary>
internal sealed class Speakers : ISoundOutput, IDisposable
{
    private const int RestMilliseconds = 5;

    private readonly Mixer mixer = new();
    private readonly Thread thread;
    private volatile bool paused;
    private volatile bool closed;

    public Speakers()
    {
        thread = new Thread(Feed) { Name = "Speakers", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        thread.Start();
    }

    public void Send(in SoundCommand command)
    {
        if (!closed)
            mixer.Send(command);
    }

    public void ForgetSilentClips() => mixer.ForgetSilentClips();

    /// <summary>Called once a frame. Out of the foreground the sound stands still, as the game does.</summary>
    public void Update(bool inForeground)
    {
        paused = !inForeground;
        while (mixer.Faults.TryDequeue(out var fault))
            Log.Error(fault);
    }

    public void Dispose()
    {
        closed = true;
        thread.Join();
    }

    private void Feed()
    {
        using var card = SoundCard.Open();
        while (card is not null && !closed)
        {
            if (!paused)
                card.TopUp(mixer);
            Thread.Sleep(RestMilliseconds);
        }
        closed = true;
    }
}
