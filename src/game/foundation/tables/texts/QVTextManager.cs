/*
 * Holds five text tables and answers lookups by id from them. Constructing the manager runs Init,
 * which loads them in the language that QVGameDataManager reports. A later Init refills the same
 * table objects, so text fetched earlier stays in the old language until it is asked for again.
 */
namespace QuorvaneNetwork;

/// <summary>
/// Every text that the game shows, in the current language. Whoever changes the language calls <see cref="Init"/>
/// and then raises <see cref="QVLanguageEvent"/>.
/// </summary>
public sealed class QVTextManager
{
    private static readonly PerRun<QVTextManager> instance = new(() => new());

    private readonly QVTextTable table = new();
    private readonly QVItemTextTable itemtable = new();
    private readonly QVPopupTextTable popuptable = new();
    private readonly QVSaveLocationTable locationtable = new();
    private readonly QVTextUITable uitable = new();

    private QVTextManager() => Init();

    public static QVTextManager Instance => instance.Value;

    public void Init()
    {
        Font.Language = QVGameDataManager.Instance.GameLanguage.Code();
        Reload(table);
        Reload(itemtable);
        Reload(popuptable);
        Reload(locationtable);
        Reload(uitable);
    }

    public string GetText(int id) => table.GetText(id);

    public string GetUIText(int id) => uitable.GetText(id);

    public string GetLoctionText(int id) => locationtable.GetText(id);

    public QVitemInfo GetItemInfo(string itemID) => itemtable.GetItemInfo(itemID);

    public QVTextPopupData GetPoupInfo(int id) => popuptable.GetPoupInfo(id);

    private static void Reload<T1, T2>(QVTableBase<T1, T2> texts) where T1 : notnull
    {
        // Init goes first: it clears the old rows and sets the suffix that Load needs for its
        // path, such as "_en" for eng.
        texts.Init(QVTableName.All);
        texts.Load("");
    }
}
