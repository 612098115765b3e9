namespace CorvelleRun.Game;

public sealed partial class GameModel
{
    /// <summary>An end screen has been shown.</summary>
    public bool levelEnded;

    bool hasRunStopped;

    /// <summary>The outcome is settled, though its screen may still be on its way.</summary>
    public bool IsRunOver => hasRunStopped || levelEnded || Level.isComplete;

    public void ShowPlayerWin(bool shouldIncreaseSkill)
    {
        if (shouldIncreaseSkill) SaveManager.Data.IncreasePlayerSkill();
        StopRun();
        if (!isMorvaneLevel) return;
        gameController.view.ShowStageTooltip(isBeginingOfStage: false);
        gameController.CheckAndLogMissionCompleted();
        UpdateMorvaneProgress(hasLost: false);
    }

    /// <summary>Brings the runner and everyone around them to a halt, whether the run is won or lost.</summary>
    public void StopRun()
    {
        hasRunStopped = true;
        gameController.CallOffInterruptions();
        player.HandleMissionComplete();
        StoreCurrentMissionPlayTime();
        controller.SlowDownAndStop();
        bossBehaviour?.PlayerRunEndedHandler();
        if (controller.isHexbindStage) SidekickBehaviour.Instance?.StopRunning();
        powerupController.Reset();
    }

    public void UpdateHighScore(int score)
    {
        // A rewind lowers the score after it has passed the best one.
        if (scoreUpdater.highscorepassed) SaveManager.Data.highestScoreReached = Math.Max(SaveManager.Data.highestScoreReached, score);
        QuillonManager.Instance.UpdateLeaderboard(score);
    }

    public void RewardChest(ChestType chestType) => SaveManager.Data.chestData.AddChestOverflow(chestType);

    public void RewardCurrencyForRv(CurrencyRewardData rewardData) =>
        Wallet.Credit(rewardData.currencyType, rewardData.amount, Anl.TransactionReasons.RV_FOR_CURRENCY, "none");

    /// <summary>Makes the level's member twin the current level.</summary>
    public void SetVipLevel()
    {
        var twin = Level.vipMission ?? throw new InvalidOperationException($"The level {Level.UniqueID} has no member twin.");
        PersistentData.LevelBeforeVipMission = Level;
        PersistentData.CurrentLevel = twin;
        SaveManager.Data.lastSelectedLevelType = "vip";
        PersistentData.selectedCharacter = PersistentData.currentCharacter;
    }

    public void EndVipLevel() => PersistentData.CurrentLevel = PersistentData.LevelBeforeVipMission ?? Level;
}
