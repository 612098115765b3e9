/*
 * Creates a pin for each level at its point on the map, shows a newly opened level, and scrolls
 * the map to guide the player. PopulateCorvellog is the entry: it makes the pins, publishes them
 * by level in PersistentData.PanelCollection, then either plays the unlock sequence or jumps to
 * the last played level. Later scrolls look their pins up through MainMenuModel.GetNextLevel, so
 * they need that collection to be filled. Scrolling moves panelScrollView, not the camera, and
 * guided sequences block input until their last callback. ForgetPins withdraws the published
 * collection.
 */
namespace CorvelleRun.Game;

// Lays the pins out on the map and moves the map to where the player should look.
public sealed partial class MainMenuView
{
    const float UnlockScrollSeconds = 2, GuidedScrollSeconds = 3, StarsMessageSeconds = 4;
    const int RatingLevelOffset = 5;

    [Wired] public MapUnlocker mapUnlocker = null!;
    [Wired] public Camera mainCamera3D = null!;

    /// <summary>The scrolled content, which takes the pins.</summary>
    [Wired] public Node panelScrollView = null!;

    /// <summary>Child i is where the level, or the endless level, of index i stands.</summary>
    [Wired] public Node parentForBulletPointsOn3DMap = null!, parentForBulletPointsOn3DMapInfinite = null!;

    [Wired] public PanelLevel templatePanelLevel = null!, templatePanelLevelInfinite = null!;
    [Wired] public Node input2DBlocker = null!, input3DDisabler = null!, templateLevelCompleteEffetc = null!;
    [Wired] public SoundReference unlockNewLevelSound = null!;
    public Ease newLevelEaseType = Ease.InOutCubic;
    /// <summary>
    /// The height, in the coordinates of the scrolled content's parent, at which a pin comes to
    /// rest: the first for opening on the last played level, the second for unlocks and guided
    /// scrolls.
    /// </summary>
    public float pinPositionToCameraOffsetLastPlayed = -100, pinPositionToCameraOffsetLastUnlocked = -100;
    public float finishLevelEffetcLength = 2;

    /// <summary>
    /// Endless pins are kept apart because they are not in PanelCollection, so GetNextLevel finds
    /// no pin for an endless level.
    /// </summary>
    readonly List<PanelLevel> infiniteLevelsObjects = [];
    /// <summary>
    /// The same dictionary object that goes into PersistentData.PanelCollection, kept so that
    /// ForgetPins can recognise it.
    /// </summary>
    Dictionary<MissionHandler, PanelLevel>? pinsByLevel;

    /// <summary>The pin of the highest unlocked level.</summary>
    public PanelLevel? lastUnlockedLevel { get; private set; }

    public void PopulateCorvellog(Action<PanelLevel> onClick)
    {
        var save = SaveManager.Data;
        // The flag is also raised by a new star on an old level, which unlocks nothing.
        save.newLevelUnlocked &= MainMenuModel.GetLevelByIndex(save.lastUnlockedLevel).nextLevel is { IsUnlocked: true, IsPassed: false };
        var pins = MakeLevelPins(onClick);
        var unlocked = pins.FindAll(pin => pin.levelInfo.IsUnlocked);
        // Relies on the pins being in episode order, so that the last unlocked one is the
        // furthest. At least one level must be unlocked, or this index is out of range.
        lastUnlockedLevel = unlocked[^1];
        // Needs two unlocked levels, as the glide runs from the last but one to the last.
        // Otherwise the map opens on the last played level, or on the first pin if that level has
        // none.
        if (save.newLevelUnlocked && unlocked.Count > 1) PlayUnlock(won: unlocked[^2], opened: unlocked[^1]);
        else JumpTo(pins.Find(pin => pin.levelInfo.levelIndex == save.lastPlayedLevel) ?? pins[0], pinPositionToCameraOffsetLastPlayed);
        // Cleared before the save below, so the same unlock is not played again when the map is
        // next opened.
        save.newLevelUnlocked = false;

        // Runs before the save because it changes the gate counters. It is skipped until a level
        // has been started through MainMenuModel.LoadLevel, so merely opening the menu does not
        // count as a replay.
        if (PersistentData.Instance.hasPlayedALevel) LogGate(lastUnlockedLevel.levelInfo, save);
        SaveManager.Instance.SaveLocally(false);
        SetupInfiniteLevels(onClick);
    }

