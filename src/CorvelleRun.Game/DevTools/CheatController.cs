/*
 * Handles the presses and edits of a cheat menu by writing straight into the live managers and the
 * save data. Opening the panel copies the present settings into its checkmarks and inputs; after
 * that, switches go through Flip and the tuning inputs through Read. Clearing the save and
 * unlocking levels both end in SaveAndReload, so that the scene starts again from the changed
 * data.
 */
using System.Globalization;

namespace CorvelleRun.Game;

/// <summary>The cheat menu's buttons and inputs.</summary>
public sealed class CheatController : Component
{
    const int CheatedButterflies = 1000;
    const int AllStars = 3;

    /// <summary>Ten years either way; more could carry the clock beyond what a date can hold.</summary>
    const int MostAddedDays = 3650;

    [Wired] public Node panelCheatMenu = null!;
    [Wired] public TextInput levelIdxField = null!;
    [Wired] public Node gameHudToggledCheckmark = null!;
    [Wired] public Node rvsToggledCheckmark = null!;
    [Wired] public Node debugNotifsToggledCheckmark = null!;
    [Wired] public Node adsToggledCheckmark = null!;
    [Wired] public Node framerateToggledCheckmark = null!;
    [Wired] public TextInput swipeSensitivityInputField = null!;
    [Wired] public TextInput slopeValInputField = null!;
    [Wired] public TextInput laneChangeDurationInputField = null!;
    [Wired] public TextInput laneChangeStartingStepInputField = null!;
    [Wired] public TextInput _inputFieldAddDaysToGameTime = null!;

    static OperationalManager Ops => OperationalManager.Instance;

    public void OnDoubleTappedCheatMenu()
    {
        panelCheatMenu.Active = true;
        ShowSwitches();
        swipeSensitivityInputField.Text = Written(Ops.debugInputSensitivity);
        slopeValInputField.Text = Written(Ops.debugInputSlopeMinVal);
        laneChangeDurationInputField.Text = Written(Ops.laneChangeDuration);
        laneChangeStartingStepInputField.Text = Written(Ops.laneChangeStartingStep);
        _inputFieldAddDaysToGameTime.Text = Written(SaveManager.Data.debugAddedDaysToGameTime);
    }

    public void OnButtonCloseCheatMenu() => panelCheatMenu.Active = false;

    public void OnButtonClearAllSaveData()
    {
        SaveManager.Instance.ClearSaveData();
        SaveAndReload();
    }

    /// <summary>
    /// The number is a count from the first level, not an index: 3 unlocks the first three. Text
    /// that is no integer counts as 0, which gives no stars but still marks the tutorial done,
    /// saves and reloads.
    /// </summary>
    public void OnUnlockLevelX() => UnlockLevels(int.TryParse(levelIdxField.Text, out int count) ? count : 0);

    public void OnButtonUnlockAllLevels() => UnlockLevels(int.MaxValue);

    public void OnAddABillionButterflies() => SaveManager.Data.economy.Add(Currency.Zeruzavuzur, CheatedButterflies, new(CurrencyCause.GrantedForTesting, nameof(OnAddABillionButterflies)));

    /// <summary>
    /// Flip and Read take settings by ref, so these must stay fields; an ordinary property would
    /// not compile here.
    /// </summary>
    public void OnButtonToggleFramerate() => Flip(ref Ops.framerateCounterEnabled);

    public void OnButtonHideGameHud() => Flip(ref Ops.gameHudHidden);

    public void OnToggleDebugNotifications() => Flip(ref Ops.debugNotificationTimes);

    public void ToggleAds() => Flip(ref AdsManager.Instance.areInterstitialsEnabled);

    public void ToggleRvs() => Flip(ref AdsManager.Instance.rvAdReadyDebug);

    public void OnSwipeSensitivityEdit() => Read(swipeSensitivityInputField, ref Ops.debugInputSensitivity);

    public void OnSlopeValEdit() => Read(slopeValInputField, ref Ops.debugInputSlopeMinVal);

    public void OnLaneChangeDurationEdit() => Read(laneChangeDurationInputField, ref Ops.laneChangeDuration);

    public void OnLaneChangeStartingStepEdit() => Read(laneChangeStartingStepInputField, ref Ops.laneChangeStartingStep);

    public void OnDaysAddedToGameTimeEdit()
    {
        // A typed 5000 is stored as 3650. Text that is no integer leaves the stored days alone,
        // though the save below still runs.
        if (int.TryParse(_inputFieldAddDaysToGameTime.Text, out int days))
            SaveManager.Data.debugAddedDaysToGameTime = Math.Clamp(days, -MostAddedDays, MostAddedDays);
        SaveManager.Instance.SaveLocally(false);
    }

    public void OnCloudClearData() => CloudDataManagerGS.Instance.DeleteSavedGame();

    /// <summary>The scene's tracker does it, since nothing else writes the counters.</summary>
    public void OnResetAchievements() => Scenes.Find<AchievementsTracker>()?.ResetAchievements();

    static void UnlockLevels(int count)
    {
        // Levels are counted across the episodes in order: with ten in each, 12 covers the first
        // episode and two levels of the second. Take stops at the end of the list, so int.MaxValue
        // means all of them.
        foreach (var level in LevelManager.Instance.episodes.SelectMany(episode => episode.levels).Take(count))
            SaveManager.Data.SetStarsForLevel(AllStars, level);
        SaveManager.Data.isMainMenuTutorialDone = true;
        SaveAndReload();
    }

    static void SaveAndReload()
    {
        // Saving comes first, so that the changes are written before the scene is loaded anew. The
        // active scene is looked up when the callback runs, not when the button is pressed.
        SaveManager.Instance.SaveLocally(false);
        LoadingScreen.Instance.Show(() => Scenes.Load(Scenes.Active.Index));
    }

    static string Written(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Leaves the value as it was unless the text is a finite number. The invariant culture matches
    /// Written, so the decimal sign is a point whatever the device's language. TryParse accepts NaN
    /// and infinities, hence the second test.
    /// </summary>
    static void Read(TextInput input, ref float value)
    {
        if (float.TryParse(input.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float typed) && float.IsFinite(typed))
            value = typed;
    }

    void Flip(ref bool setting)
    {
        setting = !setting;
        ShowSwitches();
    }

    void ShowSwitches()
    {
        // The mark is on while the HUD is hidden, not while it shows.
        gameHudToggledCheckmark.Active = Ops.gameHudHidden;
        debugNotifsToggledCheckmark.Active = Ops.debugNotificationTimes;
        framerateToggledCheckmark.Active = Ops.framerateCounterEnabled;
        rvsToggledCheckmark.Active = AdsManager.Instance.rvAdReadyDebug;
        adsToggledCheckmark.Active = AdsManager.Instance.areInterstitialsEnabled;
    }
}

/// <summary>
/// Reads the stored text only on being enabled, so a later change shows when the panel is next
/// enabled.
/// </summary>
public sealed class CheatPanel : Component
{
    [Wired] public Label loadedConfig = null!;

    protected override void OnEnabled() => loadedConfig.Text = SaveManager.Data.lastLoadedGLD ?? "";
}
