using System.Globalization;

namespace QuorvaneNetwork;

public enum QVPackageItemType { None, Timemachines, Potion }

public readonly record struct QVPackageItem(QVPackageItemType type, int count);

/// <summary>A package of cash items under its product id in the store.</summary>
public readonly record struct QVPackage(string? google_package_id, IReadOnlyList<QVPackageItem>? items);

/// <summary>A package as the shop shows it.</summary>
public readonly record struct QVPackageUI(
    QVPackage package,
    string package_name,
    int package_price_ko,
    float package_price_en,
    int itemNameIndex,
    QVShopManager.ShopitemResInfo resko,
    QVShopManager.ShopitemResInfo resEn)
{
    public string package_price_ko_string => package_price_ko.ToString(CultureInfo.InvariantCulture);

    public string package_price_en_string => package_price_en.ToString(CultureInfo.InvariantCulture);
}
