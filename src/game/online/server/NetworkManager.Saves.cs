/*
 * Logs the player in, brings the device's save slots in line with the server's and settles the
 * answers to saves. The login action stores counts, user number and settings, replaces the slots
 * and only then sets HasLoggedIn. Both save responses end in EndSave, which fails a refused
 * request and then sends any unacknowledged progress report again.
 */
using System.Text.Json;

namespace QuorvaneNetwork;

// The login, which brings the server's save slots, and the answers to a save.
public sealed partial class NetworkManager
{
    private const int SlotsNotStoredText = 650;

    /// <summary>Posts the login with the token that the launcher delivered last, if there is one.</summary>
    public static void KTZGameLoginRequest(Callback? success, Callback? fail)
    {
        var form = new WebForm();
        if (LumethLauncher.GetJsonWebToken() is { Length: > 0 } jwt)
            form.Add("jwt", jwt);
        SendGameServer(Endpoints.Login, form, success, fail, isLoading: true);
    }

    public static Action KTZGameLoginResponse(JsonElement row)
    {
        var (drinks, timeMachines, userNo) = (row.Count("drink"), row.Count("timemachine"), row.Text("user_no"));
        var (lastOrder, isNew) = (row.OptionalInt("last_quest_order"), row.OptionalBool("is_new"));
        var (ads, videoAds) = (row.Bool("ads_enable"), row.Bool("video_ads_enable"));
        var tracking = row.OptionalBool("quest_tracking_enable");
        // A row without "save_data" gives an empty list, so ReplaceDeviceSlots treats each slot on
        // the device as lacking on the server. The records get their own length limit, far above
        // that of other texts.
        var slots = row.Has("save_data")
            ? row.List("save_data", save => (save.OptionalInt("slot"), save.OptionalText("data", ReplyRow.LongestRecord)))
            : [];

        return () =>
        {
            GameData.CashPotionCount = drinks;
            GameData.CashTimemachinesCount = timeMachines;
            GameData.SetUserNo(userNo);
            if (lastOrder is { } order)
                GameData.SetLastQuestOrder(order);
            // Only an explicit true deletes the preference; a missing "is_new" reads as null and
            // keeps it.
            if (isNew == true)
                Preferences.Delete(PreferenceKeys.TutorialClear);
            ReplaceDeviceSlots(slots);
            GameData.AdsEnable = ads;
            GameData.VideoAdsEnable = videoAds;
            GameData.QuestTrackingEnable = tracking ?? GameData.QuestTrackingEnable;
            GetInstance().HasLoggedIn = true;
            QVNativeManager.Instance.Init();
        };
    }

    public static Action KTZGameSaveResponse(JsonElement row)
    {
        var accepted = row.Bool("success");
        return () => EndSave(Endpoints.Save, accepted);
    }

    public static Action KTZGameSaveUseItemResponse(JsonElement row)
    {
        var accepted = row.Bool("success");
        // Null means that the server sent no count and the device's stays, whereas 0 is a real
        // count and is stored.
        var left = row.Has("timemachine") ? row.Count("timemachine") : (int?)null;
        return () =>
        {
            if (left is { } count)
            {
                GameData.CashTimemachinesCount = count;
                ItemUseEvent.RefreshUI();
            }

            EndSave(Endpoints.SaveUseItem, accepted);
        };
    }

    private static void EndSave(string uri, bool accepted)
    {
        // Failing here takes the success callback away, and the failure callback offers the retry.
        if (!accepted)
            GetInstance().Fail(uri);
        // Runs after a refused save as well, and does nothing without a report whose numbers are
        // all above zero.
        KTZLastOrderCheckRequest();
    }

    private static void ReplaceDeviceSlots(List<(int? Slot, string? Data)> sent)
    {
        // Finds slots that the device has and the server did not send: with 1 and 3 on the device
        // and 1 and 2 sent, only the key of 3 is removed.
        var lacking = SaveSlots.All
            .Where(slot => SaveSlots.Has(slot) && !sent.Exists(save => save.Slot == slot))
            .Select(SaveSlots.Key)
            .ToList();
        // Nothing is removed unless the copy succeeded first. With no slot lacking, neither step
        // runs and the result is true.
        var isStored = lacking.Count == 0 ||
            SaveFile.CopyAside() && SaveFile.Change(saves => lacking.ForEach(key => saves.Remove(key)));

        var objects = QVObjectManager.Instance;
        // The range test also drops entries whose slot is null, so slot!.Value has a number to
        // read.
        foreach (var (slot, data) in sent.Where(save => save.Slot is >= 1 and <= SaveSlots.Count))
        {
            if (objects.SetServerSaveData(slot!.Value, data ?? ""))
                continue;
            Log.Warning($"The server's slot {slot} cannot be used; the device keeps its own.");
            // Uses &= so that one failure stays on record through later slots, and
            // ResponseToServer is still called for each slot turned down.
            isStored &= objects.ResponseToServer(data ?? "") is null;
        }

        // The list of slots is behind the server's then, and the player would take a save for lost.
        if (!isStored)
            Handset.ShowToast(QVTextManager.Instance.GetUIText(SlotsNotStoredText));
    }
}
