/*
 * Prepares the menu in two stages. OnCreated completes the save record and then either leaves for
 * the first level, if the gameplay tutorial is unfinished, or fills the map and the shop and
 * listens for deep links. OnStart grants the first chest, opens a pending link, checks the daily
 * reward, the Morvane announcement and the what's-new panel in that order, and finally clears the
 * marks left by the last level.
 */
namespace CorvelleRun.Game;

// What happens each time the menu scene loads: the map is built, then the day's offers line up behind it.
public sealed partial class MainMenuController
{
    /// <summary>
    /// Stays null when OnCreated leaves for the first level, as nothing has been subscribed by
    /// then.
    /// </summary>
    ProcessDeepLinkMngr? deepLinks;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!PersistentData.InstanceExists) PersistentData.CurrentLevel = MainMenuModel.FirstLevel;
        PersistentData.Instance.runningDifficulty = Constants.Instance.defaultRunningDifficulty.Difficulties[0];
        var save = SaveManager.Data;
        CompleteSaveRecord(save);
        if (!save.IsGameplayTutorialDone())
        {
            LoadLevel(MainMenuModel.FirstLevel);
            return;
        }

        if (model.IsNewTutorialFlow) CatchMapTutorialUp(save);
        deepLinks = ProcessDeepLinkMngr.Instance;
        deepLinks.OnLinkRecieved.Add(OnDeepLinkRecieved);
        view.PopulateCorvellog(OnLevelButtonClick);
        InitShop();
        LoadingScreen.Instance.Hide();
        model.PlayMenuMusic();
    }

    protected override void OnStart()
    {
        var save = SaveManager.Data;
        CheckForFirstChestReward(save);
        // HandleDeepLink stands first in the condition because it must run whatever the tutorial's
        // state. A link that it opens keeps the tutorial's node, which OnWhatsNewPopupClosed may
        // still use.
        if (!HandleDeepLink() && save.isMainMenuTutorialDone) view.mainMenuTut.Node.Destroy();
        CheckAndShowDailyReward(save);
        CheckForMorvaneModeAutoShow(save);
        if (view.whatsNewPanel.ShouldShow() && save.lastUnlockedLevel > 0 && save.isMainMenuTutorialDone) view.ShowWhatsNewPanel();
        if (PersistentData.winStarsBtnPressed)
        {
            view.CheckStarsAfterWinStarsBtn();
            PersistentData.winStarsBtnPressed = false;
        }
        Constants.Instance.playerIsInLevel = false;
    }

    protected override void OnDisabled()
    {
        if (deepLinks is not null) deepLinks.OnLinkRecieved.Remove(OnDeepLinkRecieved);
    }

    static void CompleteSaveRecord(SaveData save)
    {
        if (save.coronaEventRewared) save.coronaEventCollected = true;
        // The flag, not the count, prevents a second conversion: 5 magnets are credited once, and
        // the next load skips them although this method leaves the count at 5.
        if (!save.subMagnetsConvertedToCurrencyType && save.subscriptionMagnetsCount != 0)
            save.economy.Add(Currency.MultiplierMagnets, save.subscriptionMagnetsCount, new(CurrencyCause.ConvertedMagnets, ""));
        save.subMagnetsConvertedToCurrencyType = true;
        if (!Constants.Instance.isTutorialDisabled) return;
        save.SetStarsForLevel(3, MainMenuModel.FirstLevel);
        save.isMainMenuTutorialDone = true;
    }

    static void CatchMapTutorialUp(SaveData save)
    {
        if (save.lastTutorialInstruction is not (MapTutorialProgress.PlayStepDue or MapTutorialProgress.SecondPinStepDue)) return;
        // The level details are closed again after a reload, so while lastUnlockedLevel is still 0
        // the tutorial goes back to the pin that opens them.
        if (save.lastUnlockedLevel == 0) save.lastTutorialInstruction = MapTutorialProgress.PinStepDue;
        else if (save.lastPlayedLevel == 2) save.lastTutorialInstruction = MapTutorialProgress.SecondPinStepDone;
    }

    void CheckForFirstChestReward(SaveData save)
    {
        // Comes before the grant below, so that the chest counts as completed only on a later
        // load; CheckNotificationsPermission waits for that.
        if (save.firstChestAutoRewarded && !save.firstChestAutoRewardCompleted)
        {
            save.firstChestAutoRewardCompleted = true;
            SaveManager.Instance.SaveLocally(false);
        }
        if (save.hasReceivedFirstChest || save.lastUnlockedLevel < 0 || save.firstChestAutoRewarded) return;

        save.chestData.AddChestFirst(ChestType.First);
        save.firstChestAutoRewarded = true;
        SaveManager.Instance.SaveLocally(true);
        if (PersistentData.Instance.hasPlayedALevel || !model.IsNewTutorialFlow) view.panelChestReward.OnButtonGetChestReward();
    }

    bool HandleDeepLink()
    {
        var links = ProcessDeepLinkMngr.Instance;
        if (!links.isDeepLinkActivated) return false;
        if (!SaveManager.Data.isMainMenuTutorialDone)
        {
            links.SetDeepLinkHandled();
            return false;
        }
        // A link of another kind stays pending, while one found before the tutorial is done has
        // been dropped above.
        if (links.deeplinkURL != ProcessDeepLinkMngr.newCharacterLink) return false;
        links.SetDeepLinkHandled();
        view.whatsNewPanel.ActivateThroughDeepLink();
        return true;
    }

    void CheckAndShowDailyReward(SaveData save)
    {
        bool isPastFirstLevel = save.lastPlayedLevel != 0 || save.lastUnlockedLevel != 0;
        bool isTutorialOutOfTheWay = !model.IsNewTutorialFlow || PersistentData.Instance.hasPlayedALevel
            || save.lastTutorialInstruction > MapTutorialProgress.SecondPinStepDue;
        if (!isPastFirstLevel || !isTutorialOutOfTheWay || !MainMenuModel.ShouldShowDailyRewardStreak()) return;
        // Must come before the popup, because the step on offer is looked up by the streak, and
        // this returns the streak to 0 unless the last collection was yesterday. Collected on
        // Monday and next opened on Wednesday, it starts over.
        MainMenuModel.UpdateDailyRewardStreak();
        view.ShowDailyReward();
    }

    static void CheckForMorvaneModeAutoShow(SaveData save)
    {
        bool isAnnouncementDue = !save.morvaneModePopupAutoShown && save.lastUnlockedLevel > 1;
        if (!isAnnouncementDue && !Constants.Instance.morvaneModeCompleted) return;
        save.morvaneModePopupAutoShown = true;
        // Written at once, or the announcement would greet every launch of the weekend.
        SaveManager.Instance.SaveLocally(false);
        MenuPanelsManager.Instance.AddMenuInQueue(MenuType.MorvaneMode);
    }

    // The reloaded scene finds the link still pending.
    void OnDeepLinkRecieved(string linkType)
    {
        // Once a level is on its way, reloading the menu would compete with it.
        if (linkType == ProcessDeepLinkMngr.newCharacterLink && !isLeaving)
            LoadingScreen.Instance.Show(() => Scenes.Load(SceneIndex.MainMenu));
    }
}
