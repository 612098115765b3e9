namespace CorvelleRun.Game;

/// <summary>A villain-mode stage that counts a second event besides its goals.</summary>
public abstract class MissionWithSecondaryGoals : MissionHandler
{
    /// <summary>Seconds that the HUD stays once the stage is decided.</summary>
    const float HudHideDelay = 2;

    /// <summary>Seconds that the runner runs out on a cleared way before the stage ends.</summary>
    const float EndDelay = 4;

    public int[] secondaryGoals = [];
    public int currentSecondaryProgress;

    public int GetSecondaryGoal(int i) => secondaryGoals[i];

    public override void HookUpToRelevantEvents()
    {
        if (secondaryGoals.Length == 0) throw new InvalidOperationException($"The stage {UniqueID} needs a secondary goal.");
        base.HookUpToRelevantEvents();
        UnhookSecondaryEvents();
        GetSecondaryEvent().Add(OnSecondaryEventTriggered);
    }

    public void UnhookSecondaryEvents() => GetSecondaryEvent().RemoveAdded();

    public override void ResetMission()
    {
        base.ResetMission();
        currentSecondaryProgress = 0;
    }

    public abstract void OnSecondaryEventTriggered();

    protected abstract Signal GetSecondaryEvent();

    /// <summary>Clears the way and lets the runner run out before the stage ends.</summary>
    protected void RunOut(bool isWon)
    {
        model.gameController.RemoveObstaclesAroundPlayer();
        HideHudAfter(HudHideDelay);
        EndStage(isWon, EndDelay);
    }

    protected void EndStage(bool isWon, float delay)
    {
        FadeToEnd(delay, EndFadeDuration, isWon ? model.gameController.OnButtonGo : view.ShowPauseMenuDeath);
        // A lost stage only stops the run: counting it as won would log the mission as completed and move the chain on.
        if (isWon) model.ShowPlayerWin(shouldIncreaseSkill: false);
        else model.StopRun();
        UnhookEvents();
        UnhookSecondaryEvents();
    }
}

/// <summary>The first stage: collect enough butterflies before the time is up.</summary>
public sealed class CollectButterflies : MissionWithSecondaryGoals
{
    public override string Description => Loc.Get(LK.MISSION_DESCR_COLLECT_BFS_IN_TIME, goals[LastGoal]);
    public override string DescriptionEncore => Description;

    public override void HookUpToRelevantEvents()
    {
        base.HookUpToRelevantEvents();
        PersistentData.Instance.collectedBfsInMorvaneModeStage1 = 0;
    }

    public override void OnEventTriggered()
    {
        if (!model.isIntroPlaying) base.OnEventTriggered();
    }

    public override void OnSecondaryEventTriggered()
    {
        currentSecondaryProgress++;
        model.onProgressChanged.Raise();
    }

    public override void OnFinishedCurrentGoal()
    {
        if (!IsLastGoalReached) return;
        RunOut(isWon: currentSecondaryProgress >= secondaryGoals[^1]);
        PersistentData.Instance.collectedBfsInMorvaneModeStage1 = currentSecondaryProgress;
    }

    protected override Signal GetRelevantEvent() => model.onTickSecond;

    protected override Signal GetSecondaryEvent() => model.onCollectedNarrativeToken;
}

/// <summary>The second stage: one Hexling must reach the civilian, and each miss costs a butterfly of the first stage.</summary>
public sealed class HexbindCivilian : MissionWithSecondaryGoals
{
    public override string Description => $"{DescriptionEncore} {Loc.Get(LK.TAP_TO_HEXBIND)}";

    public override string DescriptionEncore => Loc.Get(
        LK.MISSION_DESCR_HEXBIND_CIV, SidekickBehaviour.Instance?.charInfo.character ?? Characters.Civilian,
        PersistentData.Instance.collectedBfsInMorvaneModeStage1);

    public override void OnEventTriggered()
    {
        currentProgress = goals[^1];
        OnFinishedCurrentGoal();
    }

    public override void OnFinishedCurrentGoal() => RunOut(isWon: true);

    public override void OnSecondaryEventTriggered()
    {
        if (--PersistentData.Instance.collectedBfsInMorvaneModeStage1 > 0) return;
        view.ShowGameHud(false);
        EndStage(isWon: false, delay: 0);
    }

    protected override Signal GetRelevantEvent() => model.OnHexbindedCivilian;

    protected override Signal GetSecondaryEvent() => model.OnFailedAttemptToHexbind;
}
