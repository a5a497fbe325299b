/*
 * Checks what the save and load lists show, accept and refuse. Records are either made by playing,
 * through the punch clock, or written straight into a slot to give it a shape the game would not
 * write itself. The lists are then opened as a player would open them. Saving needs a time machine
 * or an ad, so those tests go through the questions, the mail and the shop and then ask whether
 * the slot was filled. Tests that return to play end on AssertPlaying, which would show a layer or
 * pause lock left behind.
 */
using System.Text.Json.Nodes;

namespace QuorvaneNetwork.Tests;

public class SaveSlotTests
{
    /// <summary>
    /// The play time is in milliseconds. 3,725,000 is 3725 seconds, or 1 hour, 2 minutes and 5
    /// seconds. 90,000,000 is 25 hours, which must not wrap round to 1 after a full day.
    /// </summary>
    [Theory]
    [InlineData(3_725_000, "Play time 01:02:05")]
    [InlineData(90_000_000, "Play time 25:00:00")]
    public void A_slot_shows_its_place_its_time_and_all_the_hours_played(long played, string shown)
    {
        using var run = TestRun.InRoom(MenuRun.Ward);
        SaveSlots.Write(4, MenuRun.Record(played: played));

        run.OpenOptions().Operate("load");

        Assert.Equal("4. Linen store", run.Text("Item (4)", "txtNumber"));
        Assert.Equal("06/01 13:05:09", run.Text("Item (4)", "txtTitle"));
        Assert.Equal(shown, run.Text("Item (4)", "txtPlayTIme"));
        Assert.Equal("5. Empty slot", run.Text("Item (5)", "noData/text"));
    }

    [Fact]
    public void Damaged_slots_say_so_and_do_not_load_while_the_others_do()
    {
        using var run = MenuRun.InPlay();
        // A sound save made by playing, for the damaged slots around it to be compared with.
        run.UseClock().SaveIn(4);
        SaveFile.Write(SaveSlots.Key(1), "not a record");
        SaveSlots.Write(2, MenuRun.Record(time: "1/2"));
        // Its date is far later than that of slot 4, yet continuing after the game over below must
        // still end in slot 4.
        SaveSlots.Write(3, MenuRun.Record(time: "2999/01/01 00:00:00", location: "attic"));
        run.OpenOptions().Operate("load");

        foreach (var slot in (int[])[1, 2, 3])
        {
            // Choosing the slot must change nothing: the list stays open and the slot still gives
            // its message.
            run.ChooseSlot(slot).Step();
            Assert.Equal($"{slot}. This save cannot be read", run.Text($"Item ({slot})", "noData/text"));
        }

        run.Press(Key.Escape).Load(4).AssertPlaying();
        QVGameDataManager.Instance.GameStateChange(eGameState.GameOver);
        run.ContinueAfterGameOver().AssertPlaying();
        Assert.Equal(QVGameDataManager.eGameDataSlot.Slot4, QVGameDataManager.Instance.GameDataSlot);
    }

    // The oldest shape has no version. The first version lacks the time, the play time and the place as well: the
    // room then names the place.
    [Theory]
    [InlineData("", "", "1. Tavi's ward", "", true)]
    [InlineData(",\"UserSaveTime\":null,\"UserPlayTime\":0,\"UserSaveLocation\":null,\"version\":0", "", "1. Tavi's ward", "",
        true)]
    [InlineData(",\"UserSaveTime\":\"2019/03/04 05:06:07\",\"UserPlayTime\":3725000,\"UserSaveLocation\":\"302\",\"version\":1",
        "03/04 05:06:07", "1. Linen store", "Play time 01:02:05", true)]
    [InlineData(",\"UserSaveTime\":\"2019/03/04 05:06:07\",\"UserPlayTime\":3725000,\"UserSaveLocation\":\"302\",\"version\":2",
        "03/04 05:06:07", "1. Linen store", "Play time 01:02:05", false)]
    public void A_save_of_an_older_shape_is_listed_with_what_it_has_and_continues_with_the_objects_it_lacked(
        string rest, string time, string place, string played, bool hasThePharmacyPad)
    {
        using var run = MenuRun.AtTitle();
        run.ReachMenu();
        // Built as text, because a record written by the game would carry the current fields. The
        // extra fields begin with a comma and go in just before the closing brace, so an empty
        // string leaves the oldest shape.
        SaveFile.Write(SaveSlots.Key(1), JsonNode.Parse(
            "{\"room\":\"Room301\",\"pPlayerDetailData\":{\"pPosX\":1,\"pPosY\":-2,\"pDir\":1},\"playQuestData\":[]," +
            $"\"objectData\":{{}},\"invenData\":{{}},\"clearQuestData\":{{\"123\":{{\"id\":123}}}}{rest}}}")!);

        run.Operate("continue").Pass(0.3f);
        Assert.Equal((time, place, played), (
            run.Text("Item (1)", "txtTitle"), run.Text("Item (1)", "txtNumber"), run.Text("Item (1)", "txtPlayTIme")));
        run.ChooseSlot(1).UntilGameLoads().AssertPlaying();

        var pad = QVObjectManager.Instance.GetObjectInstance(1018)!;
        // The pad is expected to be active at sequence 2 for the shapes before version 2. A
        // version 2 record that lacks it is taken at its word and does not get it.
        Assert.Equal(hasThePharmacyPad, pad.Object.Active && pad.Sequence == 2);
    }

