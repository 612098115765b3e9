/*
 * Picks which shop layout a scene shows, and runs that shop. Choose finds the shop for a layout
 * and has PopulateShop hand its rows the callbacks for buying and upgrading, once per shop. Which
 * packs are on sale hangs on a configured index: InitPacksData turns it into a rotation, and
 * CheckPacksBundles builds the manager for that rotation and fills the three pack panels.
 * Creation, populating and opening the menu may each get there first, so a flag records whether
 * the index has been read.
 */
namespace CorvelleRun.Game;

/// <summary>The shop's categories, in the order of their tabs.</summary>
public static class ShopTabs
{
    /// <summary>
    /// Each number is also an index into pageNames and into the tab bar's Tabs, so a category that
    /// moves has to move in all three.
    /// </summary>
    public const int Best = 0, Gifts = 1, Heroes = 2, Corvelles = 3, Powerups = 4;

    static readonly string[] pageNames = ["best", "gifts", "heroes", "corvelles", "powerup"];

    /// <summary>What analytics calls the tab.</summary>
    public static string PageName(int tab) => pageNames.ElementAtOrDefault(tab) ?? "N/A";
}

/// <summary>One complete shop screen. A scene holds one for each layout and fills only the configured one.</summary>
public sealed class ShopController : Component
{
    [Wired] public MenuPanel menuPanel = null!;
    public ShopType shopType;
    [Wired] public Node rectHeroesScrollPos = null!, rectPacksScrollPos = null!;
    [Wired] public ScrollView mainScrollRect = null!;
    [Wired] public TabController tabController = null!;
    [Wired] public PanelShopItem[] shopItems = [];
    [Wired] public PanelShopUpgrade[] upgrades = [];
    public Node? easterDecoration;

    /// <summary>The index into <see cref="_packsData"/> of the rotation on sale; -1 sells single heroes instead.</summary>
    [Wired] public ABTestConfig PackAbParam = null!;

    [Wired] public CharacterPackShuffleData[] _packsData = [];
    [Wired] public CharacterPackShuffleData _bundlesData = null!;
    [Wired] public PanelCharacterPack _characterPackItem1 = null!, _characterPackItem2 = null!, _characterBundleItem = null!;
    [Wired] public PackPurchasedPopup _packPurchasedPopup = null!;

    CharacterPackShuffleData? _currentPacksData;
    PacksBundlesManager? _packsManager;
    bool _isPackDataInitialized;

    public bool isPopulated { get; private set; }

    public bool UseBundlesPacks => _currentPacksData is not null;

    /// <summary>The configured layout; a name that is none gives the regular one.</summary>
    public static ShopType GetShopType()
    {
        // A test with its debug group switched on overrides the configured name.
        var experiment = QuillonManager.Instance.ShopsTest;
        string? name = experiment is { useDebugGroup: true } ? experiment.GetString() : Constants.Config.shopType;
        // TryParse also accepts digits, so a name such as "99" would parse to a layout that does
        // not exist; IsDefined turns it into the regular one.
        return Enum.TryParse(name, ignoreCase: true, out ShopType type) && Enum.IsDefined(type) ? type : ShopType.regular;
    }

    /// <summary>Fills the shop of a layout, if that is still to do, and hides the others, which share its screen.</summary>
    public static ShopController Choose(ShopController[] shops, ShopType layout, ShopController fallback)
    {
        // The fallback serves when no shop in the scene has the wanted layout.
        var chosen = Array.Find(shops, shop => shop.shopType == layout) ?? fallback;
        if (!chosen.isPopulated) chosen.PopulateShop();
        foreach (var shop in shops) shop.Node.Active = shop == chosen;
        return chosen;
    }

    /// <summary>Turns the shop that holds a row to the category where a missing currency can be had.</summary>
    public static void SendForMore(Currency currency, Node from) => from.FindAbove<ShopController>()?.ShowTabOf(currency);

