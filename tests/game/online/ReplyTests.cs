/*
 * Feeds altered server replies to the client and checks what the caller, the player and the game
 * data see of them. A function placed in Tampering under an endpoint changes the genuine reply on
 * its way back, so each request must first be one that the server can answer. Callers' callbacks
 * fill a list of outcomes once the run is stepped. Most checks end by closing the popup and making
 * sure that play has resumed.
 */
using System.Text.Json.Nodes;
using static QuorvaneNetwork.Tests.Wire;

namespace QuorvaneNetwork.Tests;

public sealed class ReplyTests : IDisposable
{
    private const string Empty = "objects: []";

    /// <summary>
    /// The intro and the menu are replaced by empty scenes, so that leaving the room, as the logout
    /// test does, loads nothing else.
    /// </summary>
    private readonly TestRun run = TestRun.SignedInRoom(
        Ward, new() { Files = { ["scenes/Intro.yaml"] = Empty, ["scenes/MenuScene.yaml"] = Empty } });

    public void Dispose() => run.Dispose();

    [Fact]
    public void Whatever_becomes_of_a_saves_reply_the_caller_hears_of_one_failure_and_play_goes_on()
    {
        var tryAgain = QVTextManager.Instance.GetUIText(301);
        (Func<HttpReply, HttpReply> Tamper, string? Shown)[] cases =
        [
            (_ => HttpReply.None, PopupText(20)),
            (reply => reply with { Status = 502 }, PopupText(20)),
            (Body(""), PopupText(17)),
            (reply => reply with { Body = reply.Body[..^9] }, PopupText(17)),
            (Body("""{"rs":11,"uri":"save_data.php"}"""), null),
            (Body("""{"rs":22,"uri":"save_data.php"}"""), tryAgain),
            (Body("""{"rs":24,"uri":"save_data.php"}"""), QVTextManager.Instance.GetUIText(770)),
            (Body("""{"r$":24,"uri":"save_data.php","api":[]}"""), tryAgain),
            (Body("""{"rs":0,"uri":"save_data.php","api":[7]}"""), tryAgain),
            (reply => reply with { Body = reply.Body.Replace("\"uri\"", "\"ur!\"") }, tryAgain),
            (Row(row => row.Remove("success")), tryAgain),
            (Row(row => row["success"] = false), null),
        ];

        foreach (var (tamper, shown) in cases)
        {
            run.Network.Tampering[Endpoints.Save] = tamper;
            // The list is still empty here and gets its entry during the steps below. A single
            // "failed" in it proves that the callback ran exactly once.
            var outcomes = Save(1, Ward);
            run.Step(2);
            if (shown != null)
            {
                Assert.True(Shows(shown), shown);
                run.Press(Key.Escape).Step();
            }

            Assert.Equal(["failed"], outcomes);
            // A leftover focus scope would keep the keyboard on a closed popup even though play
            // had resumed.
            Assert.Equal((eGameState.Play, null), (run.State, Focus.Scope));
        }
    }

    [Fact]
    public void A_reply_out_of_all_reason_is_a_failed_request_that_changes_nothing()
    {
        // Built once because of its size. The case clones it, as a JsonNode can have only one
        // parent and could not be put into a second reply.
        var mails = new JsonArray([.. Enumerable.Range(0, 150_000).Select(index => Mail(index, "Gift"))]);
        (string Endpoint, Func<HttpReply, HttpReply> Tamper)[] cases =
        [
            (Endpoints.MailList, Row(row => row["mail_list"] = mails.DeepClone())),
            (Endpoints.MailList, Row(row => row["mail_list"] = new JsonArray(Mail(1, new string('x', 1 << 20))))),
            (Endpoints.Save, Row(row => row["error_info"] = new JsonObject
            {
                ["type"] = 2, ["btntype"] = 0, ["bgequal"] = false, ["xbtn"] = true, ["desc"] = new string('x', 1 << 20),
            })),
            (Endpoints.ItemUse, Row(row => row["item_count"] = new JsonArray(1))),
            (Endpoints.ItemUse, Row(row => row["item_count"] = -1)),
            (Endpoints.MailUpdate, Row(row => row["item_infos"] = new JsonArray(
                new JsonObject { ["item_no"] = 100002, ["item_count"] = "9" }))),
            (Endpoints.Login, Row(row => row["drink"] = 1e12)),
            (Endpoints.Login, Row(row => row["save_data"]![0]!["data"] = new string('A', 3 << 20))),
            (Endpoints.MailCount, reply => reply with
            {
                Body = reply.Body.Replace("\"api\":[", $"\"api\":[{string.Concat(Enumerable.Repeat("{},", 1001))}"),
            }),
            // A good row, then the endpoint's own, then a broken one: the first two must not count either.
            .. ((string[])[Endpoints.MailList, Endpoints.MailUpdate, Endpoints.Login, Endpoints.Save, Endpoints.ItemUse])
                .Select(endpoint => (endpoint, (Func<HttpReply, HttpReply>)Wedged)),
        ];
        // Gifts make the item counts differ from zero, so that a reset would show. The save goes
        // to the server alone, which gives the login reply a slot to spoil and makes an accepted
        // login visible in Picture as a room in slot 3.
        run.ReceiveGifts();
        Save(3, Ward);
        run.Step();
        var before = Picture();

        foreach (var (endpoint, tamper) in cases)
        {
            run.Network.Tampering[endpoint] = tamper;
            List<string> outcomes = [];
            // The form is valid for its endpoint, so the server answers properly and the failure
            // can come only from the tampering.
            NetworkManager.SendGameServerFailCancle(
                endpoint, Form(endpoint), () => outcomes.Add("done"), () => outcomes.Add("failed"), isLoading: false);
            run.Step(2);

            Assert.Equal(["failed"], outcomes);
            // Compares the data after the failure callback, so rows applied before the fault was
            // found would be caught here.
            Assert.Equal(before, Picture());
            Assert.True(Shows(301), endpoint);
            run.Press(Key.Escape).Step();
            Assert.Equal((eGameState.Play, null), (run.State, Popup));
            // Without this, a spoiled endpoint would stay spoiled for whatever the run sends in
            // later cases.
            run.Network.Tampering.Clear();
        }

        // The first row is well formed and reports a count of 50, while the last has text for an
        // item number. A client that applied rows as it read them would already have taken the 50
        // when it met the fault.
        static HttpReply Wedged(HttpReply reply)
        {
            var envelope = JsonNode.Parse(reply.Body)!;
            var rows = envelope["api"]!.AsArray();
            rows.Insert(0, new JsonObject
            {
                ["uri"] = Endpoints.ItemUse, ["item_no"] = 100001, ["item_count"] = 50, ["success"] = true,
            });
            rows.Add(new JsonObject { ["uri"] = Endpoints.ItemUse, ["item_no"] = "x" });
            return reply with { Body = envelope.ToJsonString() };
        }

        static JsonObject Mail(int index, string text) =>
            new() { ["mail_index"] = index, ["item_no"] = 100001, ["item_count"] = 1, ["desc_text"] = text };

        // Everything that the tampered endpoints could alter, joined into one string, so that a
        // single comparison covers it all. An empty slot 3 adds an empty part.
        static string Picture() => string.Join(' ', GameData.CashPotionCount, GameData.CashTimemachinesCount,
            GameData.Mail.GetItems().Count, SaveSlots.Read(3)?.room, GameData.GetUserNo());

        WebForm Form(string endpoint) => endpoint switch
        {
            Endpoints.Save => new WebForm().Add("save_slot", 3).Add("save_data", Record(Ward)),
            Endpoints.ItemUse => new WebForm().Add("item_no", 100001).Add("item_count", 1),
            Endpoints.MailUpdate => new WebForm().Add("mail_list", "0").Add("active", 2),
            Endpoints.Login => new WebForm().Add("jwt", LumethLauncher.GetJsonWebToken()),
            _ => new WebForm(),
        };
    }

