using Quorvane.Harness;
using Quorvane.Server;
using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>Many accounts at once, each racing against itself for its mail and its time machines.</summary>
internal sealed class CrowdTrial : Trial
{
    private const int Accounts = 100;
    private const int Drinks = 3;
    private const int TimeMachines = 5;
    private const int PaidSaves = 7;

    protected override void Try() => Case("crowd", _ => Crowd().GetAwaiter().GetResult());

    private async Task Crowd()
    {
        using var folder = new TemporaryFolder();
        var options = new ServerOptions(folder.Path, Console.Error.WriteLine);
        var guests = Enumerable.Range(1, Scaled(Accounts)).Select(number => new Guest(number)).ToList();
        (int[] Mails, int[] Slots)[] visits;
        using (var server = new EmbeddedServer(options))
            visits = await Task.WhenAll(guests.Select(guest => Visit(guest, server.Address)));

        var mails = visits.SelectMany(visit => visit.Mails).ToList();
        Require(guests.DistinctBy(guest => guest.Account).Count() == guests.Count, "Two devices share an account.");
        Require(mails.Distinct().Count() == mails.Count, "A mail went to two accounts.");
        using (var restarted = new EmbeddedServer(options))
            await Task.WhenAll(guests.Zip(visits, (guest, visit) => Return(guest, restarted.Address, visit.Slots)));

        Count("accounts", guests.Count);
        Count("requests", guests.Sum(guest => guest.Requests));
        Count("mails", mails.Count);
        Count("saves", visits.Sum(visit => visit.Slots.Length));
        guests.ForEach(guest => guest.Dispose());
    }

    private static async Task<(int[] Mails, int[] Slots)> Visit(Guest guest, string server)
    {
        await guest.LogIn(server);
        var listed = (await guest.Call(Endpoints.MailList))["mail_list"]!.AsArray();
        int[] mails = [.. listed.Select(mail => (int)mail!["mail_index"]!)];
        var freeSaves = Save(Endpoints.Save, SaveSlots.All.Skip(PaidSaves));
        var received = (await Task.WhenAll(Receive(), Receive())).SelectMany(each => each);
        Require(mails.Length == 2 && received.Order().SequenceEqual(mails), "Mail was lost or doubled.");

        var paid = await Save(Endpoints.SaveUseItem, SaveSlots.All.Take(PaidSaves));
        Require(paid.Length == TimeMachines, $"{TimeMachines} time machines paid for {paid.Length} saves.");
        Require((await freeSaves).Length == SaveSlots.Count - PaidSaves, "A save was refused.");
        return (mails, [.. paid, .. await freeSaves]);

        async Task<IEnumerable<int>> Receive()
        {
            var row = await guest.Call(Endpoints.MailUpdate, ("mail_list", string.Join(',', mails)), ("active", 2));
            return row["success_list"]!.AsArray().Select(index => (int)index!);
        }

        async Task<int[]> Save(string endpoint, IEnumerable<int> slots)
        {
            var accepted = await Task.WhenAll(slots.Select(slot => guest.Save(endpoint, slot)));
            return [.. slots.Where((_, index) => accepted[index])];
        }
    }

    private static async Task Return(Guest guest, string server, int[] slots)
    {
        var login = await guest.LogIn(server);
        var held = login["save_data"]!.AsArray().Select(save => ((int)save!["slot"]!, (string)save["data"]!));
        Require(held.SequenceEqual(slots.Select(slot => (slot, guest.Record(slot)))), "Saves were lost or crossed.");
        Require(((int)login["drink"]!, (int)login["timemachine"]!) == (Drinks, 0), "Items were lost or doubled.");
    }
}
