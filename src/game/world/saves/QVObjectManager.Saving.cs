using System.Globalization;

namespace QuorvaneNetwork;

// Turns the running game into a record.
public partial class QVObjectManager
{
    /// <summary>The record of the game as it stands. The play time counts on from what it holds.</summary>
    public sQVSaveData SaveDataClient()
    {
        var manager = QVGameDataManager.Instance;
        manager.RestartPlayTime(manager.GameTotalPlayTime + manager.StopAndGetSpanTime());
        return Progress() with
        {
            UserSaveLocation = GetPlayerSaveLocation().ToString(CultureInfo.InvariantCulture),
            UserSaveTime = App.Now.ToString(sQVSaveData.TimeFormat, CultureInfo.InvariantCulture),
            UserPlayTime = manager.GameTotalPlayTime,
            version = version,
        };
    }

    /// <summary>Saves on the device alone, outside the slots and in the oldest form.</summary>
    public bool SaveData() => SaveFile.Write(SaveSlots.UnnumberedKey, Progress().ToJson());

    private sQVSaveData Progress()
    {
        foreach (var instance in objectData.Values)
            Store(instance);

        var quests = qvQuestManager.Alive();
        return new()
        {
            room = Find.First<RoomManager>()?.currentRoomName,
            pPlayerDetailData = SavePlayerDetailData(Player),
            playQuestData = [.. quests?.GetPlayQuestList().Values.Select(Snapshot) ?? []],
            objectData = datas.Values.ToDictionary(state => state.id),
            invenData = MakeInventoryItemData(),
            clearQuestData = quests?.ClearQuestList.Distinct().ToDictionary(id => id, id => new sQVQuestData(id)) ?? [],
        };
    }

    // The record waits for the server's answer, and must not change meanwhile.
    private static QVPlayQuestData Snapshot(QVQuestBase quest) =>
        quest.PlayData with { play_conditions = [.. quest.PlayData.play_conditions] };
}
