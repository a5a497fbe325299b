namespace QuorvaneNetwork.Tests;

public class SaveSlotTests
{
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
        run.UseClock().SaveIn(4);
        SaveFile.Write(SaveSlots.Key(1), "not a record");
        SaveSlots.Write(2, MenuRun.Record(time: "1/2"));
        SaveSlots.Write(3, MenuRun.Record(time: "2999/01/01 00:00:00", location: "attic"));
        run.OpenOptions().Operate("load");

        foreach (var slot in (int[])[1, 2, 3])
        {
            run.ChooseSlot(slot).Step();
            Assert.Equal($"{slot}. This save cannot be read", run.Text($"Item ({slot})", "noData/text"));
        }

        run.Press(Key.Escape).Load(4).AssertPlaying();
        QVGameDataManager.Instance.GameStateChange(eGameState.GameOver);
        run.ContinueAfterGameOver().AssertPlaying();
        Assert.Equal(QVGameDataManager.eGameDataSlot.Slot4, QVGameDataManager.Instance.GameDataSlot);
    }

    [Fact]
    public void Nothing_is_saved_without_a_time_machine_or_an_ad_watched_to_its_end()
    {
        using var run = MenuRun.InPlay().UntilMailIsCounted();
        run.UseClock().ChooseSlot(4);
        Assert.Equal("Save in slot 4?", run.Text("HowToSave", "desc"));

        run.Operate("time_machine").AssertAsks(18);
        run.Operate("btn_cancle").ChooseSlot(4).Operate("watch_ad").Press(Key.Escape);
        QVGameDataManager.Instance.AdsEnable = QVGameDataManager.Instance.VideoAdsEnable = false;
        run.ChooseSlot(4).Operate("watch_ad").AssertAsks(14);
        var states = new HashSet<eGameState>();
        run.Stepped += () => states.Add(run.State);
        run.Confirm().Until(() => QVLayerManager.Instance.GetLastUI()?.Parent?.Name == "Shop");
        run.Press(Key.Escape).Until(() => QVLayerManager.Instance.GetLastUI()?.Name == "SaveList");

        Assert.DoesNotContain(eGameState.Play, states);
        run.Press(Key.Escape);
        Assert.False(SaveSlots.Has(4));
        run.AssertPlaying();
    }

    [Fact]
    public void Without_a_time_machine_the_mail_is_offered_over_the_list_and_once_it_is_empty_an_ad()
    {
        using var run = MenuRun.InPlay().UntilMailIsCounted();
        run.UseClock().ChooseSlot(4).Operate("time_machine").AssertAsks(18);

        run.Confirm().Operate("receive_all").Operate("ok").Press(Key.Escape);
        run.ChooseSlot(4).Operate("time_machine").Operate("saved_ok");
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
        Assert.Equal("close", Focus.Current?.Object.Name);
        run.Network.HoldsReplies = true;
        run.Network.Tampering[Endpoints.SaveUseItem] = _ => HttpReply.None;

        run.Operate("time_machine").Press(Key.Escape, Key.Enter).Click(run.Widget("SaveList").Child("frame/close")!);
        Assert.Equal("SaveList", QVLayerManager.Instance.GetLastUI()?.Name);
        run.Network.HoldsReplies = false;
        run.Network.Release();
        run.Confirm().AssertAsks(29);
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
        Assert.Equal(1 - 4 / 9f, view.Position, precision: 3);

        panel.SetCurrentSaveIdx(5);
        panel.OnShowPopup();
        run.Confirm().Operate("saved_ok").AssertPlaying();
        Assert.True(SaveSlots.Has(5));
    }
}
