/*
 * Sends the mail and item requests and turns their reply rows into changes of the mail box and the
 * item counts. Each response method works in two steps: it reads the whole row at once, then
 * returns an action that applies it. HandleRows runs those actions only after every row has been
 * read, so anything that can throw on bad data belongs before the returned action.
 */
using System.Text.Json;

namespace QuorvaneNetwork;

// Mail, and the cash items that it brings.
public sealed partial class NetworkManager
{
    public static void KTZGameMailListRequest(Callback? success, Callback? fail) =>
        SendGameServer(Endpoints.MailList, null, success, fail, isLoading: true);

    public static void KTZGameMailUpdateRequest(int type, string mail_list, Callback? success, Callback? fail) =>
        SendGameServer(
            Endpoints.MailUpdate, new WebForm().Add("mail_list", mail_list).Add("active", type), success, fail,
            isLoading: true);

    public static void KTZGameMailCountRequest(Callback? success, Callback? fail) =>
        SendGameServerPotion(Endpoints.MailCount, null, success, fail, isLoading: false);

    public static void KTZGameItemUseRequest(int item_no, int item_count, Callback? success, Callback? fail) =>
        SendGameServerPotion(
            Endpoints.ItemUse, new WebForm().Add("item_no", item_no).Add("item_count", item_count), success, fail,
            isLoading: false);

    public static Action KTZGameMailListResponse(JsonElement row)
    {
        var mails = row.List("mail_list", mail =>
            (mail.Int("mail_index"), mail.Int("item_no"), mail.Count("item_count"), mail.Text("desc_text")));
        return () =>
        {
            GameData.Mail.Init();
            foreach (var (index, item, count, desc) in mails)
            {
                Log.Info($"index = {index}, type = {item}, count = {count}, desc = {desc}");
                GameData.Mail.AddItem(index, item, count, desc);
            }
        };
    }

    public static Action KTZGameMailUpdateResponse(JsonElement row)
    {
        var delivered = row.List("success_list", index => index.GetInt32());
        var totals = row.List("item_infos", info => (info.Int("item_no"), info.Count("item_count")));
        return () =>
        {
            var box = GameData.Mail;
            // The mails are looked up before they are removed, and ToList fixes the result for the
            // receive popup. An index sent twice counts once, and one that the box does not know
            // is dropped: for a success_list of 4, 4, 9 with only mail 4 in the box, one mail is
            // received.
            var received = delivered.Distinct().Select(box.GetItem).Where(mail => mail != QVMail.NoMail).ToList();
            received.ForEach(mail => box.RemoveItem(mail.index));
            box.RefreshUI();
            box.ShowReceivePopup(received);
            // These are totals from the server, not amounts to add to the device's counts.
            foreach (var (item, count) in totals)
                GameData.SetCashItem(item, count);
            ItemUseEvent.RefreshUI();
        };
    }

    public static Action KTZGameMailCountResponse(JsonElement row)
    {
        // A negative count throws here, which makes HandleRows reject the reply; zero means no
        // mail.
        var hasMail = row.GetProperty("mail_count").GetUInt32() != 0;
        return () => MailEvent.Trigger(MailEvent.eMailEvent.Refresh, hasMail);
    }

    public static Action KTZGameItemUseResponse(JsonElement row)
    {
        var (item, left) = (row.Int("item_no"), row.Count("item_count"));
        // "success" may also arrive as a filled object or list, which counts as a refusal. Asking
        // for its boolean first would throw and lose the count that is left.
        var accepted = !row.GetProperty("success").HasMembers() && row.Bool("success");
        return () =>
        {
            if (item == (int)QVMail.sItemType.stamina)
            {
                // With none left no retry can succeed: the last drink was counted, and only that reply was lost.
                if (accepted || left == 0)
                    Find.First<QVPlayerUseCash>()?.StopWatchdog();
                GameData.CashPotionCount = left;
            }
            else
            {
                // Every item number other than stamina is taken for time machines.
                GameData.CashTimemachinesCount = left;
            }

            ItemUseEvent.RefreshUI();
        };
    }
}
