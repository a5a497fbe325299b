using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Quorvane.Harness;
using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>Kills the game's process, and then a server's, in the middle of saving, and starts it again.</summary>
internal sealed class KillTrial : Trial
{
    private const int Kills = 200;
    private const int TimeMachines = 100_000;

    /// <summary>How long the latest saves took: a kill comes at a random moment of a typical one.</summary>
    private readonly List<TimeSpan> durations = [];

    protected override void Try()
    {
        using var games = new TemporaryFolder();
        using var servers = new TemporaryFolder();
        var (gameLedger, serverLedger) = (OpenAccount(games.Path), OpenAccount(servers.Path));
        for (var life = 0; life <= Scaled(Kills); life++)
            Case($"game {life}", dice => KillGame(games.Path, gameLedger, dice, isFirst: life == 0));
        KillServers(servers.Path, serverLedger);
    }

    // A new account's five time machines would not last, so the operator sends more.
    private static Ledger OpenAccount(string folder)
    {
        using var saver = new Saver(new() { DataFolder = folder });
        saver.Run.ReachMenu();
        using (var database = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=False"))
        {
            database.Open();
            using var gift = database.CreateCommand();
            gift.CommandText = $"UPDATE mails SET count = {TimeMachines}";
            gift.ExecuteNonQuery();
        }

        saver.Enter().ReceiveMail();
        return new(TimeMachines);
    }

    private void KillGame(string folder, Ledger ledger, Random dice, bool isFirst)
    {
        using var game = new Child("soak", "saver", folder, $"{ledger.Next.Number}");
        Require(game.ReadLine()?.Split(' ') is [_, _, _] found && Audit(found), "The game did not start again.");

        // Its first save is slow for all the code it wakes, and is no measure for the second.
        var clock = new Stopwatch();
        for (var saves = isFirst ? 6 : 1; saves > 0; saves--)
        {
            Require(Hear(game.ReadLine()), "The game stopped before it saved.");
            clock.Restart();
            Require(Hear(game.ReadLine()), "The game stopped while it saved.");
            if (isFirst)
                durations.Add(clock.Elapsed);
        }

        Require(Hear(game.ReadLine()), "The game stopped after it saved.");
        game.Kill(after: Moment(dice));
        while (Hear(game.ReadLine()))
        {
        }

        bool Audit(string[] found)
        {
            var moment = ledger.Audit(Numbers(found[0]), Numbers(found[1]), int.Parse(found[2]));
            Require(Directory.GetFiles(folder, "*.damaged*") is [], "A file was left damaged.");
            if (!isFirst)
                CountKill("game", moment);
            return true;
        }

        bool Hear(string? line)
        {
            if (line == SaverCommand.Begun)
                ledger.Begun();
            else if (line == SaverCommand.Saved)
                ledger.Saved();
            return line != null;
        }
    }

    private void KillServers(string folder, Ledger ledger)
    {
        var server = Serve(folder, "http://127.0.0.1:0", out var address);
        using var saver = new Saver(new() { DataFolder = folder, Settings = { [OnlineSettings.ServerKey] = address } });
        saver.Run.ReachMenu();
        durations.Clear();
        for (var life = 1; life <= Scaled(Kills); life++)
            Case($"server {life}", KillServer);
        server.Dispose();

        void KillServer(Random dice)
        {
            var (clock, killing) = (new Stopwatch(), Task.CompletedTask);
            saver.Enter();
            for (var saves = 0; saves < 2; saves++)
            {
                saver.Complete(ledger.Next, clock.Restart, clock.Stop);
                ledger.Begun();
                ledger.Saved();
            }

            durations.Add(clock.Elapsed);
            var moment = Moment(dice);
            saver.Begin(ledger.Next, () => killing = Task.Run(() => server.Kill(after: moment)));
            ledger.Begun();
            if (saver.IsSaved())
                ledger.Saved();
            killing.Wait();
            saver.Run.FindWayOut(dice);
            server.Dispose();
            server = Serve(folder, address, out _);

            var beforeLogin = Saver.Slots();
            saver.LeaveForTitle();
            saver.Run.ReachMenu();
            CountKill("server", ledger.Audit(beforeLogin, Saver.Slots(), Sight.GameData.CashTimemachinesCount));
        }
    }

    private static Child Serve(string folder, string wanted, out string address)
    {
        var server = new Child("server", "--urls", wanted, "--data-dir", folder);
        address = server.ReadLine()?.Split(' ')[^1] ?? throw new RunFailedException("The server did not start.");
        return server;
    }

    private static int[] Numbers(string list) => [.. list.Split(',').Select(int.Parse)];

    private TimeSpan Moment(Random dice) => durations.Order().ElementAt(durations.Count / 2) * dice.NextDouble();

    private void CountKill(string victim, string moment)
    {
        Count(victim);
        Count($"{victim}_{moment}");
    }
}
