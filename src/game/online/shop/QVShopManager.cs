namespace QuorvaneNetwork;

/// <summary>Pairs the catalogue with the names, prices and pictures that the scene gives it.</summary>
public class QVShopManager : QVManagerBase
{
    public struct ShopitemResInfo
    {
        public Sprite? itemRes;
        public Vector2 itemResSize;
        public Vector2 itemResPos;
    }

    public struct ShopItemInfo
    {
        public int itemNameIndex;

        /// <summary>In won.</summary>
        public int price;

        /// <summary>In dollars.</summary>
        public float priceEn;

        public ShopitemResInfo resKo;
        public ShopitemResInfo resEn;
    }

    /// <summary>One page of the shop. Every page shows the packages of the first one's list.</summary>
    public struct ShopListCategory
    {
        public string categoryName;
        public int categoryNameIndex;
        public List<ShopItemInfo> itemList;
    }

    public List<ShopListCategory> ShopItemList { get; set; } = [];

    public override bool OnStart()
    {
        var catalogue = QVPackageManager.GetInstance();
        for (var position = 0; position < catalogue?.Packages.Count; position++)
        {
            var entry = ShopItemList[0].itemList[position];
            catalogue.SetPackageUIData(
                position, entry.itemNameIndex, $"{position}", entry.price, entry.priceEn, entry.resKo, entry.resEn);
        }

        ShopUIEvent.InitShopUI();
        return true;
    }

    public void SetupData()
    {
    }
}
