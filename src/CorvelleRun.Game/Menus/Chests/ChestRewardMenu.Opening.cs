/*
 * Opens one chest from the queue: draws its reward, pays it into the save, then plays the show.
 * OnButtonGetChestReward runs all of that in one go, OnFrame lets a pointer release cut the
 * animation short, and OnButtonCollect leads, after the collecting animation, to
 * DisableRewardScreen. Two flags order the steps: isShowingReward keeps a second chest from
 * opening until the screen has closed, while isCollectingReward ends with the first press of the
 * collect button.
 */
namespace CorvelleRun.Game;

// The reward screen. A chest pays as it opens; the rest is show, which can be skipped.
public sealed partial class ChestRewardMenu
{
    public const string SceneDropping = "SceneDropping", SceneOpening = "SceneOpening", LidOpening = "Opening";

    /// <summary>What the sticker book is told of a sticker's origin, before the kind of chest.</summary>
    public const string StickerSourcePrefix = "Chest ";

    const float CollectButtonDelay = 3.5f, SkippedCollectButtonDelay = 0.4f, CollectButtonShrinkSeconds = 0.25f;
    const float SkippableShare = 0.4f, SkipFadeSeconds = 0.3f, VolumeAfterCollecting = 0.28f;
    const int KindsForLargeSpiral = 3;

    /// <summary>The root of the 3D scene, with the animator that takes one of <see cref="chestRewardAnimators"/>.</summary>
    [Wired] public Node parent3DChestOpenning = null!;

    /// <summary>By kind of chest; the last entry serves every kind beyond it. A chest and its first child each have an animator.</summary>
    [Wired] public Node[] chests3D = [];

    [Wired] public AnimationController[] chestRewardAnimators = [];
    [Wired] public Node spiralVfx2Rewards = null!, spiralVfx3Rewards = null!, rewardsHolder = null!;
    [Wired] public EconomyUpdater rewardsRef = null!;
    [Wired] public SoundSource giftRewardAudioSource = null!;
    public SoundSource? audioSource;

    /// <summary>Carries a <see cref="Delayer"/>.</summary>
    [Wired] public Button buttonCollectRewards = null!;

    /// <summary>
    /// Kept from ShowOpening so that a skip reaches the animators of the chest on show.
    /// </summary>
    int chestArtIndex;
    bool isShowingReward, isCollectingReward, isCollectingAnimSkipped;
    /// <summary>
    /// Set only while this screen holds the music back; null means there is nothing to resume.
    /// </summary>
    AudioManager? silencedAudio;

    Animator RootAnimator => parent3DChestOpenning.Require<Animator>();
    Delayer CollectButtonDelayer => buttonCollectRewards.Node.Require<Delayer>();

    /// <summary>The rewards of which a chest of this kind holds one, each as likely as the next.</summary>
    public static PrefLikeDictionaryWithInts[] LotsOf(ChestType kind)
    {
        var config = Constants.ChestsConfig;
        // The slices keep an array of one, so the draw has a single outcome. They throw if the
        // configured array is empty.
        return kind switch
        {
            ChestType.First => config.firstChestReward[..1],
            ChestType.Corona => config.coronaChestReward[..1],
            ChestType.Xmas => config.xmasChestReward[..1],
            ChestType.Special => config.randomSpecialChestRewards,
            ChestType.Vip => config.randomVipChestRewards,
            _ => config.randomNormalChestRewards,
        };
    }

    public static PrefLikeDictionaryWithInts CreateChestReward(ChestType typeOfChest) => Rng.Gameplay.Pick(LotsOf(typeOfChest));

