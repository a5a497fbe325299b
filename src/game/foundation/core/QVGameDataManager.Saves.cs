namespace QuorvaneNetwork;

// The save slots and the play time that they record.
public partial class QVGameDataManager
{
    public enum eGameDataSlot { None, Slot1, Slot2, Slot3, Slot4, Slot5, Slot6, Slot7, Slot8, Slot9, Slot10 }

    private readonly PlayStopwatch watch = new();

    /// <summary>The slot that the game scene loads when it opens; None begins a new game.</summary>
    public eGameDataSlot GameDataSlot { get; set; }

    /// <summary>Milliseconds played up to the last save or load.</summary>
    public long GameTotalPlayTime { get; set; }

    /// <summary>Milliseconds played since the last save or load.</summary>
    public long GetCurPlayTime() => watch.Milliseconds;

    public long StopAndGetSpanTime()
    {
        watch.Stop();
        return watch.Milliseconds;
    }

    public void PlayStopWatch() => watch.Start();

    public void RePlayStopWatch() => watch.Restart();

    /// <summary>Counts play time on from a total, dropping whatever was spent elsewhere meanwhile.</summary>
    public void RestartPlayTime(long total)
    {
        GameTotalPlayTime = total;
        RePlayStopWatch();
    }

    public bool isExistData(int slot) => SaveSlots.Has(slot);

    /// <summary>Loads the slot into the open scene. False when it is empty or cannot be read.</summary>
    public bool CheckFile(int slot) => isExistData(slot) && QVObjectManager.Instance.LoadData(slot);

    /// <summary>Loads the slot, and restocks the pick-ups: how much each had left is not saved.</summary>
    public bool OnStartGame(int slot)
    {
        if (!CheckFile(slot))
            return false;

        Find.All<QVInteractItemPicker>().ForEach(picker => picker.Quantity = 1);
        return true;
    }

    /// <summary>Starts saving. The slot is written later, when the server has accepted the record.</summary>
    public bool OnSaveData(int slot) => Started(QVObjectManager.Instance.SaveData(slot), slot);

    /// <summary>Starts the save that spends a time machine.</summary>
    public bool OnSaveDataUseItem(int slot) => Started(QVObjectManager.Instance.SaveDataUseItem(slot), slot);

    public void ResetPlayerSaveData() => SaveSlots.DeleteAll();

    public void ResetPlayerPrefsAndSaveData()
    {
        Preferences.Delete(PreferenceKeys.TutorialClear);
        Preferences.Delete(PreferenceKeys.UserNo);
        LumethLauncher.ClearAccountToken();
        ResetPlayerSaveData();
    }

    private static bool Started(bool started, int slot)
    {
        if (!started)
            Log.Error("fail savedata " + slot);
        return started;
    }
}
