/*
 * Keeps the catalogue in the order it was added, and a list of display entries that pair packages
 * with names, prices and pictures. On creation the component publishes itself as the instance and
 * fills the catalogue; QVShopManager.OnStart then walks the positions and adds an entry for each,
 * which the shop pages read. PackagePayments adds a package's items to the player's counts in the
 * game data.
 */
namespace QuorvaneNetwork;

/// <summary>The catalogue of four packages, and the crediting of one that has been granted.</summary>
public class QVPackageManager : Component
{
    private static readonly PerRun<QVPackageManager?> instance = new();

    private readonly OrderedDictionary<string, QVPackage> packages = [];
    private readonly List<QVPackageUI> totalPackages = [];

    public IReadOnlyDictionary<string, QVPackage> Packages => packages;

    public IReadOnlyList<QVPackageUI> TotalPackages => totalPackages;

    public static QVPackageManager? GetInstance() => instance.Value.Alive();

    public void InitPackage()
    {
        // Lets the catalogue be filled again, since adding an id that is present would throw. The
        // display entries in totalPackages stay.
        packages.Clear();
        Add("ktz_wnb_package1", [new(QVPackageItemType.Timemachines, 3)]);
        Add("ktz_wnb_package2", [new(QVPackageItemType.Timemachines, 10)]);
        Add("ktz_wnb_package3", [new(QVPackageItemType.Timemachines, 15), new(QVPackageItemType.Potion, 5)]);
        Add("ktz_wnb_package4", [new(QVPackageItemType.Timemachines, 35), new(QVPackageItemType.Potion, 20)]);

        void Add(string id, QVPackageItem[] items) => packages.Add(id, new(id, items));
    }

    public void PackagePayments(QVPackage package)
    {
        // A default package has null items and credits nothing.
        foreach (var (type, count) in package.items ?? [])
        {
            if (type == QVPackageItemType.Timemachines)
                QVGameDataManager.Instance.CashTimemachinesCount += count;
            else if (type == QVPackageItemType.Potion)
                QVGameDataManager.Instance.CashPotionCount += count;
            ItemUseEvent.RefreshUI();
        }
    }

    public void SetPackageUIData(
        int position, int nameIndex, string name, int priceKo, float priceEn, QVShopManager.ShopitemResInfo resKo,
        QVShopManager.ShopitemResInfo resEn) =>
        totalPackages.Add(new(GetPackageItemByIndex(position), name, priceKo, priceEn, nameIndex, resKo, resEn));

    /// <summary>An empty package for a position that the catalogue lacks.</summary>
    public QVPackage GetPackageItemByIndex(int position) => packages.Values.ElementAtOrDefault(position);

    /// <summary>
    /// Throws for a position outside the list, unlike GetPackageItemByIndex.
    /// </summary>
    public QVPackageUI GetPackagetItemUIByIndex(int position) => totalPackages[position];

    /// <summary>
    /// An unknown id gives a default entry, whose package has a null id and null items.
    /// </summary>
    public QVPackageUI GetPackageUIByName(string id) =>
        totalPackages.Find(each => each.package.google_package_id == id);

    protected override void OnCreate()
    {
        instance.Value = this;
        InitPackage();
    }
}
