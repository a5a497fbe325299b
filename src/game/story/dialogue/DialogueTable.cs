/*
 * Builds the lookups that turn an index or id into dialogue content. Lines and choices come from
 * components on the scene objects below this one, named resources and character behaviours from
 * CSV rows. Load runs the passes in an order that matters, because each relies on a table or
 * manager prepared just before it. A pass clears the dictionaries it fills, so loading again
 * replaces their content. An index without a record gives null, which callers must handle.
 */
namespace QuorvaneNetwork;

/// <summary>Gathers the dialogue records that lie on the active objects below it, and finds them by index.</summary>
public class DialogueTable : Component
{
    private const string defaultPath = "Data/";
    private const int BehaviorLayers = 5;

    private readonly Dictionary<string, ResourceData> resourceDatas = [];
    private readonly Dictionary<string, DialogueBehavior> behaviorDatas = [];
    private readonly Dictionary<int, DialogueData> infoDatas = [];
    private readonly Dictionary<int, DialogueSelectData> selectDatas = [];
    private readonly Dictionary<int, DialogueSearchData> searchDatas = [];

    public DialogueData? GetInfoTable(int index) => infoDatas.GetValueOrDefault(index);

    public DialogueSelectData? GetSelectTable(int index) => selectDatas.GetValueOrDefault(index);

    /// <summary>Search records are not gathered, so a Search line ends its dialogue.</summary>
    public DialogueSearchData? GetSearchTable(int index) => searchDatas.GetValueOrDefault(index);

    public ResourceData? GetResourceData(string id) => resourceDatas.GetValueOrDefault(id);

    public void Load()
    {
        // Has to come first: LoadObjectData resolves layer names through the table filled here.
        // Were that table still empty, GetID would give None for the names and the characters
        // would end up without behaviours.
        ObjectBehavior.SetBehavior();
        LoadObjectData();
        LoadDialogue();
    }

    /// <summary>Reads the tables of named resources and of the characters' behaviours.</summary>
    public void LoadObjectData()
    {
        resourceDatas.Clear();
        foreach (var row in RowsWithId("Object/resource_table"))
            KeepFirst(resourceDatas, row.Text("id"), new() { id = row.Text("id"), type = KindOf(row.Text("type")) });

        behaviorDatas.Clear();
        foreach (var row in RowsWithId("Object/dialogue_character_behavior"))
        {
            // Reads the columns layer1 to layer5. Lower case matches the registered animation
            // names. A name that is not registered gives None and is dropped, so the list may be
            // shorter than five and a position in it does not tell the layer.
            var named = Enumerable.Range(1, BehaviorLayers)
                .Select(layer => ObjectBehavior.GetID(row.Text($"layer{layer}").ToLowerInvariant()))
                .Where(behavior => behavior != BehaviorEnum.None);
            KeepFirst(behaviorDatas, row.Text("id"), new(row.Text("id"), [.. named]));
        }
    }

    public void LoadDialogue()
    {
        QVTextManager.Instance.Init();
        LoadDialogueDataTable();
        LoadDialogueSelectDataTable();
    }

    public bool LoadDialogueDataTable()
    {
        // Works on the kept records only: a duplicate that KeepFirst turned away does not get its
        // name and text refreshed.
        foreach (var line in Gather(infoDatas))
        {
            line.char_name = DialogueDefine.TextOr(line.char_id, line.char_name);
            line.text = DialogueDefine.TextOr(line.text_id, line.text);
        }

        return true;
    }

    public bool LoadDialogueSelectDataTable()
    {
        foreach (var choice in Gather(selectDatas).SelectMany(record => record.selectDatas))
            choice?.RefreshText();
        return true;
    }

    private static IEnumerable<CsvRow> RowsWithId(string file) =>
        (CSVReader.Read(defaultPath + file) ?? []).Where(row => row.Has("id"));

    /// <summary>
    /// Ignores case and folds several spellings together: "DialogueBg" and "animation_bg" both give
    /// AnimationBg. An unknown or empty word becomes Skeleton without an error.
    /// </summary>
    private static ObjectType KindOf(string word) => word.ToLowerInvariant() switch
    {
        "none" => ObjectType.None,
        "button" => ObjectType.Button,
        "image" => ObjectType.Image,
        "animation_bg" or "animationbg" or "dialoguebg" or "dialogue_bg" => ObjectType.AnimationBg,
        "animationeffect" or "animation_effect" or "dialogueeffect" or "dialogue_effect" => ObjectType.AnimationEffect,
        "animationfront" or "animation_front" or "dialoguefront" or "dialogue_front" => ObjectType.AnimationFront,
        _ => ObjectType.Skeleton,
    };

    private static void KeepFirst<TKey, T>(Dictionary<TKey, T> records, TKey key, T record) where TKey : notnull
    {
        if (!records.TryAdd(key, record))
            Log.Error($"{typeof(T).Name} {key} is there more than once: the first is kept.");
    }

    /// <summary>
    /// Fills the dictionary at once, not lazily, and returns its live Values view instead of a
    /// copy. Adding records while a caller loops over the result would throw.
    /// </summary>
    private IEnumerable<T> Gather<T>(Dictionary<int, T> records) where T : DialogueDataBase
    {
        records.Clear();
        foreach (var record in Object.GetAllInChildren<T>())
            KeepFirst(records, record.index, record);
        return records.Values;
    }
}