    /// <summary>Opens the head of the queue; or its last chest, when that has just been bought or won.</summary>
    public void OnButtonGetChestReward()
    {
        var save = SaveManager.Data;
        if (Queue.availableChests.Count == 0 || isShowingReward) return;
        // The level's mission is looked at only when there is a game controller, that is, when the
        // chest is opened inside a level.
        bool isJustAdded = MenuPanelsManager.Instance.TopMenu == MenuType.Shop || (save.coronaEventRewared && !save.coronaEventCollected)
            || (gameController is not null && PersistentData.CurrentLevel is { missionType: MissionType.Vip });
        var chest = Queue.availableChests[isJustAdded ? ^1 : 0];
        var kind = chest.GetChestType();
        // Until the first chest has been received, the reward comes from the First lots, but the
        // chest's own kind still decides its model, its sticker source and its analytics.
        var reward = CreateChestReward(save.hasReceivedFirstChest ? kind : ChestType.First);

        // The waiting time belongs to the head of the queue. Clearing it makes the next chest
        // start its own wait, whereas a chest taken from the end, or a Corona chest, leaves a
        // running wait alone.
        if (!isJustAdded && kind != ChestType.Corona) Queue.timeChestStartedOpening = "";
        // Removal comes before Pay, whose save then records the lost chest and the gained reward
        // together. Quitting during the show therefore costs the player nothing.
        Queue.RemoveChest(chest);
        Pay(reward, kind);
        ShowOpening(reward, kind);
    }

    public void OnButtonCollect()
    {
        // A second press during the closing delay stops here, because the first one has already
        // cleared the flag.
        if (!isCollectingReward) return;
        isCollectingReward = isCollectingAnimSkipped = false;
        CompleteOneOffChests(SaveManager.Data);
        menuView?.CheckInfiniteLevelsStatus();
        giftRewardAudioSource.Volume *= VolumeAfterCollecting;
        buttonCollectRewards.Interactable = false;
        Delayer.SwellAndVanish(buttonCollectRewards.Node, CollectButtonShrinkSeconds);
        // The screen stays open for as long as the collecting animation says it needs, and
        // isShowingReward keeps blocking other chests until then.
        CallAfter(rewardsRef.InitCollectAnimsAndGetDelay(), DisableRewardScreen);
    }

    protected override void OnFrame()
    {
        if (isCollectingReward && !isCollectingAnimSkipped && Input.PointerReleased) SkipCollectingAnimation();
    }

    static void Pay(PrefLikeDictionaryWithInts reward, ChestType kind)
    {
        var save = SaveManager.Data;
        SaveManager.GameStatsData.giftsOpened++;
        EventHub.OnGiftOpened.Raise();
        for (int i = 0; i < reward.Get(nameof(Currency.Stickers), 0); i++)
            save.stickerData.AddSticker(GetRandomSticker(), 1, StickerSourcePrefix + kind);
        save.economy.Add(reward, new(Anl.TransactionReasons.COLLECT_CHEST_REWARD, kind.ToString()));
        SaveManager.Instance.SaveLocally(true);

        Anl.shopTab = Anl.ShopPages.NONE;
        // One id is shared by the entries of both currencies, which marks them as a single
        // transaction. A currency that is absent or zero is not logged.
        string id = Wallet.NewTransactionId();
        foreach (var currency in new[] { Currency.Zeruzavuzur, Currency.Corvelles })
            if (reward.Get(currency.ToString(), 0) is > 0 and int amount)
                Anl.LogCurrencyTransaction(Anl.TransactionReasons.COLLECT_CHEST_REWARD, kind.ToString(), currency, amount, id);
    }

    void ShowOpening(PrefLikeDictionaryWithInts reward, ChestType kind)
    {
        isShowingReward = isCollectingReward = true;
        // With four models, a kind numbered 6 uses index 3. The controllers are clamped again on
        // the next line, as there may be fewer of them than models.
        chestArtIndex = Math.Min((int)kind, chests3D.Length - 1);
        RootAnimator.Controller = chestRewardAnimators[Math.Min(chestArtIndex, chestRewardAnimators.Length - 1)];
        buttonCollectRewards.Interactable = true;
        CollectButtonDelayer.secondsToDelay = CollectButtonDelay;
        rewardsHolder.Active = true;
        MenuPanelsManager.Instance.OpenMenu(MenuType.ChestsRewardScreen);

        // Index -1 matches no chest, so all are switched off first. Without this, a chest still
        // active from the last opening would not be switched off and on again.
        ShowOnly(chests3D, -1);
        ShowOnly(chests3D, chestArtIndex);
        giftRewardAudioSource.Volume = 1;
        // Exactly one spiral shows: the large one for three or more kinds of reward, the other for
        // one or two.
        spiralVfx3Rewards.Active = reward.GetKeys().Count >= KindsForLargeSpiral;
        spiralVfx2Rewards.Active = !spiralVfx3Rewards.Active;
        PlayChestSound();
        rewardsRef.UpdateEconomyFromLoot(reward);
    }