    // A sound record with one field spoilt, and whether the game can mend it and go on.
    [Theory]
    [InlineData("room", "\"Attic\"", false)]
    [InlineData("UserPlayTime", "9223372036854775807", false)]
    [InlineData("UserPlayTime", "-1", false)]
    [InlineData("pPlayerDetailData.pPosX", "1e38", true)]
    [InlineData("pPlayerDetailData.pDir", "3", true)]
    public void A_slot_that_cannot_be_played_as_it_stands_is_mended_or_called_damaged_and_kept_as_it_is(
        string field, string value, bool isMended)
    {
        using var run = MenuRun.InPlay();
        var record = MenuRun.Record().ToJson();
        var parts = field.Split('.');
        // Walks down to the node that holds the last part of the path and replaces that field. For
        // pPlayerDetailData.pPosX it goes one level down and sets pPosX; for room there is nothing
        // to walk, so the record itself is changed.
        parts[..^1].Aggregate(record, (node, part) => node[part]!)[parts[^1]] = JsonNode.Parse(value);
        // Kept as text before anything reads the slot, for the comparison at the end.
        var stored = record.ToJsonString();
        SaveFile.Write(SaveSlots.Key(2), record);
        run.OpenOptions().Operate("load").ChooseSlot(2).Step();

        if (isMended)
        {
            run.Confirm().UntilGameLoads();
            var ward = RoomManager.Instance.GetRoomData(MenuRun.Ward)!.Object.Require<FloorPlan>();
            // A position of 1e38 lies outside any room, so the player must have been put back
            // inside the ward.
            Assert.True(ward.Area.Contains(run.Player.Object.Position));
            Assert.True(Enum.IsDefined(run.Player.DirectionState.CurrentState));
        }
        else
        {
            Assert.Equal("2. This save cannot be read", run.Text("Item (2)", "noData/text"));
            Assert.Equal("", run.Text("Item (2)", "txtTitle"));
            // Gives a load that was wrongly started time to take the list away.
            run.Pass(1);
            Assert.NotNull(Find.Named("LoadList"));
        }

        // Holds for the mended cases too: the repair is made to the game being loaded, and the
        // stored record stays as it was.
        Assert.Equal(stored, SaveFile.Read(SaveSlots.Key(2))!.ToJsonString());
    }

    [Fact]
    public void Nothing_is_saved_without_a_time_machine_or_an_ad_watched_to_its_end()
    {
        using var run = MenuRun.InPlay().UntilMailIsCounted();
        run.UseClock().ChooseSlot(4);
        Assert.Equal("Save in slot 4?", run.Text("HowToSave", "desc"));

        run.Operate("time_machine").AssertAsks(18);
        // Escape leaves the ad before its end, which must not count as having watched it.
        run.Operate("btn_cancle").ChooseSlot(4).Operate("watch_ad").Press(Key.Escape);
        // With both kinds of ad switched off, the same choice leads to another question, and
        // confirming that opens the shop.
        QVGameDataManager.Instance.AdsEnable = QVGameDataManager.Instance.VideoAdsEnable = false;
        run.ChooseSlot(4).Operate("watch_ad").AssertAsks(14);
        var states = new HashSet<eGameState>();
        // Recorded from here until the list is back on top, since a single frame of Play on the
        // way through the shop would let the game run on behind it.
        run.Stepped += () => states.Add(run.State);
        run.Confirm().Until(() => QVLayerManager.Instance.GetLastUI()?.Parent?.Name == "Shop");
        run.Press(Key.Escape).Until(() => QVLayerManager.Instance.GetLastUI()?.Name == "SaveList");

        Assert.DoesNotContain(eGameState.Play, states);
        run.Press(Key.Escape);
        // Refusals, a broken-off ad and a visit to the shop together must have left the slot
        // empty.
        Assert.False(SaveSlots.Has(4));
        run.AssertPlaying();
    }

