namespace Quorvane.Playtest;

/// <summary>
/// Every item has an asset, an icon and texts, no two different items share a number, and every recipe can be made
/// and uses its materials up.
/// </summary>
public sealed class ItemCheck : IContentCheck
{
    // The text check holds the other languages against this one.
    private const string Texts = "Data/table/uidata/item/TextItemData_en.csv";

    public void Run(ContentChecker content)
    {
        var rows = TableFile.Rows(content, Texts).Skip(1).ToList();
        // Each row has a guard of its own, so a ContentException from one item does not hide the
        // faults of the next.
        foreach (var row in rows)
            content.Guard(() => Load(content, new(Texts, row.Line), row.Text("id")));

        foreach (var id in QVInventoryItem.AllIDs)
        {
            var place = new Place($"{Compound.defaultItemPath}{id}.yaml", 1);
            if (!rows.Exists(row => row.Text("id") == id))
                content.Report(place, $"The item '{id}' has no texts.");
            content.Guard(() => CheckAsset(content, place, QVInventoryItem.Load(id)));
        }

        foreach (var picker in content.Scenes.Keys.SelectMany(content.InScene<IItemPicker>))
        {
            if (picker.Item is null)
                content.Report(picker.Object.Origin, "The pick-up has no item.");
        }

        CheckFolders(content);
        CheckNumbers(content);
        CheckCards(content);
        content.Guard(() => CheckRecipes(content));
    }

    /// <summary>The game knows an item by its file's name and looks for it only in the item folder itself.</summary>
    private static void CheckFolders(ContentChecker content)
    {
        foreach (var file in Assets.Folder.Files(Compound.defaultItemPath, ".yaml"))
        {
            // The same file name directly in the item folder: for old/Key.yaml below that folder
            // this is Key.yaml, and whether that exists decides the message.
            var own = $"{Compound.defaultItemPath}{Path.GetFileName(file)}";
            if (file == own)
                continue;
            content.Report(new(file, 1), Assets.Folder.Has(own)
                ? $"The item '{Path.GetFileNameWithoutExtension(file)}' is {own}: the game never loads this one."
                : $"The game looks for items in {Compound.defaultItemPath} alone, and never loads this one.");
        }
    }

    /// <summary>
    /// A card moves to a slot of its own in the equipment inventory: one that the inventory has, and no other card's.
    /// </summary>
    private static void CheckCards(ContentChecker content)
    {
        var sizes = content.Scenes.Keys.SelectMany(content.InScene<QVInventory>)
            .Where(inventory => inventory.Type == Inventory.InventoryType.Equipment)
            .Select(inventory => inventory.Size).ToList();
        // With no equipment inventory in the scenes there is no range to hold a slot against, and
        // Min would throw on the empty list.
        if (sizes.Count == 0)
            return;

        // The smallest inventory sets the range, so that a card fits in each of them: sizes 6 and
        // 8 allow slots 0 to 5.
        var slots = sizes.Min();
        var cards = QVInventoryItem.AllIDs
            .Select(id => (Id: id, Card: QVInventoryItem.Load(id) as QVEquipmentItem))
            .Where(each => each.Card is not null)
            .ToList();
        foreach (var (id, card) in cards)
        {
            var file = $"{Compound.defaultItemPath}{id}.yaml";
            var line = Array.FindIndex(Assets.Folder.Text(file).Split('\n'), text => text.StartsWith("equipmentIdx"));
            var place = new Place(file, line + 1);
            var slot = card!.equipmentIdx;
            // With no match, FirstOrDefault gives a tuple whose Id is null, which the test below
            // reads as a free slot. Two cards that share a slot are each reported, naming the
            // other.
            var sharing = cards.FirstOrDefault(other => other.Id != id && other.Card!.equipmentIdx == slot).Id;
            if (slot < 0 || slot >= slots)
            {
                content.Report(
                    place, $"The card's equipmentIdx is {slot}, but the equipment inventory has slots 0 to {slots - 1}.");
            }
            else if (sharing is not null)
                content.Report(place, $"The card's equipmentIdx {slot} is also the card '{sharing}''s.");
        }
    }

    /// <summary>
    /// Quests, productions and the bag find an item by its number, so two files may share one only when they describe
    /// the same thing, as a result that more than one recipe makes does.
    /// </summary>
    private static void CheckNumbers(ContentChecker content)
    {
        var numbered = QVInventoryItem.AllIDs
            .Select(id => (Id: id, Item: QVInventoryItem.Load(id) as QVInventoryItem))
            .Where(each => each.Item is not null)
            .GroupBy(each => each.Item!.QuorvaneItemIndex);
        foreach (var items in numbered)
        {
            var first = items.First().Id;
            foreach (var (id, _) in items.Skip(1).Where(other => Description(other.Id) != Description(first)))
                content.Report(new($"{Compound.defaultItemPath}{id}.yaml", 1), $"'{first}' has the number {items.Key} too.");
        }
    }

    /// <summary>
    /// The file's text without indentation, blank lines and comment lines. The order of the lines
    /// still counts, so the same keys in another order make a different description.
    /// </summary>
    private static string Description(string id) => string.Join('\n', Assets.Folder
        .Text($"{Compound.defaultItemPath}{id}.yaml")
        .Split('\n')
        .Select(line => line.Trim())
        .Where(line => line != "" && !line.StartsWith('#')));

    private static void CheckAsset(ContentChecker content, Place place, InventoryItem? item)
    {
        // An item that did not load arrives as null and is reported here as having no icon.
        if (item?.Icon is null)
            content.Report(place, "The item has no icon.");
        if (item is QVPhotoItem photo &&
            Enum.GetValues<QVLanguage>().Any(each => photo.GetResourceByLanguage(each) is null))
            content.Report(place, "The item lacks a picture in some language.");
    }

    private static void CheckRecipes(ContentChecker content)
    {
        const string Results = ItemCompoundManager.ResultTable + ".csv";
        const string Materials = ItemCompoundManager.MaterialTable + ".csv";
        var recipes = new SceneObject("Recipes").Add<ItemCompoundManager>();
        var materials = TableFile.Rows(content, Materials);
        foreach (var row in materials)
        {
            var (place, id) = (new Place(Materials, row.Line), row.Text("materialid"));
            // Load reports a missing asset itself and returns null, which this pattern does not
            // match, so such a row gets no second message here. Weapons need not be Usable.
            if (Load(content, place, id) is { Usable: false, ItemClass: not ItemClasses.Weapon })
                content.Report(place, $"'{id}' is not Usable, so compounding would not use it up.");
            if (!recipes.ItemIDNameList.Contains(id))
                content.Report(place, $"'{id}' is missing from {ItemCompoundManager.ItemTable}.csv.");
        }

        foreach (var row in TableFile.Rows(content, Results))
        {
            var (place, id) = (new Place(Results, row.Line), row.Text("resultitemid"));
            var recipe = materials
                .Where(each => each.Text("groupid") == row.Text("groupid"))
                .Select(each => each.Text("materialid"))
                .ToList();
            Load(content, place, id);
            // The count is tested first, so FindResult sees only lists within the limits. It must
            // return this row's own id: if another result comes back for the same materials, this
            // row is reported.
            if (recipe.Count is < 2 or > Compound.maxMaterialCount || recipes.FindResult(recipe) != id)
                content.Report(place, $"This row's materials can never make '{id}'.");
        }
    }

    private static InventoryItem? Load(ContentChecker content, Place place, string id)
    {
        var item = QVInventoryItem.Load(id);
        if (item is null)
            content.Report(place, $"The item '{id}' has no asset in {Compound.defaultItemPath}.");
        return item;
    }
}
