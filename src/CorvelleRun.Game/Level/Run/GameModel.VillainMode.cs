namespace CorvelleRun.Game;

public sealed partial class GameModel
{
    /// <summary>By difficulty: the damage of one hit of the heroine's yoyo.</summary>
    [Wired] public int[] morvaneDmgPerSec = [];

    public int morvaneHealth, morvaneReviveHealth, morvaneYoyoDamage;

    /// <summary>The stage to play next is already the current level, and continuing loads it.</summary>
    public bool shouldLoadNextMorvaneStage;

    public static EpisodeInfo MorvaneEpisode => LevelManager.Instance.morvaneDifficultyEpisodes[SaveManager.Data.morvaneCurrentDifficulty];

    /// <summary>Moves along the chain of stages: on to the next, back to the first after a loss, or out after the last.</summary>
    public void UpdateMorvaneProgress(bool hasLost)
    {
        var constants = Constants.Instance;
        UpdateHighScore(scoreUpdater.CurrentScore);
        constants.morvaneModeTotalScore += scoreUpdater.CurrentScore;

        int next = hasLost ? 0 : Level.levelIndex + 1;
        var stage = MorvaneEpisode.levels.ElementAtOrDefault(next);
        shouldLoadNextMorvaneStage = stage is not null;
        if (stage is null)
        {
            constants.morvaneModeCompleted = true;
            EventHub.OnZvEventCompleted.Raise();
            UpdateHighScore(constants.morvaneModeTotalScore);
            return;
        }
        if (hasLost) constants.morvaneModeTotalScore = 0;
        PersistentData.CurrentLevel = stage;
        PersistentData.Instance.runningDifficulty = constants.morvaneDifficulties[next].Difficulties[stage.Episode.Number - 1];
    }

    void RefillMorvaneHealth()
    {
        if (!Level.IsMorvaneStage(MorvaneStages.Final) || morvaneHealth > 0) return;
        morvaneHealth = morvaneReviveHealth;
        controller.OnHealthChanged.Raise(morvaneHealth);
        controller.canMorvaneTakeDamage = true;
    }
}
