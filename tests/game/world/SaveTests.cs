/*
 * Checks how games are saved, loaded, refused and upgraded, through the managers of a running game
 * and the records in its slots. All but the first test start a TestRun, bring the game or a slot
 * to a known state, then save or load and compare what the game or the slot holds. Version3 is the
 * sample record that several tests write straight into a slot, while Save goes the player's way
 * through OnSaveData and waits for the slot to fill. The managers are reached through static
 * instances, so a test opens its run before it touches them.
 */
using System.Text;
using System.Text.Json.Nodes;
using static QuorvaneNetwork.Tests.Samples;

namespace QuorvaneNetwork.Tests;

public sealed class SaveTests
{
    /// <summary>
    /// The line breaks are taken out because the round trip below compares this text character by
    /// character with what the record writes. Other tests lean on its details: object 5 is hidden
    /// at step 2, quest 2 is in play, and clearQuestData is null.
    /// </summary>
    private static readonly string Version3 = """
        {"room":"RoomLanding","pPlayerDetailData":{"pPosX":103.5,"pPosY":-2,"pDir":4,"pUserEquipmentList":[false,true]},
        "playQuestData":[{"quest_id":2,"cur_state":2,"clear_type":9,"clear_value":7,"play_conditions":
        [{"data":{"id":1,"group_id":2,"target_id":5,"target_type":6,"target_count":3},"count":1}]}],
        "objectData":{"5":{"isVisible":false,"id":5,"sequence":2}},
        "invenData":{"0":[{"itemType":0,"itemCount":2,"itemName":"key"}]},"clearQuestData":null,
        "UserSaveTime":"2026/01/31 02:00:00","UserPlayTime":90000,"UserSaveLocation":"3","version":3}
        """.ReplaceLineEndings("");

    /// <summary>
    /// Makes one row for each id, such as "8,8,q,q,Enter,999,-1", so that the quests these tests
    /// play or list as cleared are in the table.
    /// </summary>
    private static readonly (string, string) Quests = ("QuestData", string.Concat(
        new[] { 1, 2, 4, 8, 9, 18, 19, 22, 56, 123, 1008, 1009 }.Select(id => $"{id},{id},q,q,Enter,999,-1\n")));

    private static QVGameDataManager Manager => QVGameDataManager.Instance;

    [Fact]
    public void The_record_s_JSON_keeps_its_keys_their_order_and_its_numbers()
    {
        var text = Convert.ToBase64String(Encoding.UTF8.GetBytes(Version3));

        var record = sQVSaveData.FromBase64(text)!.Value;

        // Comparing the text and not the fields also catches a key that moved or a number written
        // in another form.
        Assert.Equal(Version3, Encoding.UTF8.GetString(Convert.FromBase64String(record.ToBase64())));
        Assert.Equal((new DateTime(2026, 1, 31, 2, 0, 0), 3), (record.SavedAt, record.LocationID));
    }

    [Theory]
    [InlineData("not base 64")]
    [InlineData("bnVsbA==")]
    [InlineData("W10=")]
    [InlineData("e30=")]
    [InlineData("eyJyb29tIjoiUiIsInZlcnNpb24iOiJ4In0=")]
    [InlineData("eyJyb29tIjoiXHVkODAwIn0=")] // Half a character for a room.
    [InlineData("eyJyb29tIjoiUiIsInBQbGF5ZXJEZXRhaWxEYXRhIjp7InBQb3NYIjoxZTM5fX0=")] // A position of 1e39.
    public void A_slot_from_the_server_that_is_no_record_leaves_the_device_s_own(string text)
    {
        using var run = new TestRun();
        // A good record goes in first, so a refusal that emptied or replaced the slot would show
        // in the room read back below.
        SaveFile.Write("savedata1", JsonNode.Parse(Version3)!);

        Assert.False(QVObjectManager.Instance.SetServerSaveData(1, text));

        Assert.Equal(Landing, SaveSlots.Read(1)!.Value.room);
    }

