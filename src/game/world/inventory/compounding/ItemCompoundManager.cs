/*
 * Joins two CSV tables on their group number into recipes by result item, then indexes those
 * recipes by material, so that FindResult compares just the recipes containing its first material.
 * OnCreate runs the steps in the order they depend on: tables and item ids first, then the two
 * dictionaries. The dictionaries share the same recipe lists instead of copying them, so after a
 * reload MakeDictionaryByDic must run again before lookups see the new rows.
 */
namespace QuorvaneNetwork;

/// <summary>The recipes: which materials make which item. A recipe is the list of its materials' ids.</summary>
public class ItemCompoundManager : Component
{
    public const string ResultTable = "Data/Item/compound_result_item";
    public const string MaterialTable = "Data/Item/compound_material_item";
    public const string ItemTable = "Data/Item/itemID";

    private readonly OrderedDictionary<string, int> d_resultItem = [];
    private readonly OrderedDictionary<int, List<string>> d_compoundMaterials = [];
    private readonly OrderedDictionary<string, List<string>> d_CompoundItem = [];
    private readonly Dictionary<string, List<List<string>>> d_CompoundMaterialInfo = [];

    /// <summary>The items that can be a material.</summary>
    public List<string> ItemIDNameList { get; } = [];

    public void LoadCSV()
    {
        LoadResultItem();
        LoadCompoundMaterials();
    }

    public void LoadResultItem()
    {
        d_resultItem.Clear();
        foreach (var row in Rows(ResultTable))
        {
            // The first row for a result wins, and a row without a readable group is skipped.
            if (row.TryInt("groupid", out int group))
                d_resultItem.TryAdd(row.Text("resultitemid"), group);
        }
    }

    public void LoadCompoundMaterials()
    {
        d_compoundMaterials.Clear();
        foreach (var row in Rows(MaterialTable))
        {
            if (!row.TryInt("groupid", out int group))
                continue;
            // Adds a list for a group's first row; later rows extend it, and a material listed
            // twice is needed twice.
            d_compoundMaterials.TryAdd(group, []);
            d_compoundMaterials[group].Add(row.Text("materialid"));
        }
    }

    public void MakeItemIDList()
    {
        ItemIDNameList.Clear();
        ReadCSVItemList();
    }

    public void ReadCSVItemList() =>
        ItemIDNameList.AddRange(Rows(ItemTable).Select(row => row.Text("itemid")).Where(id => id != ""));

    public void MakeDictionaryByDic()
    {
        MakeCompoundDictionary();
        MakeCompoundMaterialListDictionary();
    }

    public void MakeCompoundDictionary()
    {
        d_CompoundItem.Clear();
        foreach (var (result, group) in d_resultItem)
        {
            if (d_compoundMaterials.TryGetValue(group, out var recipe))
                d_CompoundItem[result] = recipe;
        }
    }

    public void MakeCompoundMaterialListDictionary()
    {
        d_CompoundMaterialInfo.Clear();
        // Only ids from the item table are indexed, so a lookup that starts from a material
        // missing there finds no recipe.
        foreach (var id in ItemIDNameList)
            d_CompoundMaterialInfo.TryAdd(id, SearchMaterialList(id));
    }

    public List<List<string>> SearchMaterialList(string materialID) =>
        SearchMaterialList(materialID, d_CompoundItem.Values);

    public static List<List<string>> SearchMaterialList(string materialID, IEnumerable<List<string>> candidates) =>
        [.. candidates.Where(recipe => recipe.Contains(materialID))];

    public List<List<string>> GetMaterialRecipeListinDic(string materialID) =>
        d_CompoundMaterialInfo.GetValueOrDefault(materialID) ?? [];

    /// <summary>
    /// What exactly these materials make, in any order; "" unless they are those of one recipe alone.
    /// </summary>
    public string FindResult(List<string> materialIDs)
    {
        if (materialIDs.Count == 0)
            return "";

        // Sorting both sides ignores order but keeps duplicates: b, a matches the recipe a, b,
        // while a, b, b does not.
        var matches = GetMaterialRecipeListinDic(materialIDs[0])
            .FindAll(recipe => recipe.Order().SequenceEqual(materialIDs.Order()));
        // Lists compare by reference here. Two results of one group put the same list in the index
        // twice, so neither is returned.
        return matches is [var only] ? d_CompoundItem.Last(each => each.Value == only).Key : "";
    }

    protected override void OnCreate()
    {
        LoadCSV();
        MakeItemIDList();
        MakeDictionaryByDic();
    }

    private static List<CsvRow> Rows(string table) => CSVReader.Read(table) ?? [];
}
