/*
 * Dresses an endless level's pin and decides when a guiding arrow shows. SetupInfinite places the
 * pin, picks its look and connects its button; connecting ends in CheckHighlightingArrow, which
 * also runs whenever a placed pin is enabled. Flags in the save record retire each arrow.
 */
namespace CorvelleRun.Game;

// An endless level's pin, and the arrows that introduce the first of them.
public sealed partial class PanelLevel
{
    const float SecondLevelHintDelay = 0.5f;

    public Texture? infinitelevelLockedTexture, infinitelevelEnabledTexture;

    /// <summary>Idles while the level can be entered.</summary>
    public Animator? animationComponent;

    bool IsEndless => levelInfo.missionType == MissionType.Infinite;

    bool ShouldIntroduceEndless
    {
        get
        {
            var save = SaveManager.Data;
            // While the new tutorial flow is at one of its pin steps, this arrow holds back so
            // that two pointers don't compete.
            bool isTutorialPointing = view!.model.IsNewTutorialFlow
                && save.lastTutorialInstruction is MapTutorialProgress.PinStepDue or MapTutorialProgress.SecondPinStepDue;
            return !save.hasTappedFirstInfinite && !isTutorialPointing && EndlessLevels.StickersMissing(levelInfo) == 0;
        }
    }

    public void SetupInfinite(InfiniteLevel level, Action<PanelLevel> onClick, Node mapPoint, MainMenuView mapView)
    {
        // Goes first: it sets levelInfo and view, which the look and the arrow check read.
        Place(level, mapPoint, mapView);
        levelText.Text = $"{level.scoreMultiplier}x";
        RefreshEndlessLook();
        Connect($"Pin Level Infinite {level.levelIndex}", LevelKinds.Endless, onClick, punchScale * 0.2f, punchScaleTime);
    }

    public void RefreshEndlessLook()
    {
        bool isLit = EndlessLevels.LooksEnabled(levelInfo);
        pinWithStars.OwnMaterial(0).Texture = pinWithStars.OwnMaterial(2).Texture =
            isLit ? infinitelevelEnabledTexture : infinitelevelLockedTexture;
        animationComponent?.Enabled = isLit;
    }

    /// <summary>
    /// Acts on the first push of an endless pin only, and saves the flag so the arrow stays away in
    /// later sessions.
    /// </summary>
    public void OnPushed()
    {
        if (!IsEndless || SaveManager.Data.hasTappedFirstInfinite) return;
        SaveManager.Data.hasTappedFirstInfinite = true;
        arrow.Active = false;
        SaveManager.Instance.SaveLocally(false);
    }

    void CheckHighlightingArrow()
    {
        // The flag is read again inside the callback, so a tap made before it runs keeps the arrow
        // hidden.
        if (IsEndless && ShouldIntroduceEndless) view!.GuideToLevel(1, () => arrow.Active = !SaveManager.Data.hasTappedFirstInfinite);
        else if (!IsEndless && levelInfo.levelIndex == 2 && SaveManager.Data.lastUnlockedLevel == 1) StartRoutine(PointAtSecondLevel());
    }

    IEnumerator<Wait> PointAtSecondLevel()
    {
        yield return Wait.Seconds(SecondLevelHintDelay);
        // Checked after the wait, on the save as it then stands. The chained assignment shows the
        // arrow and marks the hint as given, so later checks skip it.
        if (SaveManager.Data is { hasPlayedInfinite: true, hasEnabled2ndLevelAfterInfiniteUnlock: false })
            view!.GuideToLevel(2, () => arrow.Active = SaveManager.Data.hasEnabled2ndLevelAfterInfiniteUnlock = true);
    }
}
