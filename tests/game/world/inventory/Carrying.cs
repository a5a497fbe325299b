namespace QuorvaneNetwork.Tests;

/// <summary>What tests of the bag say about it.</summary>
internal static class Carrying
{
    public static QVInventory Bag => QVUnitInventory.OfPlayer!.MainInventory!;
    public static QVInventoryInputManager Panel => Find.First<QVInventoryInputManager>()!;
    public static QVInventoryDetails Details => Find.First<QVInventoryDetails>()!;
    public static QVEquipmentDisplayController Cards => Find.First<QVEquipmentDisplayController>()!;

    /// <summary>The ids in the bag up to its last item, with "-" for each gap.</summary>
    public static string Content => string.Join(' ', Bag.Content.Select(item => item?.ItemID ?? "-")).TrimEnd(' ', '-');

    public static void Give(params string[] itemIDs)
    {
        foreach (var item in itemIDs.Select(QVInventoryItem.Load))
        {
            InventoryEvent.Pick(item!, 1);
            (item as QVEquipmentItem)?.Announce();
        }
    }

    public static SceneObject Slot(int index) => Find.First<QVMainInvenDisplayController>()!.Slots[index].Object;

    public static TestRun Compound(this TestRun run, Device device, params int[] slots) =>
        run.Compound(device, slots.Select(Slot));
}
