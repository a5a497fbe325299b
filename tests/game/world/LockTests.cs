/*
 * Tests locks, item pickups and the saving of both in the sample room that Samples.Open sets up.
 * The tests move the player by name of object, then check the bag, the room she is in and the
 * events collected by Heard. A Heard is created just before the steps it should witness, so
 * earlier pickups do not count. Where dialogue lines matter, WithoutDialogues takes the manager
 * off the event so that the lines are recorded and not shown.
 */
using static QuorvaneNetwork.Tests.Samples;

namespace QuorvaneNetwork.Tests;

public sealed class LockTests
{
    private static QVInventory Bag => QVUnitInventory.OfPlayer!.MainInventory!;

    [Fact]
    public void A_key_lock_says_its_line_until_she_has_the_key_and_then_uses_the_key_up()
    {
        using var run = Open("", ("instance_data0", "1,990001,lock"), ("instance_sequence0", "1,1,1,902,None"));
        var lines = WithoutDialogues();
        Thing("KeyLock").Require<LockBlock>().LockDialogueIndex = 901;

        run.Use("KeyLock").Walk(Vector2.UnitY, 1);
        Assert.Equal(Locks, run.Room);
        Assert.Equal([901], lines.Select(line => line.Index));

        run.Use("Key").Use("KeyLock").Act();
        // The key is not used up at once; it leaves the bag within the next second.
        Assert.True(Bag.Contains("station_key"));
        run.Pass(1);
        Assert.Equal([901, 902], lines.Select(line => line.Index));
        Assert.False(Bag.Contains("station_key"));

        run.GoThrough("RoomLocksDoor1");
        Assert.Equal(Landing, run.Room);
    }

    [Fact]
    public void A_card_lock_wants_its_card_in_hand_and_then_opens_even_in_a_chase()
    {
        using var run = Open();
        run.WalkTo("Card");
        // Created after the card is picked up, so a toast for the pickup is not counted.
        var toasts = new Heard<QVGlobalToastEvent>();
        StartChase();

        run.Use("CardLock").Pass(1);
        // The card is in her possession but not in hand, so the lock stays and one toast explains
        // why.
        Assert.Equal((true, 1), (Thing("CardLock").Active, toasts.Count));

        run.Press(Key.Digit1).Act().Pass(1);
        run.GoThrough("RoomLocksDoor2");
        // The count is still 1, so the use that opened the lock raised no further toast.
        Assert.Equal((Landing, 1), (run.Room, toasts.Count));
    }

    [Fact]
    public void Only_its_switch_raises_the_shutter_and_only_with_the_card()
    {
        using var run = Open();
        // The returned record is not needed; the call only keeps dialogues from opening and
        // getting in the way.
        WithoutDialogues();
        run.Use(Thing("Shutter/Face")).Use("CardSwitch").Pass(2);
        Assert.True(Thing("Shutter").Active);

        run.WalkTo("Card").Press(Key.Digit1).Use("CardSwitch").Pass(1);
        // One second after the switch the shutter is still there; only after another second is the
        // way tried.
        Assert.True(Thing("Shutter").Active);
        run.Pass(1);

        run.GoThrough("RoomLocksDoor4");
        Assert.Equal(Landing, run.Room);
    }

    [Fact]
    public void Every_card_utility_that_refuses_says_so_and_the_use_does_not_count()
    {
        using var run = Open("""
            - name: Safe
              template: objects/look
              at: [12, 3]
              ObjectInstance: {instanceID: 5}
              QVInteractDialogue: {dialogueIndex: 900}
              QVObjectUtilBlockCard: {cardItem: Items/ItemDB/card_red, lockDialogue: 901}
              QVObjectUtilBlockCard#2: {cardItem: Items/ItemDB/card_blue, lockDialogue: 902}
            """);
        var (lines, deeds) = (WithoutDialogues(), new Heard<QVQuestConditionEvent>());

        // Without a card both utilities refuse, giving 901 and 902. With the blue card in hand
        // only the red one does, giving 901 again. The object's own line, 900, is not reached.
        run.Use("Safe").WalkTo("Card").Press(Key.Digit1).Use("Safe");

        Assert.Equal([901, 902, 901], lines.Select(line => line.Index));
        Assert.Empty(deeds.Ids(QVQuestConditionType.Interaction));
    }

