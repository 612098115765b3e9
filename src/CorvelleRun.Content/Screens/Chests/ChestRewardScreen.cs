/*
 * Builds the screen on which a chest opens and its contents are counted out, and wires the menu
 * that runs it. Build makes a ChestStage first, then sets one card per entry of lines, the collect
 * button and a ribbon around its picture. The ribbon and the cards are timed from
 * ChestStage.BurstAt, not by a signal. The stage root is handed out separately and is not part of
 * the returned screen, so the caller has to place both.
 */
namespace CorvelleRun.Content;

/// <summary>The opening of a chest and the count-up of what it held. The menu and the level each have one.</summary>
static class ChestRewardScreen
{
    const float CardSize = 220, RevealStep = 0.17f, CollectStep = 0.15f;

    /// <summary>Revealed from the last to the first.</summary>
    static readonly (Currency Currency, Tone Tone)[] lines =
    [
        (Currency.MultiplierMagnets, Tones.Teal), (Currency.Stickers, Tones.Coral), (Currency.Zeruzavuzur, Tones.Sky),
        (Currency.Corvelles, Tones.Gold),
    ];

    /// <param name="stage">A root for the scene to hold.</param>
    public static Node Build(ChestRewardMenu menu, out Node stage)
    {
        // The constructor also fills the menu's chests, their animators, the two spirals and the
        // stage root, so they are not set here.
        var set = new ChestStage(menu);
        stage = set.Root;
        menu.spritesChest = [.. ChestLook.All.Select(look => look.Icon)];
        menu.audioSource = new() { Clip = Sounds.Chest };
        var sound = menu.giftRewardAudioSource = new();
        // Both lists come from lines, so an index means the same currency in each. The first delay
        // is 1.7 + 0.17 = 1.87 seconds, one step after the lid flies up.
        menu.rewardsRef = new()
        {
            autoDetectChanges = false,
            currenciesToDisplay = [.. lines.Select(line => line.Currency)],
            lootItems = [.. lines.Select(line => Loot(line.Currency, line.Tone, sound))],
            initialLootShowingDelay = ChestStage.BurstAt + RevealStep,
            lootShowingDelayStep = RevealStep,
            initialLootCollectingDelay = 0,
            lootCollectingDelayStep = CollectStep,
        };
        var collect = Ui.Button.Main("Collect", "CHEST_COLLECT", menu.OnButtonCollect).Wide(640).Out(out menu.buttonCollectRewards)
            .With(new Delayer { secondsToAppear = 0.3f });
        // Reversed, so that the card revealed first, the last of lines, stands first in the row.
        menu.rewardsHolder = Ui.Layer("Rewards",
            Ui.Row(menu.rewardsRef.lootItems.Reverse().Select(line => line.Node)).Spaced(28).CentredOn(Align.Centre, 0, -380),
            collect.CentredOn(Align.Centre, 0, -740)).With(menu.rewardsRef);
        return Ui.Screen(MenuType.ChestsRewardScreen, isPopup: false, out _,
            Ui.Sunburst(Tones.Violet, 220),
            set.Picture.CentredOn(Align.Centre, 0, 280),
            Ui.Ribbon("CHEST_TREASURE", Tones.Coral).CentredOn(Align.Centre, 0, 790).PoppingIn(ChestStage.BurstAt),
            menu.rewardsHolder).With(menu, menu.audioSource, sound);
    }

    static LootItem Loot(Currency currency, Tone tone, SoundSource sound)
    {
        var loot = new LootItem
        {
            IconDelayer = new()
            {
                secondsToAppear = 0.3f, collectingTime = 0.2f, audioSource = sound, popAudioClip = Sounds.Pop,
                collectAudioClip = Sounds.Reward,
            },
            AmountDelayer = new()
            {
                countAmount = true, secondsToCount = 0.6f, collectingTime = 0.2f, audioSource = sound, popAudioClip = Sounds.Coin,
            },
        };
        // The box needs no variable: attaching loot to it is what lets Build reach the card as
        // loot.Node.
        Ui.Box($"{currency} loot", CardSize, 320,
            Notices.Emblem(Ui.IconOf(currency), tone, CardSize).CentredOn(Align.Centre, 0, 50).With(loot.IconDelayer),
            Ui.Title("").Tinted(Palette.Gold).Wide(CardSize + 24).CentredOn(Align.Centre, -8, -120).With(loot.AmountDelayer))
            .With(loot).Inactive();
        return loot;
    }
}