    [Fact]
    public void A_saved_game_comes_back_as_it_was()
    {
        // The row asks for 2 interactions with 990003 and the test triggers only one, so quest 2
        // is saved half done, with a count of 1.
        var setup = Setup("", Quests, ("QuestConditionData", "1,2,Interaction,990003,2"));
        using var run = TestRun.SignedInRoom(Locks, setup);
        QVQuestStateEvent.Trigger(QVQuestState.Play, 1);
        QVQuestStateEvent.Trigger(QVQuestState.ClearReady, 1);
        QVQuestStateEvent.Trigger(QVQuestState.Clear, 1);
        QVQuestStateEvent.Trigger(QVQuestState.Play, 2);
        QVQuestConditionEvent.Trigger(QVQuestConditionType.Interaction, 990003, 1);
        Thing("PadLock").Require<QVObjectBlockPuzzle>().Interaction();
        // Half a second to the left takes her away from where the door put her, so both the
        // position and the direction Left have to come from the record.
        run.GoThrough("RoomLocksDoor3").Walk(-Vector2.UnitX, 0.5f);
        var place = run.Player.Object.Position;

        Save(run, slot: 4);
        run.Reopen(slot: 4);
        run.Step(5);

        var quests = Find.First<QVQuestManager>()!;
        // The whole list is compared, so a start room left standing or a second copy of the
        // landing would fail here.
        Assert.Equal([Landing], Find.All<QVRoom>().Select(room => room.Object.Name));
        Assert.Equal((Landing, place), (run.Room, run.Player.Object.Position));
        Assert.Equal(QVCharacterStates.QVDirection.Left, run.Player.DirectionState.CurrentState);
        Assert.Equal((false, true), (Thing("PadLock").Active, Thing("Shutter").Active));
        Assert.Equal([1], quests.ClearQuestList);
        Assert.Equal(1, quests.GetPlayQuestList()[2].PlayData.play_conditions[0].count);
    }

    [Fact]
    public void Play_time_starts_with_the_new_game_or_from_the_slot_and_counts_nothing_twice()
    {
        using var run = TestRun.SignedInRoom(Locks, Setup());
        run.Pass(10);
        run.Reach(Thing("Clock"));
        // Play time is read just before the first save, which must store exactly this number.
        var walked = Manager.GetCurPlayTime();
        var first = Save(run, slot: 1);
        run.Pass(5);
        Assert.Equal((walked, 3), (first.UserPlayTime, first.LocationID));
        // Play time is in milliseconds: 5 seconds passed, and up to 500 are allowed for the save
        // itself.
        Assert.InRange(Save(run, slot: 2).UserPlayTime - walked, 5000, 5500);

        // These 30 seconds are never saved. Loading slot 1 must drop them and go on from that
        // slot's own time; a clock that ran on would be more than 35000 past it.
        run.Pass(30);
        run.Reopen(slot: 1);
        Assert.InRange(Save(run, slot: 3).UserPlayTime - walked, 1000, 1500);

        // Slot 0 stands for a new game here, so the clock must start again near zero.
        run.Reopen(slot: 0);
        Assert.InRange(Save(run, slot: 4).UserPlayTime, 0, 500);
    }

