/*
 * Turns a form into the reply row of one endpoint. GameApi picks the handler from ByName and calls
 * it inside its transaction, with the account that the token proved. Handlers read their fields
 * through Form and change state through Account; GameApi then inserts "uri" into the row, so no
 * handler may set that key itself. A refused payment is still an ordinary row with "success"
 * false, while a save that can't be read throws BadFieldException and yields no row.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Quorvane.Server;

/// <summary>The eight endpoints. Each turns a signed-in account's form into its reply row.</summary>
internal static class GameEndpoints
{
    /// <summary>
    /// GameApi compares names with this one to decide which token proves the account and whether to
    /// set the cookie.
    /// </summary>
    public const string LoginName = "login.php";

    public static readonly IReadOnlyDictionary<string, Func<Account, Form, JsonObject>> ByName =
        new Dictionary<string, Func<Account, Form, JsonObject>>
        {
            [LoginName] = Login,
            ["save_data.php"] = Save,
            ["save_data_useitem.php"] = SaveByTimeMachine,
            ["mail_list.php"] = ListMail,
            ["mail_update.php"] = ReceiveMail,
            ["mail_count.php"] = (account, _) => new() { ["mail_count"] = account.Mails().Count },
            ["item_use.php"] = UseItem,
            ["last_order.php"] = RecordQuest,
        };

    private const int Receive = 2;

    private static JsonObject Login(Account account, Form form) => new()
    {
        ["user_no"] = $"{account.Id}",
        ["is_new"] = account.MarkPlayed(),
        ["drink"] = account.Count(CashItem.Drink),
        ["timemachine"] = account.Count(CashItem.TimeMachine),
        ["last_quest_order"] = account.LastQuestOrder,
        ["save_data"] = ArrayOf(account.Saves(), save => new JsonObject
        {
            ["slot"] = save.Slot,
            ["data"] = Convert.ToBase64String(save.Record),
        }),
        ["ads_enable"] = true,
        ["video_ads_enable"] = true,
        ["quest_tracking_enable"] = true,
    };

    private static JsonObject Save(Account account, Form form)
    {
        var (slot, record) = ReadSave(form);
        account.Save(slot, record);
        return new() { ["success"] = true };
    }

    private static JsonObject SaveByTimeMachine(Account account, Form form)
    {
        // The save is checked before the item is spent, so a malformed one costs nothing.
        var (slot, record) = ReadSave(form);
        var paid = account.Spend(CashItem.TimeMachine, 1);
        if (paid)
            account.Save(slot, record);
        return new() { ["success"] = paid, ["timemachine"] = account.Count(CashItem.TimeMachine) };
    }

    private static JsonObject ListMail(Account account, Form form) => new()
    {
        ["mail_list"] = ArrayOf(account.Mails(), mail => new JsonObject
        {
            ["mail_index"] = mail.Id,
            ["item_no"] = (int)mail.Item,
            ["item_count"] = mail.Count,
            ["desc_text"] = MailTexts.In(form.Optional("lang"), mail.Text),
        }),
    };

    private static JsonObject ReceiveMail(Account account, Form form)
    {
        // Both bounds are 2, so the call only checks the field and its value is dropped.
        form.Number("active", Receive, Receive);
        var wanted = form.Numbers("mail_list").Select(index => (long)index);
        // Ids that are not among the account's mails drop out, and repeated ones count once: with
        // mails 5 and 7, a list of 5, 5, 9 delivers only 5. ToList fixes the set, so that
        // success_list does not run the query again after delivery.
        var delivered = account.Mails().IntersectBy(wanted, mail => mail.Id).ToList();
        delivered.ForEach(account.Deliver);
        return new()
        {
            ["success_list"] = ArrayOf(delivered, mail => mail.Id),
            ["item_infos"] = ArrayOf(Enum.GetValues<CashItem>(), item => Holding(account, item)),
        };
    }

    private static JsonObject UseItem(Account account, Form form)
    {
        var item = (CashItem)form.Number("item_no", (int)CashItem.Drink, (int)CashItem.TimeMachine);
        // The minimum of 1 keeps zero and negative amounts away from Spend.
        var spent = account.Spend(item, form.Number("item_count", 1));
        var row = Holding(account, item);
        row["success"] = spent;
        return row;
    }

    private static JsonObject RecordQuest(Account account, Form form)
    {
        account.RecordQuest(
            form.Number("quest_order", 0),
            form.Number("quest_no", 0),
            form.Number("quest_start_order", 0),
            form.Number("play_time", 0));
        // Read back from the account after recording, not echoed from the form.
        return new() { ["last_quest_order"] = account.LastQuestOrder };
    }

    /// <summary>
    /// Returns the decoded bytes as the client sent them; the parsed JSON serves only as a check.
    /// </summary>
    private static (int Slot, byte[] Record) ReadSave(Form form)
    {
        var slot = form.Number("save_slot", 1, 10);
        try
        {
            var record = Convert.FromBase64String(form.Text("save_data"));
            using var json = JsonDocument.Parse(record);
            // Parsing does not check the UTF-8 inside strings, so that is tested separately. A
            // root such as [] or 5 is valid JSON but is refused.
            if (Utf8.IsValid(record) && json.RootElement.ValueKind == JsonValueKind.Object)
                return (slot, record);
        }
        catch (Exception fault) when (fault is FormatException or JsonException)
        {
        }
        // Bad Base64, bad JSON, invalid UTF-8 and a root that is no object all end here.
        throw new BadFieldException("save_data");
    }

    /// <summary>
    /// Reads the count at the moment of the call, so callers change the account first.
    /// </summary>
    private static JsonObject Holding(Account account, CashItem item) =>
        new() { ["item_no"] = (int)item, ["item_count"] = account.Count(item) };

    private static JsonArray ArrayOf<T>(IEnumerable<T> items, Func<T, JsonNode> toJson) => [.. items.Select(toJson)];
}