    [Fact]
    public void Without_a_time_machine_the_mail_is_offered_over_the_list_and_once_it_is_empty_an_ad()
    {
        using var run = MenuRun.InPlay().UntilMailIsCounted();
        run.UseClock().ChooseSlot(4).Operate("time_machine").AssertAsks(18);

        // Takes the gifts out of the mail and goes back to the list beneath, where the time
        // machine now works.
        run.Confirm().Operate("receive_all").Operate("ok").Press(Key.Escape);
        run.ChooseSlot(4).Operate("time_machine").Operate("saved_ok");
        // The mail has been emptied by now, so with no time machines left the question is a
        // different one, and confirming it saves by way of an ad.
        QVGameDataManager.Instance.SetCashItem((int)QVMail.sItemType.timemachine, 0);
        run.UseClock().ChooseSlot(5).Operate("time_machine").AssertAsks(115);
        run.Confirm().Operate("saved_ok");

        Assert.True(SaveSlots.Has(4) && SaveSlots.Has(5));
        run.AssertPlaying();
    }

    [Fact]
    public void The_list_waits_for_a_save_and_answers_the_keys_again_when_it_has_failed()
    {
        using var run = MenuRun.InPlay().ReceiveGifts();
        run.UseClock().SaveIn(1, byTimeMachine: true).UseClock().ChooseSlot(1);
        Assert.StartsWith("Slot 1 already holds a save.", run.Text("HowToSave", "desc"));
        // Slot 1 is already filled, so the focus starts on the way out and a hasty Enter does not
        // overwrite it.
        Assert.Equal("close", Focus.Current?.Object.Name);
        // Replies are held back so that the save stays under way while the keys below are pressed.
        // The reply is also set to come to nothing, so the save fails once it is let go.
        run.Network.HoldsReplies = true;
        run.Network.Tampering[Endpoints.SaveUseItem] = _ => HttpReply.None;

        // The back key, Enter and a click on the close button are all tried during the wait, and
        // the list must stay on top.
        run.Operate("time_machine").Press(Key.Escape, Key.Enter).Click(run.Widget("SaveList").Child("frame/close")!);
        Assert.Equal("SaveList", QVLayerManager.Instance.GetLastUI()?.Name);
        run.Network.HoldsReplies = false;
        run.Network.Release();
        run.Confirm().AssertAsks(29);
        // Saving in another slot shows that the list takes input again after the failure.
        run.Press(Key.Escape).SaveIn(2);

        run.AssertPlaying();
    }

    [Fact]
    public void A_list_can_ask_a_plain_question_and_glide_to_its_focused_slot()
    {
        using var run = MenuRun.InPlay().UseClock();
        var (panel, view) = (Find.First<UISave>()!, run.Widget("SaveList").GetInChildren<ScrollView>()!);

        run.FocusOn(run.Widget("Item (5)"));
        panel.saveListObject!.OnAlignScrollbar();
        run.Pass(0.6f);
        // The list glides from 1 at its first slot to 0 at its last. Slot 5 is four of the nine
        // steps down, so the view ends at 1 - 4/9, about 0.556.
        Assert.Equal(1 - 4 / 9f, view.Position, precision: 3);

        // Sets the slot and asks directly, without choosing between time machine and ad; a plain
        // yes must then be enough to save.
        panel.SetCurrentSaveIdx(5);
        panel.OnShowPopup();
        run.Confirm().Operate("saved_ok").AssertPlaying();
        Assert.True(SaveSlots.Has(5));
    }
}
