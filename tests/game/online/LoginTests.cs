/*
 * Signs in while the server and the device hold different saves, and checks which slots survive.
 * The constructor stages that conflict afresh for each test: two saves go to the server alone,
 * then two others are written on the device. Tests then spoil the login reply, the disk or the
 * network and compare the rooms that Slots lists.
 */
using System.Text.Json.Nodes;
using static QuorvaneNetwork.Tests.Wire;

namespace QuorvaneNetwork.Tests;

public sealed class LoginTests : IDisposable
{
    private readonly FailingDisk disk = new();
    private readonly TestRun run;

    public LoginTests()
    {
        run = TestRun.WithServer(new() { Disk = disk });
        run.SignIn();
        Save(1, "server 1");
        Save(2, "server 2");
        run.Step();
        // Written after the uploads have gone through, so that slot 1 exists only on the server,
        // slot 2 on both sides and slot 3 only on the device.
        QVObjectManager.Instance.SetServerSaveData(2, Record("device 2"));
        QVObjectManager.Instance.SetServerSaveData(3, Record("device 3"));
    }

    private static string Slots => string.Join(", ", SaveSlots.All.Where(SaveSlots.Has).Select(RoomOf));

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_servers_slots_replace_the_devices_after_the_save_file_is_copied_aside()
    {
        Assert.True(run.SignIn());
        // Assert.Single below accepts one kept file, so this second sign-in must not leave
        // another.
        Assert.True(run.SignIn());

        Assert.Equal("server 1, server 2", Slots);
        Assert.Contains("device 3", File.ReadAllText(Assert.Single(Directory.GetFiles(App.DataFolder, "*.kept*"))));
    }

    [Fact]
    public void A_slot_that_does_not_decode_keeps_the_devices_copy_and_an_impossible_one_is_skipped()
    {
        run.Network.Tampering[Endpoints.Login] = Row(row =>
        {
            // Index 1 is the row of slot 2. Slot 3 still disappears, because the server's list
            // lacks it.
            row["save_data"]![1]!["data"] = "bm90IGpzb24=";
            row["save_data"]!.AsArray().Add(new JsonObject { ["slot"] = 11, ["data"] = Record("server 11") });
        });

        Assert.True(run.SignIn());

        Assert.Equal("server 1, device 2", Slots);
        Assert.False(SaveFile.Has("savedata11"));
    }

    [Fact]
    public void The_player_is_told_when_the_disk_will_not_take_the_servers_slots()
    {
        SaveFile.Delete(SaveSlots.Key(3));
        NetworkManager.KTZGameLoginRequest(null, null);
        // Set after the request is made, so that the disk gives out while the reply is being
        // handled.
        disk.StepsLeft = 0;

        run.Pass(0.5f);

        Assert.Equal("server 2", Slots);
        Assert.True(Shows(650));
    }

    [Theory]
    [InlineData("ads_enable", null)]
    [InlineData("video_ads_enable", "yes")]
    [InlineData("save_data", "none")]
    [InlineData("uri", "logon.php")]
    public void A_broken_reply_fails_the_login_and_touches_no_slot(string key, string? value)
    {
        run.Network.Tampering[Endpoints.Login] = Row(row => row[key] = value);

        Assert.False(run.SignIn());

        Assert.Equal("device 2, device 3", Slots);
    }

    [Fact]
    public void Progress_reports_that_failed_go_out_as_one_after_the_next_save()
    {
        run.Network.IsDown = true;
        NetworkManager.KTZLastOrderRequest(8, 1100, -1, "", null, null);
        NetworkManager.KTZLastOrderRequest(9, 1200, -1, "61", null, null);
        run.Step();
        run.Network.IsDown = false;

        Save(1, "later");
        run.Until(() => GameData.GetLastQuestOrder() == 1200);
        var (_, report) = run.Network.Sent[^1];
        // The merged report has the second one's number, order and play time, and starts from the
        // first one's order, 1100.
        Assert.StartsWith("quest_no=9&quest_order=1200&quest_start_order=1100&play_time=61&", report);

        Save(1, "later still");
        run.Step(3);
        // Two failed reports and the merged one make three, so the second save sent none.
        Assert.Equal(3, run.CountOf(Endpoints.LastOrder));
    }

    private static string? RoomOf(int slot) => SaveSlots.Read(slot)?.room;
}