    public void PopulateShop()
    {
        foreach (var row in shopItems) row.Setup(OnButtonBuy, shopType);
        foreach (var row in upgrades) row.Setup(OnButtonUpgrade, shopType);
        CheckPacksBundles();
        isPopulated = true;
    }

    public void ShowTab(int tabNo) => tabController.ShowTab(tabNo);

    /// <summary>
    /// Any other currency leaves the open tab as it is.
    /// </summary>
    public void ShowTabOf(Currency currency)
    {
        if (currency == Currency.Zeruzavuzur) ShowTab(ShopTabs.Best);
        else if (currency == Currency.Corvelles) ScrollToCorvelles();
    }

    public void ScrollToCorvelles() => ShowTab(ShopTabs.Corvelles);

    /// <summary>
    /// False while single heroes are sold, and also until CheckPacksBundles has built the manager.
    /// </summary>
    public bool IsCharacterIncludedInPack(MissionHandler.Characters hero) => _packsManager?.IsCharacterIncludedInPack(hero) ?? false;

    protected override void OnCreated()
    {
        menuPanel.OnMenuOpen.Add(OnMenuOpened);
        menuPanel.OnMenuClose.Add(OnMenuClosed);
        // Has to come before the two scroll positions are switched below, because UseBundlesPacks
        // reads the rotation that this call chooses.
        if (!_isPackDataInitialized) InitPacksData();
        if (!RemoteConfigHelper.isRemoteReady) RemoteConfigHelper.OnRemoteReady.Add(OnRemoteReady);
        rectPacksScrollPos.Active = UseBundlesPacks;
        rectHeroesScrollPos.Active = !UseBundlesPacks;
    }

    protected override void OnDestroyed()
    {
        RemoteConfigHelper.OnRemoteReady.Remove(OnRemoteReady);
        // Covers a shop destroyed while its menu is still open: the purchase signal is static and
        // would otherwise keep calling it.
        OnMenuClosed();
    }

    void OnButtonBuy(PanelShopItem row)
    {
        row.Buy();
        RefreshUpgradeItems();
    }

    void OnButtonUpgrade(PanelShopUpgrade row)
    {
        row.Upgrade();
        RefreshUpgradeItems();
    }

    /// <summary>
    /// Refreshes the whole list after a purchase or an upgrade, not just the row clicked; the
    /// regular layout is left out.
    /// </summary>
    void RefreshUpgradeItems()
    {
        if (shopType == ShopType.regular) return;
        foreach (var row in upgrades) row.UpdateInfo();
    }

    void OnMenuOpened()
    {
        easterDecoration?.Active = true;
        CheckPacksBundles();
        PanelCharacterPack.OnPackWasPurchased.Add(OnPurchasedPack);
        _packPurchasedPopup.OnClickClose();
    }

    void OnMenuClosed() => PanelCharacterPack.OnPackWasPurchased.Remove(OnPurchasedPack);

    void OnPurchasedPack(CharacterPackData pack)
    {
        if (!Constants.Instance.IsInLevel) _packPurchasedPopup.Show(pack);
    }

    void OnRemoteReady(bool isReady)
    {
        if (isReady) InitPacksData();
    }

    void InitPacksData()
    {
        // Dropped so that the next CheckPacksBundles builds a manager for the new rotation; a kept
        // one would go on serving the old.
        _packsManager = null;
        // An index outside the array, -1 included, gives null, which is what switches packs off.
        _currentPacksData = _packsData.ElementAtOrDefault(PackAbParam.GetInt());
        _isPackDataInitialized = true;
    }

    void CheckPacksBundles()
    {
        // PopulateShop can lead here before OnCreated has run.
        if (!_isPackDataInitialized) InitPacksData();
        if (_currentPacksData is null) return;
        _packsManager ??= new(_currentPacksData, _bundlesData);
        _packsManager.CheckPacksRotation();
        _characterPackItem1.Init(_packsManager.PackItem1);
        _characterPackItem2.Init(_packsManager.PackItem2);
        _characterBundleItem.Init(_packsManager.BundleItem);
    }
}