    /// <summary>Glides to a level's pin to point something out.</summary>
    public void GuideToLevel(int levelIndex, Action onArrived)
    {
        // Without a pin for the level nothing moves and onArrived is not called.
        if (MainMenuModel.GetNextLevel(MainMenuModel.GetLevelByIndex(levelIndex)) is { } pin)
            GlideTo(pin, GuidedScrollSeconds).Then(onArrived);
    }

    public void CheckInfiniteLevelsStatus()
    {
        foreach (var pin in infiniteLevelsObjects) pin.RefreshEndlessLook();
    }

    /// <summary>After a run made to earn stars: on to the gate if they are enough now, else to the next level that lacks some.</summary>
    public void CheckStarsAfterWinStarsBtn()
    {
        // The earlier figure serves as the goal: with 30 stored and 27 collected, 3 are missing.
        // Zero or less means the goal is reached.
        int missing = PersistentData.previousLevelStars - SaveManager.Data.GetTotalCollectedStars();
        var (origin, goal) = missing <= 0
            ? (PersistentData.LastPlayedMission, MainMenuModel.GetNextMission(false))
            : (PersistentData.CurrentLevel, GetNextLevelFilteredByStars());
        // Leaves before input is blocked, because the unblocking happens in the callback of a
        // glide that would not start. A null goal, when no level can earn more stars, ends here
        // too.
        if (MainMenuModel.GetNextLevel(goal) is not { } target) return;

        BlockInput(true);
        // An origin without a pin, such as an endless level, makes the map start at the target
        // itself. The offset is the one GlideTo uses, so the movement starts without a shift in
        // height.
        JumpTo(MainMenuModel.GetNextLevel(origin) ?? target, pinPositionToCameraOffsetLastUnlocked);
        GlideTo(target, GuidedScrollSeconds).Then(() =>
        {
            BlockInput(false);
            if (missing <= 0) target.arrow.Active = true;
            else popUpMessager.ShowMessage(Loc.Get(LK.STARS_MISSING_FOR_BOSS, missing), StarsMessageSeconds, true);
        });
    }

    /// <summary>A level that can still earn stars, preferably one with a single star; null when there is none.</summary>
    public static MissionHandler? GetNextLevelFilteredByStars()
    {
        var levels = SaveManager.Data.GetUnlockedLevelsByStarNumbers(1);
        var loneOneStar = levels.Count == 1 ? levels[0] : null;
        // Fewer than two one-star levels widen the search to two-star ones. One level of each kind
        // gives the one-star level, and a single two-star level alone gives that one. The draw has
        // a lower bound of 1 and so needs a list of at least two.
        if (levels.Count < 2) levels = SaveManager.Data.GetUnlockedLevelsByStarNumbers(2);
        return levels.Count < 2 ? loneOneStar ?? levels.FirstOrDefault() : levels[Rng.Gameplay.Range(1, levels.Count - 1)];
    }

    public void BlockMapForTutorial(bool exceptCurrentPin) => AllowMapInput(false, exceptCurrentPin ? lastUnlockedLevel : null);

    public void UnblockMap() => AllowMapInput(true, exception: null);

    /// <summary>
    /// The exception keeps a single pin pressable while the others are off. It does not cover
    /// scrolling, so the map cannot be dragged away from that pin.
    /// </summary>
    void AllowMapInput(bool isAllowed, PanelLevel? exception)
    {
        foreach (var button in panelScrollView.FindAllBelow<Button3D>())
            button.Enabled = isAllowed || button == exception?.buttonLevelPanel;
        panelScrollView.FindAbove<ScrollView>()?.Enabled = isAllowed;
    }

    List<PanelLevel> MakeLevelPins(Action<PanelLevel> onClick)
    {
        List<PanelLevel> pins = [];
        foreach (var (index, episode) in LevelManager.Instance.episodes.Index())
        {
            if (!episode.IsUnlocked) mapUnlocker.Lock(index);
            foreach (var level in episode.levels)
            {
                // Pins are added episode by episode, the order in which PopulateCorvellog picks
                // the last unlocked and the one before it.
                pins.Add(templatePanelLevel.Instantiate(panelScrollView));
                pins[^1].Setup(level, onClick, MapPoint(parentForBulletPointsOn3DMap, level), this);
            }
        }
        // A level listed twice would throw here, since each level is a key.
        PersistentData.PanelCollection = pinsByLevel = pins.ToDictionary(pin => pin.levelInfo);
        parentForBulletPointsOn3DMap.Active = false;
        return pins;
    }

