using System.Globalization;

namespace QuorvaneNetwork;

// Saving a slot. The server comes first: the device is written only once the server has accepted the record.
public partial class QVObjectManager
{
    private const int DeviceFailedPopup = 19;
    private const int SaveAgainPopup = 28;
    private const int UseItemAgainPopup = 29;

    /// <summary>The latest request. An answer to an earlier one stores this record too.</summary>
    private (int Slot, sQVSaveData Record) pending = (-1, default);

    public bool SaveData(int slot)
    {
        RequestToServer(slot, SaveDataClient());
        return true;
    }

    /// <summary>The save that spends a time machine.</summary>
    public bool SaveDataUseItem(int slot)
    {
        RequestToServerUseItem(slot, SaveDataClient());
        return true;
    }

    public void RequestToServer(int slot, sQVSaveData record) => NetworkManager.SendGameServer(
        Endpoints.Save, RequestSavePacket(slot, record), RequestSuccessCallback, RequestFailCallback, false);

    public void RequestToServerUseItem(int slot, sQVSaveData record) => NetworkManager.SendGameServer(
        Endpoints.SaveUseItem, RequestSavePacket(slot, record), RequestSuccessCallback, RequestUseItemFailCallback,
        false);

    public WebForm RequestSavePacket(int slot, sQVSaveData record)
    {
        pending = (slot, record);
        // A second try does not start at the panel, which must stay open for its answer all the same.
        Find.First<UISave>()?.IsSaving = true;
        return new WebForm()
            .Add("account_no", LumethLauncher.GetAccountNo())
            .Add("save_slot", slot.ToString(CultureInfo.InvariantCulture))
            .Add("save_data", record.ToBase64());
    }

    public void RequestSuccessCallback()
    {
        if (JustClientSave(pending.Slot, pending.Record))
            OnShowSaveSuccessPopup();
        else
            QVPopupUIEvent.showOnebuttonYesPopup(EndSaving(), null, null, Popup(DeviceFailedPopup), true, true);
    }

    public void RequestFailCallback() =>
        QVPopupUIEvent.showPopup(EndSaving(), RequestGameSave, null, Popup(SaveAgainPopup), false, false);

    public void RequestUseItemFailCallback()
    {
        // Trying again is this popup's only answer, and without a time machine that would fail for ever.
        if (QVGameDataManager.Instance.CashTimemachinesCount > 0)
            QVPopupUIEvent.showOnebuttonYesPopup(
                EndSaving(), RequestUseItemGameSave, null, Popup(UseItemAgainPopup), false, false);
        else
        {
            EndSaving();
            Find.First<UISave>()?.OnNoTimeMachine();
        }
    }

    /// <summary>Tries the latest slot again, with a fresh record.</summary>
    public void RequestGameSave()
    {
        if (pending.Slot > 0)
            SaveData(pending.Slot);
    }

    public void RequestUseItemGameSave()
    {
        if (pending.Slot > 0)
            SaveDataUseItem(pending.Slot);
    }

    /// <summary>Offers to send the very same record again.</summary>
    public void RequestFailPopup() =>
        Find.First<NetworkIndicatorUIController>()?.RequestSeverPopup(ResquestFailCoroutine);

    public void ResquestFailCoroutine()
    {
        if (pending.Slot > 0)
            RequestToServer(pending.Slot, pending.Record);
    }

    public void OnShowSaveSuccessPopup() => Find.First<UISave>()?.SavePopupCoroutine();

    private static QVTextPopupData Popup(int id) => QVTextManager.Instance.GetPoupInfo(id);

    /// <summary>Tells the save panel that the save is over, and returns it as the parent for a popup.</summary>
    private static SceneObject? EndSaving()
    {
        var panel = Find.First<UISave>();
        panel?.IsSaving = false;
        return panel?.Object;
    }
}
