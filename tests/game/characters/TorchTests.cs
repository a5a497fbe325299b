/*
 * Checks, in Room902 of TestScene, what shows or can be taken depending on where Tavi and her
 * torch are: writing, an item, lamps and an alcove. xUnit makes a new instance for each test, so
 * the run field starts afresh and Dispose ends it.
 */
using static QuorvaneNetwork.Tests.Carrying;

namespace QuorvaneNetwork.Tests;

public sealed class TorchTests : IDisposable
{
    private readonly TestRun run = TestRun.InRoom("Room902", new() { Scene = "TestScene" });

    public void Dispose() => run.Dispose();

    [Fact]
    public void Writing_shows_only_while_the_torch_is_on_it_and_is_never_used_up()
    {
        var digit = run.Widget("Digit7").Child("Shown")!;
        Assert.False(digit.Active);

        run.Walk(Vector2.UnitY, 0.1f);
        Assert.True(digit.Active);
        // The action is pressed at the writing before she leaves; that it shows again on her
        // return proves the use has not spent it.
        run.WalkTo("Digit7").Walk(Vector2.UnitY, 0.1f).Act().Walk(-Vector2.UnitY, 0.6f);
        Assert.False(digit.Active);

        run.Walk(Vector2.UnitY, 0.1f);
        Assert.True(digit.ActiveInScene);
    }

    [Fact]
    public void An_item_in_the_dark_is_taken_only_when_lit_and_stays_while_the_bag_is_full()
    {
        var item = run.Widget("fuse_body");
        item.Require<ObjectInstance>().OnInteraction();
        Assert.Equal("", Content);

        // The bag is filled before she lights the item, so the lack of room is what keeps it in
        // place.
        Bag.AddItem(QVInventoryItem.Load("note")!, Bag.Size);
        run.Use(item);
        Assert.True(item.Active);

        Bag.Empty();
        run.Act();
        Assert.Equal(("fuse_body", false), (Content, item.Active));
    }

    [Fact]
    public void Lamps_burn_only_near_her_and_the_alcove_shows_only_while_she_is_in_it()
    {
        var (lamp, prints) = (run.Widget("Lamps").Child("West")!, run.Widget("Alcove").Child("root")!);

        run.WalkTo("Alcove");
        Assert.Equal((false, true), (lamp.Active, prints.Active));
        // This offset is about 6.7 units from the lamp, which must still count as near.
        run.WalkTo(lamp.Position + new Vector2(6, -3));
        Assert.Equal((true, false), (lamp.Active, prints.Active));
    }
}
