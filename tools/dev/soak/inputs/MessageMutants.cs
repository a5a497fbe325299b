/*
 * Plays the game's two outside partners, the server and the launcher's web page, and checks that
 * it survives what they say when it is garbled. Server replies are first overheard from real
 * errands, then spoilt and handed to the network code in a signed-in room; page messages are built
 * from a fixed list and raised on the web view in the menu. Each goes through Mutant.Feed, while
 * one run lives on through a whole batch, so effects can add up.
 */
using System.Text.Json;
using Quorvane.Harness;
using Quorvane.Playtest;
using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>What the server and the launcher's page say to the game, spoilt on the way.</summary>
internal static class MessageMutants
{
    private const string ServerPopup = """
        {"rs":0,"uri":"mail_count.php","api":[{"uri":"mail_count.php","mail_count":1,"error_info":
        {"type":1,"btntype":0,"bgequal":true,"xbtn":true,"title":"Notice","desc":"Back soon.","btnurl":"market://x"}}]}
        """;

    private static readonly (string Key, string Value)[] PageSays =
    [
        .. Enum.GetNames<LumethLauncher.Lumeth_State>().Select(state => ("state", state.ToLowerInvariant())),
        ("tok", "0f3a"), ("ano", "1"), ("nic", "Guest0001"), ("jwt", "error"), ("links", "[7]"), ("logout", ""),
        ("hide", ""), ("Termsofuse", ""), ("NickSetBox", ""), ("url", "https://example.org/a?b"), ("toast", "Hello"),
        ("server", "maintenance"), ("oAuth", "2"), ("auth", "cleargoogle"), ("screenshot", ""),
    ];

    /// <summary>
    /// Gathered on first use and then shared by later calls. If Overhear throws, Lazy keeps that
    /// exception and throws it again each time.
    /// </summary>
    private static readonly Lazy<List<string>> RealReplies = new(Overhear);

    public static void Replies(Random dice, int count)
    {
        // Taken before the run below starts, so that the runs which Overhear needs are over by
        // then.
        var replies = RealReplies.Value;
        using var run = TestRun.SignedInRoom(Saver.Room, new() { Disk = new HastyDisk() });
        run.Tolerates = Mutant.IsClearError;
        run.OpenOptions().Operate("mail");
        foreach (var body in dice.GetItems([.. replies], count).Select(reply => Mutator.Json(reply, dice)))
        {
            Mutant.Feed(body, () =>
            {
                NetworkManager.ResponseMessageSuccess(body);
                run.Step(2);
                // Closes the popup that a reply has opened, so that it does not stand over the
                // replies that follow.
                if (Sight.Shows("popup"))
                    run.Press(Key.Escape);
            });
        }

        // Throws if the replies together have left the game where neither play nor the title can
        // be reached, even though no single one raised an exception.
        run.FindWayOut(dice);
    }

    public static void PageMessages(Random dice, int count)
    {
        using var run = TestRun.FromStartUp(new() { Disk = new HastyDisk() });
        run.Tolerates = Mutant.IsClearError;
        run.ReachMenu().Operate("settings");
        foreach (var (key, sound) in dice.GetItems(PageSays, count))
        {
            // Half of the messages are spoilt as a whole, key included. In the others only the
            // value is, before it is serialized, so they stay valid JSON with a known key and get
            // as far as the code for that key.
            var message = dice.OneIn(2)
                ? Mutator.Json(JsonSerializer.Serialize(new { key, value = sound }), dice)
                : JsonSerializer.Serialize(new { key, value = Mutator.Text(sound, dice) });
            Mutant.Feed(message, () =>
            {
                Find.First<WebView>()!.MessageReceived.Raise(message);
                run.Step(2);
            });
        }
    }

    /// <summary>Runs every errand once, and keeps what the server answered.</summary>
    private static List<string> Overhear()
    {
        // Starts with the popup, so that it is among the replies whatever the errands bring.
        List<string> bodies = [ServerPopup];
        using var folder = new TemporaryFolder();
        Household.Found(folder.Path);
        foreach (var call in Call.All.Where(call => call.Endpoint.EndsWith(".php")))
        {
            // Each errand gets a fresh copy of the household, so that what one saves does not
            // change the answers to the next.
            using var copy = Household.Copy(folder.Path);
            using var saver = new Saver(new() { DataFolder = copy.Path });
            call.Approach(saver);
            // Set only after Approach, so that answers on the way there are not kept. The reply is
            // passed on unchanged.
            saver.Run.Network.Tampering[call.Endpoint] = reply =>
            {
                bodies.Add(reply.Body);
                return reply;
            };
            call.Make(saver);
            // Leaves time for the answer to arrive before the saver is disposed of.
            saver.Run.Pass(3);
        }

        return bodies;
    }
}