    [Fact]
    public void A_server_whose_storage_failed_shows_a_disk_and_not_a_lost_connection()
    {
        var message = Find.First<PopupControl>()!.Object.Child("Message")!;

        // Select is lazy: the saves are sent only when Assert.Equal walks the sequence, code 24
        // first and 22 second.
        var signs = new[] { 24, 22 }.Select(code =>
        {
            run.Network.Tampering[Endpoints.Save] = Body($$"""{"rs":{{code}},"uri":"save_data.php"}""");
            Save(1, Ward);
            run.Step(2);
            // Read before Escape, since closing the popup would hide both pictures.
            var shown = (message.Child("disk")!.ActiveInScene, message.Child("sign")!.ActiveInScene);
            run.Press(Key.Escape).Step();
            return shown;
        });

        Assert.Equal([(true, false), (false, true)], signs);
    }

    [Fact]
    public void A_time_machine_save_spends_one_and_fails_when_the_server_knows_of_none()
    {
        // Only the device believes in this one. The server refuses the save, and the device's
        // count still ends at 0.
        GameData.CashTimemachinesCount = 1;
        var unpaid = Save(1, Ward, Endpoints.SaveUseItem);
        run.Step();
        Assert.Equal(("failed", 0), (Assert.Single(unpaid), GameData.CashTimemachinesCount));

        run.ReceiveGifts();
        var paid = Save(1, Ward, Endpoints.SaveUseItem);
        run.Step();
        // The gifts bring five time machines, known to the server as well, and the paid save
        // leaves four.
        Assert.Equal(("saved", 4), (Assert.Single(paid), GameData.CashTimemachinesCount));
    }

    [Fact]
    public void Being_logged_out_by_the_server_leads_to_the_intro_with_nothing_of_the_game_left()
    {
        // Set to false beforehand, so that finding it true in the intro shows that the game data
        // was reset.
        GameData.IsFirstStart = false;
        // The device now claims an account other than the one it signed in with, which makes the
        // server answer the next save with a logout.
        LumethLauncher.Instance.SetAccountNo("2");

        Save(1, Ward);
        run.Until(() => Shows(300));
        run.Press(Key.Enter).Pass(1);

        Assert.Equal(("Intro", true), (Scenes.Current, GameData.IsFirstStart));
        Assert.Null(Find.First<Game>());
    }

    [Theory]
    [InlineData(null, "market://details?id=com.QuorvaneGame.KTZWNB")]
    [InlineData("https://example.org/new", "https://example.org/new")]
    [InlineData("file:///etc/passwd", null)]
    public void A_popup_of_the_server_may_open_a_store_but_nothing_else(string? link, string? opened)
    {
        // The popup rides on a successful save, so the caller still hears "saved". Without a link
        // the button opens the store page, a web link opens as given, and a file link opens
        // nothing.
        run.Network.Tampering[Endpoints.Save] = Row(row => row["error_info"] = new JsonObject
        {
            ["btnurl"] = link,
            ["btntype"] = 3,
            ["desc"] = "Please update.",
            ["bgequal"] = false,
            ["xbtn"] = false,
            ["type"] = 3,
        });

        var outcomes = Save(1, Ward);
        run.Until(() => Popup == "Please update.");
        run.Click("btn_cancle");

        Assert.Equal(["saved"], outcomes);
        // SingleOrDefault gives null when nothing was opened and throws if the button opened more
        // than one page.
        Assert.Equal(opened, run.Network.Browsed.SingleOrDefault());
        Assert.NotEqual(eGameState.Play, run.State);
    }
}
