using System.Diagnostics;
using Quorvane.Harness;
using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>The victim is <c>./dev server</c>. The game lives on, and must find its way back to play.</summary>
internal sealed class ServerKillTrial : KillTrial
{
    private Child server = null!;
    private string address = "http://127.0.0.1:0";

    protected override void Kill(string folder, int times)
    {
        Serve(folder);
        try
        {
            var setup = new RunSetup { DataFolder = folder, Settings = { [OnlineSettings.ServerKey] = address } };
            using var saver = new Saver(setup);
            Prepare("the first login", _ => saver.Run.ReachMenu());
            for (var life = 1; life <= times; life++)
                Case($"life {life}", dice => Live(saver.Enter(), folder, dice));
        }
        finally
        {
            server.Dispose();
        }
    }

    private void Live(Saver saver, string folder, Random dice)
    {
        // The first save of a life is slow, so the second is timed, up to the server's answer.
        var (clock, killing) = (new Stopwatch(), Task.CompletedTask);
        saver.Run.Network.Tampering[Endpoints.Save] = saver.Run.Network.Tampering[Endpoints.SaveUseItem] = reply =>
        {
            clock.Stop();
            return reply;
        };
        for (var saves = 0; saves < 2; saves++)
        {
            saver.Complete(Ledger.Next, clock.Restart);
            Ledger.Begun();
            Ledger.Saved();
        }

        Durations.Add(clock.Elapsed);
        var moment = Moment(dice);
        saver.Begin(Ledger.Next, () => killing = Task.Run(() => server.Kill(after: moment)));
        Ledger.Begun();
        if (saver.IsSaved())
            Ledger.Saved();
        killing.Wait();
        saver.Run.FindWayOut(dice);
        server.Dispose();
        Serve(folder);

        var beforeLogin = Saver.Slots();
        saver.LeaveForTitle();
        saver.Run.ReachMenu();
        CountKill(Ledger.Audit(beforeLogin, Saver.Slots(), Sight.GameData.CashTimemachinesCount));
    }

    private void Serve(string folder)
    {
        server = new Child("server", "--urls", address, "--data-dir", folder);
        address = server.ReadLine()?.Split(' ')[^1] ?? throw new RunFailedException("The server did not start.");
    }
}
