/*
 * Plays the bag as a player does: picking up, opening, compounding, looking at pictures, taking
 * cards in hand and closing, with keyboard, pad or pointer. Give fills the bag through the pick
 * event, the TestRun does the input, and the static properties of Carrying look up the panel, the
 * details and the cards for the checks. Bag slots and card slots are counted separately, both from
 * 0. Tests that close the bag also look at the layer stack, since a layer left there would mean
 * that the bag was not fully closed.
 */
using static QuorvaneNetwork.Tests.Carrying;
using static QuorvaneNetwork.Tests.Samples;

namespace QuorvaneNetwork.Tests;

public sealed class BagTests
{
    /// <summary>
    /// The card that is drawn outside the bag, looked up at each read; null when no card is in
    /// hand.
    /// </summary>
    private static Sprite? HudCard => Find.First<CardKeyController>()!.iconImage!.Sprite;

    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Pad)]
    [InlineData(Device.Pointer)]
    public void One_device_is_enough_to_compound_look_at_the_result_take_a_card_and_close(Device device)
    {
        using var run = Open();
        var place = run.Player.Object.Position;
        // The yellow card is given between the pieces but takes no place among them: it goes to
        // card slot 1, and the three pieces fill bag slots 0 to 2.
        Give("jigsaw_3", "card_yellow", "jigsaw_1", "jigsaw_2");

        run.OpenBag(device).Compound(device, 2, 0, 1);
        Assert.Equal("photo", Content);
        Assert.Equal("Group photo", Details.Title!.Text);

        run.Work(device, Slot(0));
        Assert.Equal(Assets.Load<Sprite>("pictures/photo#whole"), Details.photoImage!.Sprite);
        // The picture is closed before the card is chosen, using the same device, so each device
        // must be able to reach the close button too.
        run.Work(device, run.Widget("ClosePicture")).Work(device, Cards.Slots[1].Object);
        Assert.Equal("Yellow card", Details.Title.Text);
        Assert.Equal(QVInventoryItem.Load("card_yellow")!.Icon, HudCard);

        run.Work(device, run.Widget("Container/frame/close"));
        Assert.False(Panel.IsOpen);
        Assert.Empty(QVLayerManager.Instance.Stack);
        // The same keys or stick could move her, so her place shows that none of the input in the
        // bag reached the room.
        Assert.Equal(place, run.Player.Object.Position);
    }

    [Theory]
    [InlineData("keyboard")]
    [InlineData("touch")]
    public void The_way_from_three_pieces_to_the_open_door_can_be_played_in_either_control_mode(string controls)
    {
        using var run =
            TestRun.InRoom("Room901", new() { Scene = "TestScene", Settings = { ["controls"] = controls } });
        Find.First<DebugOnScreenConsole>()?.Object.SetActive(false);

        run.Use("card_yellow").Equip("card_yellow").Use("jigsaw_3").Use("jigsaw_2").Use("jigsaw_1");
        Assert.True(run.Compound("jigsaw_1", "jigsaw_2", "jigsaw_3").Has("photo"));
        // The wrong code 2718 comes first, to show that a failed try and leaving the pad do not
        // spoil the second try with 2719.
        run.Use("PadLock").EnterCode(2718).LeavePad().Use("PadLock").EnterCode(2719).GoThrough("Room901Door2");

        Assert.Equal("Room902", run.Room);
    }

    [Fact]
    public void The_bag_opens_in_order_of_kind_and_the_back_key_closes_the_picture_before_the_bag()
    {
        using var run = Open();
        // The items are given out of order on purpose: note_jun comes before note_mina here and
        // after it in the opened bag.
        Give("fuse_wire", "station_key", "note_jun", "ward_key", "note_mina", "floor_plan", "phone");
        // Using the key up leaves a gap, which must be closed when the bag opens; Content would
        // show it as "-".
        Bag.UseItem("station_key");

        run.OpenBag().Choose(Slot(1));
        Assert.Equal("phone floor_plan note_mina note_jun ward_key fuse_wire", Content);
        Assert.True(Details.DetailPhotoFlag);

        run.Press(Key.Escape);
        Assert.Equal((false, true), (Details.DetailPhotoFlag, Panel.IsOpen));
        // With the picture open again, Tab shuts picture and bag together, where Escape took one
        // step at a time.
        run.Choose(Slot(1)).Press(Key.Tab);
        Assert.Equal((false, false), (Details.DetailPhotoFlag, Panel.IsOpen));
        Assert.Empty(QVLayerManager.Instance.Stack);
    }

    [Fact]
    public void Each_card_has_its_own_slot_and_key_and_at_most_one_is_in_hand()
    {
        using var run = Open();
        Give("card_red", "card_blue");
        // Slots 0 and 2 hold the blue and the red card, and slot 1 is empty.
        Assert.Equal([true, false, true], Enumerable.Range(0, 3).Select(Cards.GetSplashPanelCheck));

        // Digit 3 takes the red card. Digit 2 belongs to the empty slot and must not put the red
        // card away.
        run.Press(Key.Digit3).Press(Key.Digit2);
        Assert.Equal([false, false, true], Cards.SlotActivateList);
        run.Press(Key.Digit1);
        Assert.Equal([true, false, false], Cards.SlotActivateList);
        // The key of the card in hand puts it away again.
        run.Press(Key.Digit1);
        Assert.DoesNotContain(true, Cards.SlotActivateList);
        Assert.Null(HudCard);
    }

    [Fact]
    public void The_key_leaves_the_bag_shut_while_it_is_locked_or_a_question_or_a_dialogue_is_up()
    {
        using var run = Open("- {template: say/note, DialogueData: {index: 1, text_id: 516}}");

        // Whatever its name suggests, this flag keeps the bag shut while it is true. It is reset
        // before the next check, so that each check has just one reason to fail.
        Panel.InventoryOpenForceFlag = true;
        Assert.False(Opens());
        Panel.InventoryOpenForceFlag = false;

        var question = new SceneObject("Question");
        QVLayerEvent.OnShowUI(question, QVLayerManager.LayerType.UI);
        Assert.False(Opens());
        QVLayerEvent.OnHideUI(question);

        Find.First<DialogueManager>()!.ShowDialogue(Find.First<DialogueData>());
        // The bag is toggled directly as well as by key, because the dialogue must hold off both
        // ways.
        Panel.ToggleInventory();
        Assert.False(Opens());

        bool Opens()
        {
            run.OpenBag();
            return Panel.IsOpen;
        }
    }

    [Fact]
    public void The_mark_of_the_first_live_quest_shows_on_the_floor_plan_and_on_no_other_picture()
    {
        using var run = Open("", ("QuestData", "8,0,a,a,Enter,1,1\n9,0,a,a,Enter,1,2"));
        Give("floor_plan", "namecard_A");
        // Quest 9 is started first although quest 8 comes first in the table, so "first" is shown
        // to mean the order of starting.
        StoryFixture.QuestManager.QuestStart(9);
        StoryFixture.QuestManager.QuestStart(8);

        run.OpenBag().Choose(Slot(0));
        Assert.Equal(["quest9"], Details.photoImage!.Object.Children.Select(mark => mark.Name));

        run.Press(Key.Escape).Choose(Slot(1));
        // Without this check, a picture that failed to open would also have no marks and the test
        // would pass.
        Assert.True(Details.DetailPhotoFlag);
        Assert.Empty(Details.photoImage.Object.Children);
    }

    [Fact]
    public void The_story_hands_over_cards_that_can_be_used_and_counts_what_is_already_in_the_bag()
    {
        var files = new StoryFixture
        {
            Productions = "1,item_get,6,,0,-1",
            Quests = "5,None,0,1",
            Conditions = "5,CheckItem,1,1\n5,PickItem,5,1",
            Objects = """
                - {name: Gift, template: say/note, DialogueData: {index: 1, text_id: 516, nextType: Item,
                   objectDatas: [{type: Item, resource: gift}]}}
                """,
        }.Files;
        // This is the template that the dialogue's "resource: gift" names; it hands over the
        // yellow card.
        files["templates/gift.yaml"] = "QVItemPicker: {Item: Items/ItemDB/card_yellow}";
        using var run = TestRun.InRoom(Locks, new() { Scene = "ObjectsScene", Files = files });
        // The phone is in the bag before the quest starts, so no pick event for it can reach the
        // quest: the CheckItem condition has to look into the bag.
        Give("phone");
        StoryFixture.QuestManager.QuestStart(5);

        QVProductionEvent.EventStart(1);
        run.Pass(1);
        // Pressing the key proves that the card from the production can be used, and not only that
        // it is drawn in its slot.
        run.Press(Key.Digit3);
        Assert.True(Cards.GetItemActivated(2));

        DialogueEvent.IndexDiagloue(1);
        run.Pass(1);
        Assert.Equal("card_yellow", Cards.Slots[1].Item?.ItemID);
        Assert.True(StoryFixture.QuestManager.IsClearQuest(5));
    }

    [Fact]
    public void Every_item_reads_whole_in_every_language()
    {
        using var run = Open();
        run.OpenBag();
        foreach (var language in Enum.GetValues<QVLanguage>())
        {
            // The order matters: the language is set, the texts are loaded for it, and then the
            // event has the widgets refresh. Only after that is each item shown and checked.
            QVGameDataManager.Instance.GameLanguage = language;
            QVTextManager.Instance.Init();
            EventManager.TriggerEvent(new QVLanguageEvent { Event = QVLanguageEvent.QVLanguageEnum.Refresh });
            foreach (var id in QVInventoryItem.AllIDs)
            {
                Details.DisplayDetails(QVInventoryItem.Load(id));
                Assert.Empty(Widgets.TextFaults());
            }
        }
    }
}
