namespace Quorvane.Engine;

/// <summary>
/// Runs work on another thread and delivers its outcome on the main thread, at the start of a later frame.
/// The work itself must not touch scenes, the log or anything kept per run.
/// </summary>
public static class Background
{
    private static readonly PerRun<Jobs> jobs = new(() => new());

    public static void Run<T>(Func<T> work, Action<T> then, Action<Exception>? failed = null) =>
        Run(_ => Task.FromResult(work()), then, failed);

    /// <summary>The token is cancelled when the run ends. With no handler, a failure is logged.</summary>
    public static void Run<T>(Func<CancellationToken, Task<T>> work, Action<T> then, Action<Exception>? failed = null)
    {
        var ending = jobs.Value.Ending.Token;
        var task = Task.Run(() => work(ending), ending);
        jobs.Value.Pending.Add((task, Finish));

        void Finish()
        {
            if (task.IsCompletedSuccessfully || failed == null)
                then(task.GetAwaiter().GetResult());
            else
                failed(task.Exception?.InnerException ?? new TaskCanceledException(task));
        }
    }

    /// <summary>Gives an answer that is known already in a later frame, as a service would.</summary>
    internal static void Later(Action answer) => jobs.Value.Pending.Add((Task.CompletedTask, answer));

    /// <summary>
    /// Blocks until all work in hand is done, so that a run without a window takes the same frames each time.
    /// </summary>
    public static void WaitForAll()
    {
        foreach (var (task, _) in jobs.Value.Pending)
            task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    internal static void Deliver()
    {
        var pending = jobs.Value.Pending;
        // Work that a delivery starts waits for the next frame, however quick it is.
        for (int index = 0, left = pending.Count; left > 0; left--)
        {
            var (task, finish) = pending[index];
            if (!task.IsCompleted)
            {
                index++;
                continue;
            }

            pending.RemoveAt(index);
            try
            {
                finish();
            }
            catch (Exception exception)
            {
                Log.Error("Background work failed.", exception);
            }
        }
    }

    private sealed class Jobs : IDisposable
    {
        public readonly List<(Task Task, Action Finish)> Pending = [];
        public readonly CancellationTokenSource Ending = new();

        public void Dispose() => Ending.Cancel();
    }
}
