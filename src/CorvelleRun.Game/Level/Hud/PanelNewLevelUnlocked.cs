/*
 * Announces that the next level has opened during the current run. OnEnabled notes whether that
 * level is still locked and subscribes to two signals, goal completion and the end of the
 * transform movie. Both lead to ShowLvlUnlocked, which compares the noted state with the present
 * one, checks the goals, and then slides the banner in and out and raises onShown.
 */
namespace CorvelleRun.Game;

/// <summary>The banner that slides in when a run opens the next level of the campaign.</summary>
public sealed class PanelNewLevelUnlocked : Component
{
    [Wired] public GameModel model = null!;
    [Wired] public UiRect banner = null!;
    [Wired] public Label text = null!;
    public float yWhenHidden = -120, yWhenShown;
    public float popInDuration = 0.3f, showDuration = 2;
    public Ease popInEase;

    public readonly Signal onShown = new();

    /// <summary>On screen, or on its way in or out.</summary>
    public bool IsShowing => banner.AnchoredPosition.Y != yWhenHidden;

    MissionHandler currentMission = null!;
    bool nextLevelWasLocked, hasTransformed;

    protected override void OnEnabled()
    {
        currentMission = PersistentData.CurrentLevel;
        model.onCurrentGoalCompleted.Add(ShowLvlUnlocked);
        model.onTransformMovieFinished.Add(ShowLvlUnlockedDelayed);
        // Taken before any goal is reached in this run. With no next level it is false, so the
        // banner never shows.
        nextLevelWasLocked = currentMission.nextLevel is { IsUnlocked: false };
        text.Text = Loc.Get(LK.NEW_LEVEL_UNLOCKED, currentMission.levelIndex + 1);
        UpdateBannerY(yWhenHidden);
        hasTransformed = false;
    }

    protected override void OnDisabled()
    {
        model.onCurrentGoalCompleted.Remove(ShowLvlUnlocked);
        model.onTransformMovieFinished.Remove(ShowLvlUnlockedDelayed);
    }

    void ShowLvlUnlockedDelayed()
    {
        hasTransformed = true;
        ShowLvlUnlocked();
    }

    void ShowLvlUnlocked()
    {
        // After an episode's last level, the star gate may keep the next one locked.
        if (!nextLevelWasLocked || currentMission.nextLevel is not { IsUnlocked: true }) return;
        // On these two kinds of level a completed goal alone is not enough; the banner waits until
        // the movie's signal sets hasTransformed and calls this again.
        if (currentMission is CollectCookies or CollectPretzels && !hasTransformed) return;
        // A boss level passes with its last goal. Others pass with goal 0, and once goal 1 is
        // complete too, a later signal no longer brings the banner back.
        bool isJustPassed = currentMission is BossMission
            ? currentMission.IsGoalComplete(MissionHandler.LastGoal)
            : currentMission.IsGoalComplete(0) && !currentMission.IsGoalComplete(1);
        if (!isJustPassed) return;

        banner.Node.CancelTweens();
        Slide(yWhenHidden, yWhenShown).Then(() => Slide(yWhenShown, yWhenHidden).After(showDuration));
        onShown.Raise();
    }

    Tween Slide(float from, float to) => banner.Node.TweenValue(from, to, popInDuration, UpdateBannerY).Eased(popInEase);

    /// <summary>
    /// IsShowing compares this y exactly with yWhenHidden, so the banner counts as hidden only at
    /// that very value.
    /// </summary>
    void UpdateBannerY(float val) => banner.AnchoredPosition = banner.AnchoredPosition with { Y = val };
}
