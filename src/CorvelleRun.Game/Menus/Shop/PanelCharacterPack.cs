/*
 * Sells a pack of heroes and, in a popup, can start a level with one of them. Init must fill the
 * row before a click has any effect. OnClickBuy pays, unlocks the heroes and raises
 * OnPackWasPurchased, which all enabled rows hear; each then reads ownership afresh from the save.
 * PackPurchasedPopup works apart from the rows: Show picks the hero and OnClickPlay uses the pick.
 */
namespace CorvelleRun.Game;

/// <summary>The shop row of a hero pack.</summary>
public sealed class PanelCharacterPack : Component
{
    static readonly PerBoot<Signal<CharacterPackData>> packWasPurchased = new(() => new());

    [Wired] public Image _mainIcon = null!;
    [Wired] public Button _button = null!, _buttonBg = null!;
    [Wired] public Label _buttonText = null!, _title = null!, _timerText = null!;
    [Wired] public Node _timerIcon = null!;

    PackShuffleItem? _currentPack;

    public static Signal<CharacterPackData> OnPackWasPurchased => packWasPurchased.Value;

    public void Init(PackShuffleItem item)
    {
        _currentPack = item;
        _mainIcon.Sprite = item.PackData.PackImage;
        _title.Text = Loc.Get(item.PackData.DisplayName);
        SetButtonState();
        // Worked out once per Init; the text does not count down by itself.
        var timeLeft = SaveManager.Data.nextPackBundleRotation - TimeKeeper.GetUtcTime();
        _timerText.Text = $"{Loc.Get(LK.PACK_ENDS_IN)} {Utils.GetLocalizedTimeRemainingWithTwoParams(timeLeft)}";
    }

    public void OnClickBuy()
    {
        // A row without a pack fails the pattern, and a pack whose heroes are all owned is not
        // charged for again.
        if (_currentPack is not (_, var pack, var (id, currency, price)) || pack.IsPackFullyOwned()) return;
        if (!Wallet.TryPay(currency, price, Anl.TransactionReasons.BUY_CHARACTER_PACK, id))
        {
            ShopController.SendForMore(currency, from: Node);
            return;
        }
        // Unlocked before the signal, because the listening rows decide from the saved heroes
        // whether their pack is still for sale.
        pack.UnlockCharacters();
        OnPackWasPurchased.Raise(pack);
    }

    protected override void OnEnabled() => OnPackWasPurchased.Add(OnPurchasedPack);

    protected override void OnDisabled() => OnPackWasPurchased.Remove(OnPurchasedPack);

    /// <summary>
    /// Ignores which pack was sold: packs can share heroes, so a sale in one row may complete the
    /// pack of another.
    /// </summary>
    void OnPurchasedPack(CharacterPackData pack) => SetButtonState();

    void SetButtonState()
    {
        if (_currentPack is not (_, var pack, var (_, currency, price))) return;
        bool isForSale = !pack.IsPackFullyOwned();
        _timerText.Node.Active = _timerIcon.Active = _button.Interactable = _buttonBg.Interactable = isForSale;
        _buttonText.Text = isForSale ? Wallet.PriceText(price, currency) : Loc.Get(LK.PACK_OWNED);
    }
}

/// <summary>Offers to play the next level with one of the heroes just bought.</summary>
public sealed class PackPurchasedPopup : Component
{
    [Wired] public Image _characterIcon = null!;

    /// <summary>
    /// Holds the enum's default until Show runs, so Show has to come before OnClickPlay.
    /// </summary>
    MissionHandler.Characters _characterPicked;

    public void Show(CharacterPackData pack)
    {
        _characterIcon.Sprite = pack.PackImage;
        Node.Active = true;
        _characterPicked = pack.IncludedCharacters[Rng.Gameplay.Range(0, pack.IncludedCharacters.Length - 1)];
    }

    public void OnClickClose() => Node.Active = false;

    public void OnClickPlay()
    {
        SaveManager.Data.lastSelectedCharacterType = _characterPicked;
        OnClickClose();
        MenuPanelsManager.Instance.CloseMenu(MenuType.Shop);
        MainMenuController.Instance.OpenNextLevelWithPreSelectCharacter();
    }
}
