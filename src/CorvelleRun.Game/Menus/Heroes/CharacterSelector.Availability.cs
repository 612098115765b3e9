/*
 * Works out what the selected hero offers and carries out the presses on those offers.
 * UpdateCharacterAvailabilityButtons is the centre: it finds the hero's record, weighs ownership,
 * timed loans and free runs, and switches the buttons and notes to match. The hero is read afresh
 * from PersistentData.selectedCharacter each time, so the buttons need that method run again
 * whenever the selection changes. TryUnlock does so itself after a purchase, and otherwise opens
 * the small shop.
 */
using static CorvelleRun.Game.MissionHandler;

namespace CorvelleRun.Game;

// What the player can do with the hero in front: play, unlock, spend a free run, or find them elsewhere.
public sealed partial class CharacterSelector
{
    /// <summary>A hero and their everyday self, who are unlocked together. A hero without such a record is free.</summary>
    public sealed class UnlockableCharacter : IShared
    {
        /// <summary>The hero first; alone when they have no other identity.</summary>
        public required Characters[] characterTypes;

        public required Sprite sprite1, sprite2, sprite_VipFocused, spriteBundles;
        public required string analyticsUnlockName;

        /// <summary>
        /// The name under which the price, the currency and the sale itself are looked up,
        /// whichever identity is selected.
        /// </summary>
        public string charName => characterTypes[0].ToString();
        /// <summary>
        /// The last entry, so for a hero with no other identity it equals charName.
        /// </summary>
        public string charCivName => characterTypes[^1].ToString();
        public string DisplayName => string.Join(" + ", characterTypes.Select(hero => Constants.GetLocalizedCharName($"{hero}")));
    }

    [Wired] public UnlockableCharacter[] unlockableCharacters = [];
    [Wired] public NotEnoughButterfliesPanel notEnoughCurrencyPanel = null!;

    /// <summary>The unlock offer; its click is bound to <see cref="OnButtonBuyUnlockableCharacter"/>.</summary>
    [Wired] public Node parentUnlockCharacters = null!;

    /// <summary>The second image is hidden together with its parent.</summary>
    [Wired] public Image imageUnlock1 = null!, imageUnlock2 = null!, bundlesBtnImage = null!;

    [Wired] public Label labelUnlockPrice = null!, image1text = null!, bundlesCharsText = null!, morvaneInfoText = null!;
    [Wired] public Node bundlesBtn = null!, freeRunButton = null!, morvaneInfoHolder = null!;

    static Characters Hero => PersistentData.selectedCharacter;

    UnlockableCharacter? Record => RecordOf(Hero);

    /// <summary>Whether a hero can run without spending anything: free, bought, or lent for a while.</summary>
    public bool IsPlayable(Characters hero) =>
        RecordOf(hero) is not { } record || IsCharacterUnlocked(record) || SaveManager.Data.HasTimedAvailability(hero);

    /// <summary>
    /// Null for a hero without a record, so callers need a picture of their own for free heroes.
    /// </summary>
    public Sprite? PortraitOf(Characters hero) =>
        RecordOf(hero) is { } record ? record.characterTypes[0] == hero ? record.sprite1 : record.sprite2 : null;

    /// <summary>After each press of the unlock offer, whatever came of it: the offer is hidden once the hero is bought.</summary>
    public readonly Signal onUnlockPressed = new();

    public void OnButtonBuyUnlockableCharacter()
    {
        TryUnlock();
        onUnlockPressed.Raise();
    }

    void TryUnlock()
    {
        // Only a lasting unlock ends it here; a hero who is merely lent can still be bought.
        if (Record is not { } record || IsCharacterUnlocked(record)) return;
        Anl.shopTab = Anl.ShopPages.CHARACTER_SELECTION;
        if (HeroSale.TryBuy(record.charName, record.charCivName, record.analyticsUnlockName))
        {
            UpdateCharacterAvailabilityButtons();
            return;
        }
        MenuPanelsManager.Instance.OpenMenu(MenuType.CharSelectMiniShop);
        var (currency, price) = (Constants.GetCurrencyFor(record.charName), Constants.GetPriceFor(record.charName));
        // The price is that of the record's first name, but the last argument is the hero in
        // front, who may be the other identity.
        notEnoughCurrencyPanel.ShowPack(currency, price, record.sprite_VipFocused, this, Hero.ToString());
    }

