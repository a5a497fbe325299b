namespace QuorvaneNetwork;

// Brings a freshly opened game scene to the state in a record.
public partial class QVObjectManager
{
    /// <summary>False, with nothing changed, when the slot is empty, cannot be read or played, or names no room here.</summary>
    public bool LoadData(int slot)
    {
        var rooms = Find.First<RoomManager>();
        if (SaveSlots.ReadLoadable(slot) is not { } record || rooms?.Knows(record.room!) == false)
            return false;

        QVGameDataManager.Instance.RestartPlayTime(record.UserPlayTime);
        Restore(record);
        new SaveMigration(this, qvQuestManager.Alive()).RunFrom(record.version);
        if (rooms is not null)
        {
            rooms.startRoomName = record.room!;
            rooms.RoomActiveUpdate(rooms.startRoomName);
            rooms.InitFirstEnterRoom();
            // A place outside the room is none: the game goes on from the room's way in.
            if (Player is { } player && rooms.GetRoomData(record.room!)?.Object.Get<FloorPlan>() is { } plan &&
                !plan.Area.Contains(player.Position))
                QVGameDataManager.BringPlayerTo(record.room!);
        }

        return true;
    }

    /// <summary>Loads the save that has no slot, enters play and sends the nurses away from the player.</summary>
    public bool LoadData()
    {
        if (sQVSaveData.FromJson(SaveFile.Read(SaveSlots.UnnumberedKey)) is not { } record)
            return false;

        Restore(record);
        if (Find.First<RoomManager>() is { } rooms)
        {
            rooms.startRoomName = record.room!;
            rooms.InitFirstEnterRoom();
        }

        game.Alive()?.ChangeState(eGameState.Play);
        if (Player is { } player)
            Find.All<QVPath>().ForEach(round => round.StartRandomPath(player.Position));
        return true;
    }

    public void LoadQuestData(sQVSaveData record)
    {
        if (Find.First<QVQuestManager>() is not { } quests)
            return;

        quests.QuestLIstClear();
        foreach (var cleared in (record.clearQuestData ?? []).Values)
            quests.LoadClearQuest(cleared.id);
        foreach (var playing in record.playQuestData ?? [])
            quests.LoadQuest(playing);
    }

    // Items come before quests, so that no quest counts them as picked a second time.
    private void Restore(sQVSaveData record)
    {
        LoadPlayerDetailData(record, Player);
        LoadInventoryItemData(record.invenData ?? []);

        datas.Clear();
        foreach (var state in (record.objectData ?? []).Values)
            SetData(state.id, state.sequence, state.isVisible, isAction: true);
        ObjectSetting();

        LoadQuestData(record);
    }
}
