/*
 * Checks which choices of items make something new and what happens to the materials when nothing
 * can be made. The tests fill the bag with Give, open it, choose slots and read the result from
 * Content or from the controller's Selection. Some replace the result table through the setup's
 * files, and the last runs ContentChecker over such faulty files without starting a game.
 */
using static QuorvaneNetwork.Tests.Carrying;
using static QuorvaneNetwork.Tests.Samples;

namespace QuorvaneNetwork.Tests;

public sealed class CompoundingTests
{
    /// <summary>
    /// Used both as the path of the replaced table and in the expected messages, so the two cannot
    /// drift apart.
    /// </summary>
    private const string Results = ItemCompoundManager.ResultTable + ".csv";

    /// <summary>
    /// The chosen numbers are slots after the bag has sorted itself on opening. In the first case
    /// the phone moves to slot 0, so 2 and 1 are the wire and the body, in reverse. In the second,
    /// slot 1 is chosen twice and counts once, without being dropped.
    /// </summary>
    [Theory]
    [InlineData("fuse_body fuse_wire phone", new[] { 2, 1 }, "phone fuse")]
    [InlineData("jigsaw_1 jigsaw_2 jigsaw_3", new[] { 0, 1, 1 }, "jigsaw_3 jigsaw_pair")]
    [InlineData("jigsaw_pair jigsaw_3", new[] { 0, 1 }, "photo_from_pair")]
    [InlineData("jigsaw_1 jigsaw_3", new[] { 0, 1 }, "jigsaw_1 jigsaw_3")]
    [InlineData("fuse_wire fuse_wire", new[] { 0, 1 }, "fuse_wire fuse_wire")]
    [InlineData("phone fuse_body fuse_wire", new[] { 0, 1, 2 }, "phone fuse_body fuse_wire")]
    public void Only_exactly_the_materials_of_a_recipe_make_anything(string carried, int[] chosen, string after)
    {
        using var run = Open();
        Give(carried.Split(' '));

        run.OpenBag().Compound(Device.Pointer, chosen);

        Assert.Equal(after, Content);
    }

    [Theory]
    [InlineData("lost,1")]
    [InlineData("fuse,1\nphone,1")]
    public void Materials_are_kept_when_the_result_has_no_asset_or_is_in_doubt(string rows)
    {
        var setup = Setup();
        // The first case names a result without an asset; the second gives group 1 two results, so
        // neither may be made.
        setup.Files[Results] = "resultitemid,groupid\n" + rows;
        using var run = TestRun.InRoom(Locks, setup);
        Give("fuse_body", "fuse_wire");

        run.OpenBag().Compound(Device.Pointer, 0, 1);

        Assert.Equal("fuse_body fuse_wire", Content);
    }

    [Fact]
    public void A_selection_keeps_its_last_five_and_goes_on_empty_after_the_bag_was_shut()
    {
        using var run = Open();
        var compounding = Find.First<itemCompoundController>()!;
        Give("phone", "note", "note_mina", "note_oskar", "note_priya", "note_jun");

        run.OpenBag().Click("CompoundButton");
        for (int index = 0; index < 6; index++)
            run.Click(Slot(index));
        // Six items are chosen and five are kept: the first one, in slot 0, has dropped out and
        // the others stay in the order of choosing.
        Assert.Equal(Bag.Content.Skip(1).Take(5), compounding.Selection);

        // CompoundButton is not clicked again: choosing goes on after the bag was shut, but the
        // earlier selection is gone.
        run.Press(Key.Tab).OpenBag().Click(Slot(0));
        Assert.Equal("phone", Assert.Single(compounding.Selection).ItemID);
    }

    [Fact]
    public void The_content_check_names_items_without_an_asset_or_texts_a_number_taken_twice_and_recipes_that_cannot_work()
    {
        var faults = ContentChecker.FindFaults(new()
        {
            Files =
            {
                ["Items/ItemDB/mute.yaml"] = "{type: QVInventoryItem, Icon: items/note}",
                ["Items/ItemDB/photo_copy.yaml"] = "{type: QVPhotoItem, QuorvaneItemIndex: 45, Icon: items/note}",
                [Results] = "resultitemid,groupid\nlost,1\nphoto,2\nphoto,4",
            },
        });

        Assert.Contains("content/Items/ItemDB/mute.yaml:1: The item 'mute' has no texts.", faults);
        Assert.Contains($"content/{Results}:2: The item 'lost' has no asset in Items/ItemDB/.", faults);
        Assert.Contains($"content/{Results}:4: This row's materials can never make 'photo'.", faults);
        Assert.Contains(faults, fault => fault.Contains("ItemDB/photo_copy.yaml") && fault.Contains("number 45 too"));
    }
}
