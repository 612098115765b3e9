/*
 * Fills the level details for the pin the player picks and decides how, and by whom, that level
 * can be started. UpdateLevelDetails and UpdateLevelDetailsForInfiniteLevel begin with Select,
 * because Level, and with it every check on the level, is read from currentSelectedLevel. They
 * then have the heroes lined up and write the description. UpdateLevelPlayButtons takes in whether
 * the hero in front is unlocked, stores isHeroAvailable for the hero code of this class, and sets
 * the buttons from it. On an endless level's cooldown a ticker keeps the waiting text and the skip
 * price current.
 */
namespace CorvelleRun.Game;

// The level details: texts, goals, the star gate, the play button and an endless level's cooldown.
public sealed partial class MainMenuView
{
    /// <summary>
    /// Both divide a level's index: 10 and 20 can be star gates, while 5 and 15 are multiples of
    /// five that are not.
    /// </summary>
    const int LevelsPerEpisode = 10, LevelsPerBoss = 5;

    [Wired] public Label labelMissionDescription = null!, labelMissionLocked = null!, labelMissionTitle = null!, labelMissionLevel = null!;
    [Wired] public Button buttonPlay = null!;
    [Wired] public Node highscore = null!, sliderProgress = null!, GetMoreStarsUI = null!, timedAvailabilityHolder = null!;
    [Wired] public Label timedAvailabilityText = null!;

    /// <summary>Plays with <see cref="Runner"/> while the hero in front cannot run; it shows the runner's face.</summary>
    [Wired] public Node buttonPlayAsRunner = null!;

    [Wired] public Image runnerPortrait = null!;
    [Wired] public ProgressMenu progressMenu = null!;

    /// <summary>Its tick is bound to <see cref="OnTickSecond"/>.</summary>
    [Wired] public Ticker infiniteLevelsTicker = null!;

    /// <summary>The rewarded video that skips a cooldown. Only the new endless rules honour it, so only they show it.</summary>
    [Wired] public Node buttonSkipCooldownWithRV = null!;

    public PanelLevel? currentSelectedLevel { get; private set; }

    /// <summary>Whether the selected level itself can be started, whoever the hero is.</summary>
    public bool CanPlaySelectedLevel => IsEndless ? EndlessLevels.IsOpen(Level) : Level.IsUnlocked && StarsMissingAtGate == 0;

    /// <summary>
    /// Falls back to the first level until a pin is selected, so the checks below can be read
    /// before that.
    /// </summary>
    MissionHandler Level => currentSelectedLevel?.levelInfo ?? MainMenuModel.FirstLevel;

    bool IsEndless => Level.missionType == MissionType.Infinite;

    int StarsMissingAtGate
    {
        get
        {
            var save = SaveManager.Data;
            int index = Level.levelIndex;
            // A gate is the level right after the last one won, when its index is a multiple of
            // ten. With level 9 won last, level 10 needing 25 stars and 21 collected, 4 are
            // missing. With no level won the comparison is with null and therefore false, so
            // nothing is missing.
            bool isGate = !IsEndless && index != 0 && index % LevelsPerEpisode == 0 && index == save.GetLastWonLevel()?.levelIndex + 1;
            return isGate ? Math.Max(0, Level.Episode.starsNeededForCompletion - save.GetTotalCollectedStars()) : 0;
        }
    }

    public void UpdateLevelDetails(PanelLevel pin)
    {
        Select(pin);
        labelMissionLevel.Text = Level.MissionLevelTranslated;
        progressMenu.SetSelectedLevel(Level);
        ShowDefaultCharacter();
        MenuPanelsManager.Instance.AddMenuInQueue(MenuType.CharacterSelection);
        UpdateDescription();
        progressMenu.Node.Active = Level.IsUnlocked;
        if (!Level.IsUnlocked) return;
        progressMenu.SetupProgressForLevel(Level, false);
        progressMenu.UpdateProgress(SaveManager.Data.GetCollectedStarsForLevel(Level));
    }

    public void UpdateLevelDetailsForInfiniteLevel(PanelLevel pin)
    {
        Select(pin);
        // The label runs two ahead of the index: endless level 0 reads 2X, level 1 reads 3X.
        labelMissionLevel.Text = $"{Level.levelIndex + 2}X";
        progressMenu.Node.Active = false;
        ShowDefaultCharacter();
        MenuPanelsManager.Instance.OpenMenu(MenuType.CharacterSelection);

        int stickersMissing = EndlessLevels.StickersMissing(Level);
        // Under the new rules a locked episode outranks missing stickers. Under the old ones the
        // sticker count comes first, and the locked text appears once none are missing.
        if (!Level.Episode.IsUnlocked && (EndlessLevels.UseNewRules || stickersMissing == 0))
        {
            labelMissionDescription.Text = Loc.Get(LK.LEVEL_LOCKED);
        }
        else if (stickersMissing > 0)
        {
            labelMissionDescription.Text =
                Loc.Get(EndlessLevels.UseNewRules ? LK.STICKERS_NEEDED_FOR_ENDLESS : LK.STICKERS_NEEDED, stickersMissing);
        }
        else
        {
            // The ticker is started in this branch alone, because its tick rewrites the
            // description and would wipe out the locked or sticker text. The direct call below
            // fills the texts without waiting for a tick.
            if (EndlessLevels.SecondsLeft(Level) > 0) infiniteLevelsTicker.StartTicker(1, null);
            UpdateInfiniteLevelTime();
        }
    }