    [Theory]
    [InlineData("\"rs\":0", "\"rs\":11")]
    [InlineData("\"success\":true", "\"success\":false")]
    public void A_save_that_the_server_does_not_take_leaves_the_slot_and_can_be_tried_again(string taken, string not)
    {
        using var run = TestRun.SignedInRoom(Locks, Setup());
        Save(run, slot: 1);
        var popups = new Heard<QVPopupUIEvent>();
        // The room changes after the first save, so the slot tells which save it holds: Locks for
        // the old one, Landing for the new one.
        RoomManager.Instance.RoomActiveUpdate(Landing);
        // Only the reply is changed on its way back. The two cases cover both marks of failure,
        // the code in "rs" and the flag in "success".
        run.Network.Tampering[Endpoints.Save] = reply => reply with { Body = reply.Body.Replace(taken, not) };

        Manager.OnSaveData(1);
        run.Until(() => popups.Exists(popup => popup.desc == QVTextManager.Instance.GetPoupInfo(28).desc));
        // One more second gives a second popup time to appear; the count below must still be 1.
        run.Pass(1);
        Assert.Equal((Locks, 1), (SaveSlots.Read(1)!.Value.room, popups.Count));

        run.Network.Tampering.Clear();
        // The popup's yes is the retry. The tampering has to be cleared before it, or the same
        // refusal would come back.
        popups[^1].yes!();
        run.Until(() => SaveSlots.Read(1)!.Value.room == Landing);
    }

    [Theory]
    [InlineData(1, 29)]
    [InlineData(0, 18)]
    public void A_time_machine_save_that_fails_is_tried_again_only_with_a_time_machine_left(int left, int popup)
    {
        using var run = TestRun.SignedInRoom(Locks, Setup()).UntilMailIsCounted();
        var popups = new Heard<QVPopupUIEvent>();
        run.Network.Tampering[Endpoints.SaveUseItem] = reply =>
            reply with { Body = reply.Body.Replace("\"rs\":0", "\"rs\":11") };
        Manager.CashTimemachinesCount = left;

        Manager.OnSaveDataUseItem(1);
        // The popup tells the two cases apart: text 29 while a time machine is left, text 18 when
        // the count is 0.
        run.Until(() => popups.Exists(shown => shown.desc == QVTextManager.Instance.GetPoupInfo(popup).desc));

        Assert.False(Manager.isExistData(1));
    }

    [Fact]
    public void A_full_disk_is_reported_and_never_as_saved()
    {
        var disk = new FailingDisk();
        using var run = TestRun.SignedInRoom(Locks, Setup() with { Disk = disk });
        var popups = new Heard<QVPopupUIEvent>();
        run.Step();
        // The disk is limited only now, after the game has started, so that the failure falls into
        // the save and not into the start.
        disk.StepsLeft = 1;

        Manager.OnSaveData(1);
        run.Until(() => popups.Count > 0);

        // The first popup is checked, so a report of success shown ahead of the error would fail
        // the test.
        Assert.Equal(QVTextManager.Instance.GetPoupInfo(19).desc, popups[0].desc);
        Assert.False(Manager.isExistData(1));
    }

    [Fact]
    public void A_record_of_a_room_that_the_game_lacks_is_refused_and_not_played_in_the_dark()
    {
        using var run = Open();
        // Version3 names the landing as its room, so replacing that name gives a record that is
        // sound in everything but its room.
        SaveFile.Write("savedata1", JsonNode.Parse(Version3.Replace(Landing, "Attic"))!);

        Assert.False(QVObjectManager.Instance.LoadData(1));

        // The room that was open must still stand, which shows that the refusal came before
        // anything was torn down.
        Assert.NotNull(Find.Named(Locks));
    }

    [Fact]
    public void A_stored_visibility_wins_over_the_step_s_own_and_quests_load_without_a_cleared_map()
    {
        // Object 5 is stored as hidden at step 2 although the table says Show for that step.
        // Object 6 is not in the record, so its Hide comes from the table's step 1.
        using var run = Open(
            "- {name: Note, ObjectInstance: {instanceID: 5}}\n- {name: New, ObjectInstance: {instanceID: 6}}",
            Quests,
            ("instance_data0", "5,5,note\n6,6,new"),
            ("instance_sequence0", "1,5,2,-1,Show\n2,6,1,-1,Hide"));
        SaveFile.Write("savedata1", JsonNode.Parse(Version3)!);

        run.Reopen(slot: 1);

        Assert.Equal((false, 2), (Thing("Note").Active, Thing("Note").Require<ObjectInstance>().Sequence));
        Assert.False(Thing("New").Active);
        Assert.True(Find.First<QVQuestManager>()!.IsQuestPlaying(2));
    }