    [Fact]
    public void What_does_not_fit_in_the_bag_stays_in_the_world_and_neither_a_quest_nor_the_player_hears_of_it()
    {
        using var run = Open("""
            - name: Dropped
              template: objects/pickup_on_enter
              at: [12, 3]
              ObjectInstance: {instanceID: 5}
              QVEnterItemPicker: {Item: Items/ItemDB/ward_key}
            """);
        // Ends only because each name card takes a slot of its own; an item that stacks could keep
        // the loop going.
        while (Bag.NumberOfFreeSlots > 0)
            Bag.AddItem(QVInventoryItem.Load("namecard_A")!, 1);
        var (deeds, toasts) = (new Heard<QVQuestConditionEvent>(), new Heard<QVGlobalToastEvent>());

        run.WalkTo("Dropped").WalkTo(new Vector2(2, -2)).Use("Key");
        Assert.True(Thing("Dropped").Active && Thing("Key").Active);
        Assert.Empty(deeds.Ids(QVQuestConditionType.Interaction));
        // Checks for id 5 alone, since walking through the room may set off other Enter deeds.
        Assert.DoesNotContain(5, deeds.Ids(QVQuestConditionType.Enter));
        Assert.Empty(toasts);

        Bag.Empty();
        // She is still at the key, so Act is enough to take it; the dropped item needs her to walk
        // onto it again.
        run.Act().WalkTo(Thing("Dropped").Position);
        Assert.True(Bag.Contains("station_key") && Bag.Contains("ward_key"));
        Assert.False(Thing("Dropped").Active || Thing("Key").Active);
        Assert.Equal(["Station key is in the bag.", "Room key is in the bag."], toasts.Select(toast => toast.comment));
    }

    [Fact]
    public void A_pick_up_that_the_scene_binds_stays_with_what_did_not_fit()
    {
        using var run = Open(
            "- {name: Notes, at: [12, 3], QVItemPicker: {Item: Items/ItemDB/note, Quantity: 2}, QVPickableInteraction: {}}");
        // Leaves exactly one free slot, so that only one of the two notes can fit.
        while (Bag.NumberOfFreeSlots > 1)
            Bag.AddItem(QVInventoryItem.Load("namecard_A")!, 1);
        var notes = Thing("Notes");

        notes.Require<QVPickableInteraction>().PickItem(run.Player.Object);
        Assert.Equal((1, true), (Bag.SlotsHolding("note").Count, notes.Active));

        Bag.Empty();
        notes.Require<QVPickableInteraction>().PickItem(run.Player.Object);
        // One slot again, not two: the first attempt already took a note off the quantity, and
        // only the remaining one is picked up here.
        Assert.Equal((1, false), (Bag.SlotsHolding("note").Count, notes.Active));
    }

    [Fact]
    public void The_bag_the_card_in_hand_and_what_was_taken_come_back_from_a_save()
    {
        using var run = Open();
        // Raised before the pickup so that the three keys share one slot, which lets a single slot
        // prove the quantity after loading.
        QVInventoryItem.Load("station_key")!.MaximumStack = 5;
        Thing("Key").Require<QVInteractItemPicker>().Quantity = 3;
        run.WalkTo("Card").Press(Key.Digit1).Use("Key");
        SaveSlots.Write(1, QVObjectManager.Instance.SaveDataClient());

        run.Reopen(slot: 1);

        Assert.Equal(("station_key", 3), (Bag.ItemAt(0)!.ItemID, Bag.ItemAt(0)!.Quantity));
        Assert.False(Thing("Key").Active || Thing("Card").Active);
        Assert.Same(QVInventoryItem.Load("card_blue")!.Icon, Find.First<CardKeyController>()!.iconImage!.Sprite);
        // No digit key is pressed after loading, so the lock opens only if the card came back in
        // her hand.
        run.Use("CardLock").Pass(1);
        Assert.False(Thing("CardLock").Active);
    }

    [Fact]
    public void A_version_2_record_hides_a_name_card_that_is_already_in_the_bag()
    {
        using var run = Open();
        // Put straight into the bag without a pickup, so no object in the world has been told that
        // the card was taken.
        Bag.AddItem(QVInventoryItem.Load("namecard_B")!, 1);
        SaveSlots.Write(1, QVObjectManager.Instance.SaveDataClient() with { version = 2 });

        run.Reopen(slot: 1);

        // The values are visibility, id and step: object 20 must be hidden and at step 3.
        Assert.Equal(new(false, 20, 3), QVObjectManager.Instance.GetData(20));
    }

    /// <summary>Keeps the lines that are asked for, in place of showing them.</summary>
    private static Heard<DialogueEvent> WithoutDialogues()
    {
        Find.First<DialogueManager>()!.EventStopListening<DialogueEvent>();
        return new();
    }
}
