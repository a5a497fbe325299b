using Microsoft.Data.Sqlite;
using Quorvane.Harness;

namespace Quorvane.Dev;

/// <summary>Kills a process in the middle of saving, starts it again and audits the slots, over and over.</summary>
internal abstract class KillTrial : Trial
{
    private const int TimeMachines = 100_000;

    /// <summary>How long the saves took that were left to finish.</summary>
    protected List<TimeSpan> Durations { get; } = [];

    protected Ledger Ledger { get; } = new(TimeMachines);

    protected sealed override void Try()
    {
        using var folder = new TemporaryFolder();
        Prepare("a rich account", _ => OpenAccount(folder));
        Kill(folder.Path, Scaled(200));
    }

    protected abstract void Kill(string folder, int times);

    /// <summary>A random moment of a typical save.</summary>
    protected TimeSpan Moment(Random dice) => Durations.Order().ElementAt(Durations.Count / 2) * dice.NextDouble();

    protected void CountKill(string moment)
    {
        Count("audited");
        Count(moment);
    }

    // A new account's five time machines would not last, so the operator sends more.
    private static void OpenAccount(TemporaryFolder folder)
    {
        using var saver = new Saver(new() { DataFolder = folder.Path });
        saver.Run.ReachMenu();
        using (var database = new SqliteConnection($"Data Source={folder["server.db"]};Pooling=False"))
        {
            database.Open();
            using var gift = database.CreateCommand();
            gift.CommandText = $"UPDATE mails SET count = {TimeMachines}";
            gift.ExecuteNonQuery();
        }

        saver.Enter().ReceiveMail();
    }
}
