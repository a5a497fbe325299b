namespace Quorvane.Server;

/// <summary>A fault that may come thousands of times a second, said once until it has stopped for a minute.</summary>
internal sealed class Complaint(ServerOptions options)
{
    private static readonly TimeSpan Quiet = TimeSpan.FromMinutes(1);

    private readonly Lock turn = new();
    private DateTimeOffset last = DateTimeOffset.MinValue;

    public void Say(string message)
    {
        var now = options.Clock.GetUtcNow();
        lock (turn)
        {
            var isNew = now - last > Quiet;
            last = now;
            if (!isNew)
                return;
        }

        options.Log(message);
    }
}
