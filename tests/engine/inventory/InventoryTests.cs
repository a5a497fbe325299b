/*
 * Checks the inventory's rules for adding, moving, using and picking up items. Two item assets,
 * coin and stone, name the inventory Purse as their target, and the constructor creates it with
 * three slots. Each test changes the purse and compares its slots with a short text.
 */
namespace Quorvane.Engine.Tests;

public sealed class InventoryTests : IDisposable
{
    private readonly HeadlessRun run = new(new()
    {
        Files = new()
        {
            ["coin.yaml"] = "{TargetInventoryName: Purse, MaximumStack: 3, Usable: true}",
            ["stone.yaml"] = "{TargetInventoryName: Purse}",
        },
    });

    private readonly Inventory purse;

    /// <summary>
    /// The run is created by its field initialiser, so it exists before this body adds an object to
    /// it.
    /// </summary>
    public InventoryTests() => purse = new SceneObject("Purse").Add<Inventory>(inventory => inventory.Size = 3);

    private static InventoryItem Coin => DataAsset.Find<InventoryItem>("coin")!;
    private static InventoryItem Stone => DataAsset.Find<InventoryItem>("stone")!;

    /// <summary>
    /// Slots are listed in order, with a dash for an empty one: "coin1 - coin3".
    /// </summary>
    private string Content =>
        string.Join(' ', purse.Content.Select(item => item is null ? "-" : $"{item.ItemID}{item.Quantity}"));

    public void Dispose() => run.Dispose();

    [Fact]
    public void An_add_tops_up_stacks_before_it_takes_a_slot_and_adds_nothing_unless_all_fits()
    {
        purse.AddItem(Coin, 2);
        purse.MoveItem(0, 2);
        // The two coins fill the stack in slot 2 up to three first, and the one left over takes
        // slot 0.
        purse.AddItem(Coin, 2);
        Assert.Equal("coin1 - coin3", Content);

        // There is room for 2 + 3 = 5 coins, so six are refused as a whole.
        Assert.False(purse.AddItem(Coin, 6));
        Assert.Equal("coin1 - coin3", Content);
        Assert.Equal(1, Coin.Quantity);
    }

    /// <summary>
    /// The slots run from 0 to 2, so these are the nearest indices outside on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void A_move_to_a_slot_that_is_not_there_changes_nothing(int to)
    {
        purse.AddItem(Stone, 1);

        Assert.False(purse.MoveItem(0, to));
        Assert.Equal("stone1 - -", Content);
    }

    [Fact]
    public void A_use_takes_one_from_the_last_stack_and_an_empty_slot_reports_an_error()
    {
        List<InventoryEventKind> heard = [];
        purse.AddItem(Coin, 4);
        purse.AddItem(Stone, 1);
        // Listening starts after the adds, so their events are not in the list.
        InventoryEvent.Raised.Add(notice => heard.Add(notice.Kind));

        Assert.True(purse.UseItem("coin"));
        Assert.False(purse.UseItem("stone"));
        // Slot 1 held the single coin that was just used and is now empty. The refused stone
        // raised no event, so the one error comes from here.
        Assert.False(purse.UseItem(null, 1));

        Assert.Equal("coin3 - stone1", Content);
        Assert.Equal([InventoryEventKind.ItemUsed, InventoryEventKind.ContentChanged, InventoryEventKind.Error], heard);
    }

    [Fact]
    public void A_picker_gives_what_fits_and_goes_only_when_nothing_is_left()
    {
        var heap = new SceneObject("Heap").Add<ItemPicker>();
        (heap.Item, heap.Quantity, heap.DisableObjectWhenDepleted) = (Coin, 5, true);
        purse.AddItem(Stone, 2);

        // Stones do not stack, so two of them leave one free slot. It takes three of the five
        // coins, and the heap stays with two.
        heap.Pick();
        Assert.Equal((2, true), (heap.Quantity, heap.Object.Active));

        purse.RemoveItem(0, 1);
        heap.Pick();
        Assert.Equal("coin2 stone1 coin3", Content);
        Assert.False(heap.Object.Active);
    }
}