    public void OnClickFreeRun()
    {
        // The free run is not spent by the press itself: the spending is handed to Play as a step
        // to run before the start.
        if (HasFreeRuns && view.CanPlaySelectedLevel) controller.Play(beforeStart: () => SaveManager.Data.UseFreeRunForCharacter(Hero));
    }

    public void OnClickBundles() => controller.OpenShopToSpecificCategory(ShopTabs.Heroes);

    public void OnClickMorvaneInfo() => view.ShowMorvaneModePanel();

    public void NavigateToShop(Currency missing) =>
        controller.OpenShopToSpecificCategory(missing == Currency.Corvelles ? ShopTabs.Corvelles : ShopTabs.Best);

    static bool HasFreeRuns => SaveManager.Data.GetFreeRunsForCharacter(Hero) > 0;

    /// <summary>
    /// Either identity finds the same record, and null means that the hero is free.
    /// </summary>
    UnlockableCharacter? RecordOf(Characters hero) => Array.Find(unlockableCharacters, record => record.characterTypes.Contains(hero));

    /// <summary>
    /// Buying under either name unlocks both identities.
    /// </summary>
    static bool IsCharacterUnlocked(UnlockableCharacter record) =>
        HeroSale.IsFree(record.charName) || HeroSale.IsBought(record.charName) || HeroSale.IsBought(record.charCivName);

    void UpdateCharacterAvailabilityButtons()
    {
        var record = Record;
        // Unlocked means free or bought; available also counts a timed loan. A lent hero is thus
        // available but not unlocked, and out of reach means neither available nor holding a free
        // run.
        bool isUnlocked = record is null || IsCharacterUnlocked(record);
        bool isAvailable = isUnlocked || SaveManager.Data.HasTimedAvailability(Hero);
        bool isVillain = Hero == Characters.Morvane, isOutOfReach = !isAvailable && !HasFreeRuns;
        bool isInPack = record is not null && view.shopController.IsCharacterIncludedInPack(record.characterTypes[0]);

        // The villain is never offered for sale here and gets the note instead. The offer also
        // gives way when the shop uses bundle packs.
        parentUnlockCharacters.Active = isOutOfReach && !isVillain && !view.shopController.UseBundlesPacks;
        freeRunButton.Active = !isAvailable && HasFreeRuns && view.CanPlaySelectedLevel;
        morvaneInfoHolder.Active = isOutOfReach && isVillain;
        // Tests for a lasting unlock, so the pack is still offered while the hero is only lent.
        bundlesBtn.Active = isInPack && !isUnlocked;
        if (morvaneInfoHolder.Active) morvaneInfoText.Text = VillainNote();
        // Skipped for a free or bought hero, since the offers it fills in are hidden then and may
        // keep the last hero's pictures.
        if (record is not null && !isUnlocked) ShowOffers(record);
        view.UpdateLevelPlayButtons(isUnlocked);
    }

    void ShowOffers(UnlockableCharacter record)
    {
        imageUnlock1.Sprite = record.sprite1;
        imageUnlock2.Sprite = record.sprite2;
        bundlesBtnImage.Sprite = record.spriteBundles;
        // Acts on the parent so that whatever surrounds the second picture goes too when the hero
        // has a single identity.
        imageUnlock2.Node.Parent?.Active = record.characterTypes.Length > 1;
        image1text.Text = bundlesCharsText.Text = record.DisplayName;
        labelUnlockPrice.Text = HeroSale.PriceText(record.charName);
    }

    static string VillainNote()
    {
        // Comes first because, once the event is over, the wait for the next one matters whatever
        // the difficulty reached.
        if (MainMenuModel.IsMorvaneEventOver) return $"{Loc.Get(LK.NEXT_EVENT_IN)}\n{MainMenuModel.TimeUntilNextMorvaneEvent}";
        // Difficulties 0 and 1 share a note, and the hard one has two, depending on whether it has
        // been beaten. Any other value leaves the text empty, though its holder stays visible.
        return SaveManager.Data.morvaneCurrentDifficulty switch
        {
            0 or 1 => Loc.Get(LK.MORVANE_NOTE_EARN_RUNS),
            MorvaneModeSelectionPanel.Hard =>
                Loc.Get(SaveManager.Data.morvaneModeCompletedOnHard ? LK.MORVANE_NOTE_HARD_BEATEN : LK.MORVANE_NOTE_BEAT_HARD),
            _ => "",
        };
    }
}
