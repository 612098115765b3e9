namespace CorvelleRun.Game;

/// <summary>A boss level. It counts hits on a boss that can die and seconds under any other, and gives all stars or none.</summary>
public class BossMission : MissionHandler
{
    /// <summary>Seconds between the last goal and the win.</summary>
    protected const float WinDelay = 0.75f;

    /// <summary>Seconds of the fade from a beaten boss to the win screen.</summary>
    protected const float BossFadeDuration = 0.6f;

    public bool bossCanDie;
    public Bosses.BossCharacter bossChar;
    public BossStageType stageType;

    public override int StarsAquired => IsLastGoalReached ? LastGoal + 1 : 0;
    public override string? Description => null;

    public override string DescriptionEncore => (levelIndex % 10) switch
    {
        0 => $"{Loc.Get(LK.DEFEAT)} {MissionTitleTranslated}",
        5 => $"{Loc.Get(LK.CONFRONT)} {MissionTitleTranslated}",
        _ => "",
    };

    protected virtual bool CountsHits => bossCanDie;

    public override void OnEventTriggered()
    {
        if (model.isIntroPlaying || (!bossCanDie && model.gameController.IsGamePausedByTutorial)) return;
        base.OnEventTriggered();
    }

    public override void OnFinishedCurrentGoal()
    {
        if (!IsLastGoalReached) return;
        var boss = model.bossBehaviour ?? throw new InvalidOperationException($"The boss level {UniqueID} has no boss in its scene.");
        boss.CollideWith(null);
        model.controller.characterCollider.Enabled = false;
        isComplete = true;
        UnhookEvents();
    }

    public override void OnBossDied(BossBehaviour aBoss)
    {
        view.AfterTimer(WinDelay, () =>
        {
            view.ShowGameHud(false);
            model.ShowPlayerWin(shouldIncreaseSkill: true);
        });
        FadeToEnd(aBoss.bossMovieDelayAfterDeath, BossFadeDuration, view.ShowWinMenu);
    }

    protected override Signal GetRelevantEvent() => CountsHits ? model.onBossTakenDamage : model.onTickSecond;
}

public sealed class FrothmorMission : BossMission;

public sealed class LovesourMission : BossMission;

public sealed class WavessaMission : BossMission;

public sealed class TempestraMission : BossMission;
