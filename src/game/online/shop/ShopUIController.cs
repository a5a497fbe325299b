/*
 * Runs the shop from ShopUIEvent: InitUI builds a page for each category, OpenUI and the quick
 * moves open a page, and CloseUI shuts the shop. The arrows turn pages directly, without an event.
 * Pages are filled from the display entries of QVPackageManager, which is why
 * QVShopManager.OnStart adds those before it raises InitUI. currentSelectPage tells which page is
 * active, and holdsPause keeps repeated OpenUI events from pausing again.
 */
namespace QuorvaneNetwork;

/// <summary>The shop's pages. It shows its catalogue and sells nothing.</summary>
public partial class ShopUIController : UIBase, EventListener<ShopUIEvent>
{
    private const int TitleText = 13;
    private const int TimeMachinePage = 0;
    private const int PotionPage = 1;

    public SceneObject shop = null!;

    /// <summary>Has one child "item (1)", "item (2)" and so on for each package.</summary>
    public Template page = null!;

    public SceneObject? pageParent;
    public QVShopManager? manager;
    public Label? titleText;

    private readonly List<SceneObject> shopItem = [];
    private int currentSelectPage = -1;
    private bool holdsPause;

    private static bool IsKorean => QVGameDataManager.Instance.GameLanguage == QVLanguage.kor;

    private static IReadOnlyList<QVPackageUI> Packages => QVPackageManager.GetInstance()?.TotalPackages ?? [];

    public void OnShowShopUI()
    {
        if (!QVGameDataManager.Instance.IsIntroBlockTouch)
            ShopUIEvent.OpenShopUI();
    }

    public void OnHideShopUI() => ShopUIEvent.CloseShopUI();

    public void OnClickQuickPotionPageUI() => ShopUIEvent.QuickOpenPotionUI();

    public void OnClickQuickTimeMachinePageUI() => ShopUIEvent.QuickOpenTimeMachineUI();

    public void OnClickRightPage() => ShowPage(currentSelectPage + 1);

    public void OnClickLeftPage() => ShowPage(currentSelectPage - 1);

    /// <summary>
    /// Stores the number only; the pages on screen change at the next RefreshItemList.
    /// </summary>
    public void SetCurrentSelectPage(int index) => currentSelectPage = index;

    /// <summary>
    /// With -1 no page is selected, and a step to the right leads to page 0.
    /// </summary>
    public void initCurrentSelectPage() => currentSelectPage = -1;

    public string ConvertCategoryItemName(int textId) => QVTextManager.Instance.GetUIText(textId);

    public void OnEvent(ShopUIEvent request)
    {
        switch (request.Event)
        {
            case ShopUIEvent.QVShopEventEnum.InitUI:
                BuildPages();
                break;
            case ShopUIEvent.QVShopEventEnum.OpenUI:
                Open(TimeMachinePage);
                // An OpenUI that comes while the pause is held only turns back to the first page.
                if (!holdsPause)
                    PauseEvent.Trigger(PauseEvent.PauseEventEnum.Pause, typeof(ShopUIController));
                holdsPause = true;
                break;
            case ShopUIEvent.QVShopEventEnum.CloseUI:
                Close();
                break;
            // Takes whatever has no case above: a value other than QuickMovePotionPage opens the
            // time machine page.
            case var quickMove:
                Open(quickMove == ShopUIEvent.QVShopEventEnum.QuickMovePotionPage ? PotionPage : TimeMachinePage);
                OpenEvent();
                break;
        }
    }

    public override void LanguageSetting()
    {
        Write(titleText, TitleText);
        // Names, prices and pictures all depend on the language, so the existing pages are filled
        // again in place.
        shopItem.ForEach(Fill);
    }

    protected override void OnCreate() => this.EventStartListening<ShopUIEvent>();

    protected override void OnFirstFrame() => InitUI();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        this.EventStopListening<ShopUIEvent>();
    }

    /// <summary>
    /// Both numbers are written culture-invariantly and without padding: a price of 4.5 reads
    /// "$4.5".
    /// </summary>
    private static string PriceOf(QVPackageUI package) =>
        IsKorean ? package.package_price_ko_string + "원" : "$" + package.package_price_en_string;

    private void Open(int index)
    {
        // A shop that is already up only changes its page, and is not handed to the layers a
        // second time.
        if (!shop.Active)
            QVLayerEvent.OnShowUI(shop, QVLayerManager.LayerType.UI, OnHideShopUI);
        ShowPage(index);
    }

    private void Close()
    {
        shop.SetActive(false);
        QVLayerEvent.OnEraseUI(shop);
        CloseEvent();
        // Cleared so that the next OpenUI raises Pause again.
        holdsPause = false;
        PauseEvent.Trigger(PauseEvent.PauseEventEnum.UnPause, typeof(ShopUIController));
    }

    private void BuildPages()
    {
        // InitUI may come again, so the old pages go first; otherwise the list would hold two sets
        // of them.
        shopItem.ForEach(old => old.Destroy());
        shopItem.Clear();
        // The manager is looked up once and then kept. Without one no page is made, and ShowPage
        // returns early.
        foreach (var category in (manager ??= Find.First<QVShopManager>())?.ShopItemList ?? [])
        {
            // ShopPageHeading compares its parent's name once, in its OnCreate, so the name is
            // given through Create and not set afterwards.
            var made = page.Create(pageParent ?? shop, each => each.Name = category.categoryName);
            shopItem.Add(made);
            Fill(made);
        }

        ShowPage(0);
    }

    private void Fill(SceneObject shown)
    {
        if (Packages.Count == 0)
            Log.Error("itemList is null");

        foreach (var (position, package) in Packages.Index())
        {
            // Positions count from 0 and the template's children from 1: package 0 fills "item
            // (1)".
            var entry = shown.Child($"item ({position + 1})");
            // An entry that lacks its picture, name or price is passed over whole, its button
            // included.
            if (entry?.Child("itemImage")?.Get<Image>() is not { } image ||
                entry.Child("itemName")?.Get<Label>() is not { } name ||
                entry.Child("itemPrice")?.Get<Label>() is not { } price)
                continue;

            var art = IsKorean ? package.resko : package.resEn;
            image.Sprite = art.itemRes;
            image.Rect.Size = art.itemResSize;
            image.Object.LocalPosition = art.itemResPos;
            Write(name, package.itemNameIndex);
            price.Text = PriceOf(package);
            var clicked = entry.Child("itemButton")?.Get<Button>()?.Clicked;
            // Fill runs again when the language changes. Without clearing, handlers would pile up
            // and one click would open the popup several times.
            clicked?.Clear();
            clicked?.Add(() => ShowItemPopup(package));
        }
    }

    private void ShowPage(int index)
    {
        if (shopItem.Count == 0)
            return;
        // Wraps at both ends: with three pages, index 3 gives 0 and index -1 gives 2.
        currentSelectPage = index >= shopItem.Count ? 0 : index < 0 ? shopItem.Count - 1 : index;
        RefreshItemList();
    }

    private void RefreshItemList()
    {
        foreach (var (each, shown) in shopItem.Index())
            shown.SetActive(each == currentSelectPage);
        RefreshRefundButton();
    }
}