    void SkipCollectingAnimation()
    {
        // The very first chest always plays in full.
        if (!SaveManager.Data.firstChestAutoRewardCompleted) return;
        // A skip works from 0.4 of the dropping scene to 0.4 of the opening scene. Dropping at 0.3
        // is too early and opening at 0.5 too late, while dropping at 0.7 or opening at 0.2 is
        // accepted. A refused release leaves the flag unset, so a later one can still skip.
        if (RootAnimator.Current() is { Name: SceneDropping, NormalizedTime: < SkippableShare } or
            { Name: SceneOpening, NormalizedTime: > SkippableShare }) return;

        isCollectingAnimSkipped = true;
        rewardsRef.RewardAnimationSkipped();
        Node.TweenValue(1, 0, SkipFadeSeconds, volume => audioSource?.Volume = volume);
        CollectButtonDelayer.DelaySkipped(SkippedCollectButtonDelay, shouldSkipSfx: false);
        var chest = chests3D[chestArtIndex];
        // The scene, the chest and its first child each have an animator of their own, so all
        // three are moved to the same point to stay in step.
        RootAnimator.Play(SceneOpening, layer: 0, startAt: 1);
        chest.Require<Animator>().Play(SceneOpening, layer: 0, startAt: 1);
        chest.Children[0].Require<Animator>().Play(LidOpening, layer: 0, startAt: 1);
        spiralVfx2Rewards.Active = spiralVfx3Rewards.Active = false;
    }

    /// <summary>
    /// Each half runs once, guarded by a flag that it sets and saves. Both work on chests the game
    /// has given, not on ordinary ones, for which this does nothing.
    /// </summary>
    void CompleteOneOffChests(SaveData save)
    {
        if (save.firstChestAutoRewarded && !save.firstChestAutoRewardCompleted)
        {
            save.firstChestAutoRewardCompleted = true;
            SaveManager.Instance.SaveLocally(false);
            Anl.LogTutorialStepEnd(Anl.STEP_COLLECT_CHEST);
        }
        if (!save.coronaEventRewared || save.coronaEventCollected) return;
        save.coronaEventCollected = true;
        SaveManager.Instance.SaveLocally(false);
        // Leaves the chest menu by the same path as a press of the exit button.
        buttonExit?.Clicked.Raise();
    }

    void DisableRewardScreen()
    {
        isShowingReward = rewardsHolder.Active = false;
        MenuPanelsManager.Instance.CloseMenu(MenuType.ChestsRewardScreen);
        RestoreMusic();
        menuView?.controller.OnChestRewardCollected();
        gameController?.ChestRewardCollected();
    }

    // The music is only held; the player's setting is never touched.
    void PlayChestSound()
    {
        // With sound off the music is left playing and silencedAudio stays null, so RestoreMusic
        // has nothing to undo.
        if (audioSource is null || !SaveManager.Data.isSoundOn) return;
        silencedAudio = AudioManager.Instance;
        silencedAudio.PauseMusic();
        audioSource.Volume = 1;
        audioSource.Play();
    }

    void RestoreMusic()
    {
        // Also runs when the component is destroyed in the middle of a show. The check covers an
        // audio manager that has gone by then, and clearing the field makes a repeated call
        // harmless.
        if (silencedAudio.Exists()) silencedAudio.ResumeMusic();
        silencedAudio = null;
    }
}
