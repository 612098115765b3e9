using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Lab;

// Into a level and through its run.
public sealed partial class Play
{
    const float LongestRun = 180;

    public GameController Run
    {
        get
        {
            World.MakeCurrent();
            return GameController.Instance;
        }
    }

    public MissionHandler Level
    {
        get
        {
            World.MakeCurrent();
            return PersistentData.CurrentLevel;
        }
    }

    public Play OpenLevel(int index, Characters? hero = null) => OpenLevel(() => MainMenuModel.GetLevelByIndex(index), hero);

    /// <summary>Opens a level from the main menu, sparing the way over the map. Without a hero, one who suits the level runs.</summary>
    public Play OpenLevel(Func<MissionHandler> find, Characters? hero = null)
    {
        WaitForScene(SceneIndex.MainMenu).WaitFrames(2);
        var level = find();
        PersistentData.selectedCharacter = hero ?? level.character switch
        {
            Characters.All or Characters.Hero => Characters.Corvelle,
            Characters.Civilian => Characters.Tamsilde,
            var named => named,
        };
        MainMenuModel.LoadLevel(level);
        return WaitForScene(SceneIndex.Level);
    }

    /// <summary>Opens a level's member twin, which a player reaches from the level's win screen.</summary>
    public Play OpenTwin(int index) => OpenLevel(() =>
    {
        var level = MainMenuModel.GetLevelByIndex(index);
        PersistentData.LevelBeforeVipMission = level;
        return level.vipMission ?? throw Stuck($"The level {index} has no member twin.");
    });

    /// <param name="episode">Counts from 1.</param>
    public Play OpenEndless(int episode) => OpenLevel(() => LevelManager.Instance.infiniteLevels[episode - 1]);

    public Play WaitForRunStart() => WaitForScene(SceneIndex.Level).WaitUntil(() => !Run.model.isIntroPlaying).WaitFrames(2);

    /// <summary>
    /// A short cut past the running: raises the run's event that the mission counts, as the game does when the runner earns it,
    /// until a goal, from 0 to 2, is reached. A mission that no longer listens fails here rather than being counted up by hand.
    /// </summary>
    public Play CountUpToGoal(int goal)
    {
        var counted = Level.CountedEvent ?? throw new InvalidOperationException($"{Level.UniqueID} counts no event of the run.");
        for (int raised = 0; !Level.IsGoalComplete(goal); raised++)
        {
            if (raised > Level.GetGoal(goal)) throw new InvalidOperationException($"{Level.UniqueID} does not count its event.");
            counted.Raise();
        }
        return WaitFrames();
    }

    /// <summary>Keeps the hands off until the runner is dead.</summary>
    public Play CrashIntoNextObstacle() => WaitUntil(() => Run.model.isDead, LongestRun);
}
