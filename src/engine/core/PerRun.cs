namespace Quorvane.Engine;

/// <summary>
/// Static state that lasts for one run of the game. Every run starts with a new value, and a disposable value is
/// disposed when its run ends. Keep it in a static readonly field, and use it on the main thread.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    private Runtime? owner;
    private T value = default!;

    public PerRun() : this(() => default!)
    {
    }

    public ref T Value
    {
        get
        {
            if (owner == null)
                Begin();
            return ref value;
        }
    }

    private void Begin()
    {
        var runtime = Runtime.Current;
        value = create();
        owner = runtime;
        runtime.WhenEnded(End);
    }

    private void End()
    {
        (value as IDisposable)?.Dispose();
        value = default!;
        owner = null;
    }
}