    void SetupInfiniteLevels(Action<PanelLevel> onClick)
    {
        parentForBulletPointsOn3DMapInfinite.Active = false;
        foreach (var level in LevelManager.Instance.infiniteLevels)
        {
            var pin = templatePanelLevelInfinite.Instantiate(panelScrollView);
            pin.SetupInfinite((InfiniteLevel)level, onClick, MapPoint(parentForBulletPointsOn3DMapInfinite, level), this);
            infiniteLevelsObjects.Add(pin);
        }
    }

    /// <summary>
    /// Children are matched by position, so reordering the points in the scene moves the pins. A
    /// missing point stops the setup with the path and index instead of misplacing a pin.
    /// </summary>
    static Node MapPoint(Node points, MissionHandler level) => points.Children.ElementAtOrDefault(level.levelIndex)
        ?? throw new InvalidOperationException($"{points.Path} has no map point for level {level.levelIndex}.");

    void PlayUnlock(PanelLevel won, PanelLevel opened)
    {
        BlockInput(true);
        JumpTo(won, pinPositionToCameraOffsetLastUnlocked);
        // Each step starts in the callback of the one before: stars, glide, then the opened pin's
        // effects. Input is released before the rating is offered, so the popup does not open over
        // a blocked screen.
        won.PopCompletedStars(() => GlideTo(opened, UnlockScrollSeconds).Then(() =>
        {
            opened.PopTweenAndTurnToGreen();
            if (SaveManager.Data.firstChestAutoRewardCompleted) AudioManager.Instance.PlaySound2D(unlockNewLevelSound, 1);
            templateLevelCompleteEffetc.Instantiate(opened.Node).At(Vector3.Zero).Destroy(finishLevelEffetcLength);
            BlockInput(false);
            OfferRating(won.levelInfo.levelIndex);
        }));
    }

    static void OfferRating(int passedLevel)
    {
        int interval = Constants.Config.rateMeLevel;
        // An interval of 0 turns the offer off and must be tested before the remainder, which
        // would divide by zero. With an interval of 10, the offer falls on levels 5, 15 and 25, as
        // (5 + 5) % 10 is 0.
        if (Platform.Info.IsDesktopWindowsBuild || passedLevel < 1 || interval == 0 || (passedLevel + RatingLevelOffset) % interval != 0)
            return;
        Log.Info("Rate Me reached");
        if (RateMgr.Instance.GetNeverShow()) return;
        Log.Info("Rating");
        RateMgr.Instance.SetLastLevelRated(passedLevel);
        ZJPRateUs.Popup();
    }

    static void LogGate(MissionHandler frontier, SaveData save)
    {
        // Once the furthest unlocked level is no longer a boss, the gate's flag and replay count
        // start afresh for the next one.
        if (frontier is not BossMission boss)
        {
            save.gateUnlockedLogged = false;
            save.gateReplaysNum = 0;
            return;
        }
        if (!boss.bossCanDie) return;
        int stars = save.GetTotalCollectedStars(), needed = boss.Episode.starsNeededForCompletion;
        Anl.LogGateStatus(stars, needed, boss);
        // Counts returns to the map with the gate still short of stars. PopulateCorvellog saves
        // the count right after.
        if (stars < needed) save.gateReplaysNum++;
    }

    /// <summary>The pins go with the map: held on past it, they would keep the whole menu alive through every level.</summary>
    void ForgetPins()
    {
        // Compares the object itself, so a collection stored by another map in the meantime is
        // left in place.
        if (PersistentData.PanelCollection == pinsByLevel) PersistentData.PanelCollection = [];
    }

    void BlockInput(bool isBlocked) => input2DBlocker.Active = input3DDisabler.Active = isBlocked;

    void JumpTo(PanelLevel pin, float offset) => panelScrollView.LocalPosition = GetPanelPositionForLevel(pin, offset);

    Tween GlideTo(PanelLevel pin, float seconds) => panelScrollView
        .TweenLocalPosition(GetPanelPositionForLevel(pin, pinPositionToCameraOffsetLastUnlocked), seconds).Eased(newLevelEaseType);

    /// <summary>
    /// The content moves against the pin: for a pin at height 500 and an offset of -100 it goes to
    /// -600, which brings the pin of an unscaled map to -100. X and Z stay as they are.
    /// </summary>
    Vector3 GetPanelPositionForLevel(PanelLevel pin, float offset) =>
        panelScrollView.LocalPosition with { Y = offset - pin.Node.LocalPosition.Y };
}