    public void OnTickSecond() => UpdateInfiniteLevelTime();

    public void UpdateLevelPlayButtons(bool isSelectedCharacterUnlocked)
    {
        var save = SaveManager.Data;
        bool isTimed = save.HasTimedAvailability(PersistentData.selectedCharacter);
        timedAvailabilityHolder.Active = isTimed;
        if (isTimed) timedAvailabilityText.Text = MainMenuModel.TimeUntil(save.GetTimedAvailability(PersistentData.selectedCharacter));

        // Must be set before UpdateRunner and UpdateCooldownSkip, which both read it. A hero on
        // timed availability counts as available even when not unlocked.
        isHeroAvailable = isTimed || isSelectedCharacterUnlocked;
        mainMenuTut.OnNewCharacterSelected(isHeroAvailable, Level);
        int starsMissing = StarsMissingAtGate;
        labelMissionLocked.Text = starsMissing > 0 ? Loc.Get(LK.STARS_NEEDED_TO_UNLOCK, starsMissing) : "";
        if (starsMissing > 0) labelMissionDescription.Text = "";
        GetMoreStarsUI.Active = starsMissing > 0 && isHeroAvailable;

        // An endless level keeps its play button in view while it is not open and merely makes it
        // unresponsive; another level that cannot be played hides the button.
        bool canStart = IsEndless || CanPlaySelectedLevel;
        buttonPlay.Node.Active = isHeroAvailable && canStart;
        buttonPlay.Interactable = CanPlaySelectedLevel;
        UpdateRunner(canStart);
        UpdateCooldownSkip();
    }

    void Select(PanelLevel pin)
    {
        // Stopped first, or a tick meant for the previous endless level would write its waiting
        // text over the new level's description.
        infiniteLevelsTicker.StopTicker();
        currentSelectedLevel = pin;
        PersistentData.CurrentLevel = Level;
        highscore.Active = IsEndless;
        labelMissionTitle.Text = Level.MissionTitleTranslated;
        SetPlayLabel(Loc.Get(LK.PLAY));
    }

    void UpdateDescription()
    {
        // The order matters: the locked text wins over the gate, and at a gate the description
        // stays empty because labelMissionLocked carries the message.
        if (!Level.IsUnlocked) labelMissionDescription.Text = Loc.Get(LK.LEVEL_LOCKED);
        else if (StarsMissingAtGate > 0) labelMissionDescription.Text = "";
        else if (Level is not BossMission) labelMissionDescription.Text = Level.Description ?? "";
        else if (Level.levelIndex % LevelsPerBoss == 0)
            labelMissionDescription.Text =
                $"{Loc.Get(Level.levelIndex % LevelsPerEpisode == 0 ? LK.DEFEAT : LK.CONFRONT)} {Level.MissionTitleTranslated}";
    }

    void UpdateInfiniteLevelTime()
    {
        int secondsLeft = EndlessLevels.SecondsLeft(Level);
        var waitText = EndlessLevels.UseNewRules ? LK.ENDLESS_COOLDOWN : LK.INFINITE_COOLDOWN;
        labelMissionDescription.Text = secondsLeft > 0 ? Loc.Get(waitText, TimeKeeper.FormatSeconds(secondsLeft)) : Level.Description ?? "";
        // During a cooldown the play button shows the price of skipping the seconds left, so the
        // price is worked out again on every tick.
        SetPlayLabel(secondsLeft > 0 ? Wallet.PriceText(EndlessLevels.SkipPrice(secondsLeft), Currency.Zeruzavuzur) : Loc.Get(LK.PLAY));
        currentSelectedLevel?.RefreshEndlessLook();
        UpdateCooldownSkip();
    }

    void UpdateCooldownSkip()
    {
        bool isWaiting = IsEndless && EndlessLevels.SecondsLeft(Level) > 0;
        buttonSkipCooldownWithRV.Active = isWaiting && isHeroAvailable && CanPlaySelectedLevel && EndlessLevels.UseNewRules;
        // Written for endless levels alone; selecting another kind of level leaves the last value
        // standing.
        if (IsEndless) Constants.Instance.isCurrentInfiniteLvlLocked = isWaiting || !CanPlaySelectedLevel;
    }

    void SetPlayLabel(string text)
    {
        // Inactive labels are included because the play button may be hidden when its text
        // changes, and would otherwise reappear with the old one.
        foreach (var label in buttonPlay.Node.FindAllBelow<Label>(includeInactive: true)) label.Text = text;
    }
}