    [Fact]
    public void The_save_without_a_slot_needs_no_server_and_fills_no_slot()
    {
        using var run = Open();
        var place = run.Player.Object.Position;
        Assert.True(QVObjectManager.Instance.SaveData());
        // Something has to change after the save, or a load that did nothing would pass too; the
        // key must be gone from the bag again afterwards.
        run.Use("Key");

        Assert.True(QVObjectManager.Instance.LoadData());

        Assert.Equal(place, run.Player.Object.Position);
        Assert.False(QVUnitInventory.OfPlayer!.MainInventory!.Contains("station_key"));
        Assert.DoesNotContain(SaveSlots.All, SaveSlots.Has);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    [InlineData(int.MaxValue)]
    public void A_saved_count_over_the_stack_s_size_loads_a_whole_stack(int saved)
    {
        using var run = Open();
        var bag = QVUnitInventory.OfPlayer!.MainInventory!;

        QVObjectManager.Instance.LoadInventoryItemData(new() { [(int)bag.Type] = [new(0, saved, "phone")] });

        var phone = QVInventoryItem.Load("phone")!;
        // Single shows that the surplus is not spread over further slots. The largest int is among
        // the cases because adding anything to it would overflow.
        Assert.Equal(phone.MaximumStack, Assert.Single(bag.Content.OfType<InventoryItem>()).Quantity);
    }

    // Each object as id:step, with a minus when it is hidden.
    [Theory]
    [InlineData(0, new int[0], "90001:1 -700007:1 -1000012:1 -1018:1")]
    [InlineData(0, new[] { 4, 8, 1008, 123 }, "-90001:2 700007:2 -1000012:2 1018:2")]
    [InlineData(0, new[] { 4, 8, 9, 1008, 1009 }, "-90001:2 -700007:3 -1000012:3 -1018:1")]
    [InlineData(1, new[] { 4, 18 }, "-1018:1 -19:3")]
    [InlineData(2, new[] { 56, 19, 123 }, "19:2 -20:3 21:2 22:2")]
    [InlineData(3, new[] { 4, 56, 123 }, "")]
    public void An_older_record_gets_the_objects_that_it_did_not_know(int version, int[] cleared, string states)
    {
        using var run = Open("", Quests);
        // The record is written without objectData, so what is found after loading was added by
        // the game. The expected ids depend on the version: 0 brings in 90001, 700007, 1000012 and
        // 1018, 1 brings in 1018 and 19, 2 brings in 19 to 22, and 3 adds nothing.
        SaveSlots.Write(1, new()
        {
            room = Locks,
            version = version,
            pPlayerDetailData = new(8, -3, default, null),
            clearQuestData = cleared.ToDictionary(id => id, id => new sQVQuestData(id)),
        });

        run.Reopen(slot: 1);

        // Ids from 990000 to 990999 are left out by the whole division: 990003 / 1000 is 990,
        // while 1000012 / 1000 is 1000 and stays. The rest is joined in the dictionary's order, so
        // the order counts as well.
        var migrated = QVObjectManager.Instance.SaveDataClient().objectData!.Values
            .Where(each => each.id / 1000 != 990)
            .Select(each => $"{(each.isVisible ? "" : "-")}{each.id}:{each.sequence}");
        Assert.Equal(states, string.Join(' ', migrated));
    }

    /// <summary>
    /// Use it with an empty slot. The wait ends as soon as the slot holds a record, so with a
    /// filled slot the older record could be returned.
    /// </summary>
    private static sQVSaveData Save(TestRun run, int slot)
    {
        Manager.OnSaveData(slot);
        run.Until(() => Manager.isExistData(slot));
        return SaveSlots.Read(slot)!.Value;
    }
}
